/*
 * Lays out a level's blocks along the tray and builds each with its picture, trail, effects and
 * clips. Build returns three root nodes: the hidden dimming, the tray's picture, and the holder
 * with the blocks as its children. The controllers refer to clips and the clips to child nodes by
 * name, so Block_idle, Look, Entry and their like must match on both sides. Blocks start with
 * their controller and picture switched off.
 */
namespace CodingGame;

/// <summary>The tray across the top of a level, with its blocks.</summary>
static class Tray
{
    const float Height = 5.1f;
    const float Width = 22.4f;

    public static Node[] Build(IReadOnlyList<Shape> shapes, Node blocker)
    {
        var dimming = new SpriteView("kit/panels#round-box") { Size = new Vector2(28, 17), Color = "#1C124A90", SortingOrder = Layers.Dimming };
        // The fade-out reaches zero at 0.5 seconds, the moment at which its event calls
        // TurnOff_Both; an earlier event would cut the fade short.
        var blur = new Node("Blur", dimming, new TurnOff_Obj(), new ClipPlayer(
            new Clip("Blur_FadeIn", 0.5).Fade((0, 0), (0.5, 1)),
            new Clip("Blur_FadeOut", 0.5).Fade((0, 1), (0.5, 0)).Event<TurnOff_Obj>(0.5, obj => obj.TurnOff_Both())).As(out var fade)).Hidden();

        // The usual places of six blocks are too close for the wide shapes.
        var isCrowded = shapes.Count == TrayLayout.CustomSpread.Length;
        var tray = new Node("Tray", new Block_Holder { blocker = blocker, blur_effect = fade, custom_arrange = isCrowded }).At(0, Height);
        // The room left over is shared equally, with half a share at either end. Six shapes with
        // widths totalling 16.4 leave 22.4 - 16.4 = 6, so space is 1 and left starts at -10.7,
        // half a unit inside the edge at -11.2.
        var space = (Width - shapes.Sum(shape => shape.Width)) / shapes.Count;
        var left = (space - Width) / 2;
        foreach (var (i, shape) in shapes.Index())
        {
            // In a crowded tray a block is given only the difference between its wanted middle and
            // its usual place in CustomSpread. Otherwise it gets no offset.
            tray.Add(Block(shape).At(isCrowded ? left + shape.Width / 2f - TrayLayout.CustomSpread[i] : 0, 0));
            left += shape.Width + space;
        }

        return [blur, Art.Of("level#tray", Layers.Tray).At(0, Height), tray];
    }

    static Node Block(Shape shape)
    {
        // The held picture's name is this address with -held added, so a shape needs both
        // pictures.
        var picture = Art.Address($"blocks#{shape.Picture}");
        var look = new SpriteView(picture) { Enabled = false };
        var trail = new Particles("kit/effects#sparkle")
        {
            Colors = [Color.White, shape.Colour.Light],
            Rate = 16,
            Loop = true,
            PlayOnEnable = false,
            LeftBehind = true,
            Area = new Vector2(shape.Width, shape.Height) * 100,
            Speed = (10, 60),
            Lifetime = (0.4f, 0.8f),
            Scale = (0.4f, 0.9f),
            EndScale = 0.2f,
        };
        // The outline in the entry bubble is scaled by 1.2 over the shape's width, 0.6 for a width
        // of 2 and 0.3 for 4, so that wide shapes fit the same bubble.
        var block = new Block_Controller
        {
            Enabled = false,
            Shape = shape,
            current_sprite = look,
            normal_sprite = picture,
            glow_sprite = $"{picture}-held",
            drag_particles = trail,
            flare_effect = Effects.Sparkles().Hidden(),
            entry_effect = new Node("Entry", Art.Of("level#bubble").Scaled(0.85f), Art.Of($"blocks#{shape.Picture}-gap").Scaled(1.2f / shape.Width)),
            block_anim = Clips(),
            coll = new BoxCollider(shape.Width, 1.9f) { IsTrigger = true },
        };

        return new Node($"{shape.Picture}-block", block, block.coll, block.block_anim,
            new Node("Look", look), new Node("Trail", trail), block.flare_effect, block.entry_effect).Ordered(Block_Controller.RaisedOrder);
    }

    /// <summary>
    /// Entry runs through three clips: popin, which calls CompleteEntry as it ends, then spring,
    /// then the looping idle. A wiggle reports WrongBlockPlaced at its end and returns to idle,
    /// while settle and fadeout lead nowhere further. The idle's length is drawn by chance for each
    /// block, which keeps neighbours from breathing in step.
    /// </summary>
    static ClipPlayer Clips() => new(
        new Clip("Block_popin", 0.18).Event<Block_Controller>(0.18, block => block.CompleteEntry())
            .On("Entry").Squash((0, 1), (0.07, 1.2, 0.8), (0.18, 1.3)).Then("Block_spring"),
        new Clip("Block_spring", 0.5).On("Look").Squash((0, 0.5), (0.5, 1, Ease.OutElastic)).Then("Block_idle"),
        new Clip("Block_idle", Chance.Range(1.8f, 2.6f)).Looping().On("Look").Breathe(0.02, -0.025),
        new Clip("Block_Wiggle", 0.5).Event<Block_Controller>(0.5, block => block.WrongBlockPlaced())
            .On("Look").Sway(9, cycles: 3).Bob(0.12, 0, cycles: 3).Then("Block_idle"),
        new Clip("Block_settle", 0.7).On("Look").Squash((0, 1), (0.08, 1.1, 0.84), (0.7, 1, Ease.OutElastic)),
        new Clip("Block_fadeout", 0.45).On("Look").Scale((0, 1), (0.45, 0, Ease.InBack)))
    {
        // No clip runs by itself when a block appears; the first has to be asked for.
        StartsWith = null,
    };
}
