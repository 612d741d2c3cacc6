/*
 * Builds a test scene around one boy rig and one AnimationTest component that drives it. A pill
 * button for each animation hands itself to that component when clicked, and five portrait buttons
 * pass it a boy's index. The rig and components are made first because the buttons' callbacks
 * capture them; the node tree that holds everything is returned last.
 */
namespace GlamTowne;

/// <summary>The developers' preview of the boy: a button for every animation, with its voices, and one for every boy.</summary>
static class AnimationTestScene
{
    public static IEnumerable<Node> Build()
    {
        var rig = new Rig("salon/boy", BoyMoves.All) { StartsWith = Constants.Animation_idle, Skin = Constants.Character_caucasian };
        var test = new AnimationTest { rigBoy = rig };
        var launcher = new TestExitScreen();
        // Voices are looked up by animation name, so two records with the same voName would make
        // ToDictionary throw.
        var voices = SalonParts.BoyVoices.ToDictionary(vo => vo.voName, vo => vo.voOptions);
        var moves = BoyMoves.All.Select(move => move.Name).Where(name => name != "animation").ToList();
        var buttons = moves.Select(name =>
        {
            // A wet animation borrows the dry one's voices: "smile_wet" would look up "smile". A
            // name with no record gets an empty list, and so no Voice nodes.
            var clips = voices.GetValueOrDefault(name.Replace("_wet", "")) ?? [];
            // Declared before it is assigned because the click callback captures the variable; by
            // the time of a click it holds the finished pill.
            Node toggle = null!;
            toggle = Buttons.Pill(name, new Label(name) { FontSize = 30, MinFontSize = 10 }, () => test.PlayAnimation(toggle), Ramp.Violet, width: 400)
                .With(new Node("Clip", new Label("") { FontSize = 26, Color = Ramp.Violet.Outline }).At(0, -70).Sized(380, 40))
                .WithAll(clips.Select(clip => new Node("Voice", new SoundSource { Clip = clip })));
            return toggle;
        }).ToList();
        // The pill's caption is its first text; the clip's name goes under it, so the animation's name is read second.
        foreach (var button in buttons) button.Child("Clip")!.SiblingIndex = 0;
        // The range is fixed, so Wardrobe.Boys() must hold at least five entries or the index
        // fails while the row is filled.
        var boys = Enumerable.Range(0, 5).Select(id => Buttons.Of($"Boy{id}", $"salon/boys#{Wardrobe.Boys()[id].charName}-icon", () => test.OnCharacterClicked(id)).Scaled(0.5f));
        return
        [
            Camera.Orthographic(Room.CameraSize),
            SalonParts.Audio(),
            SalonParts.Backdrop("Backdrop", "salon/booth#wall-1"),
            new Node("Boy", rig, test).At(0, -0.7f).Scaled(0.32f),
            new Node("Controls", new Canvas(),
                Ui.Grid(4, new Vector2(250, 100), 12).Named("Animations").WithAll(buttons.Select(button => button.Scaled(0.62f)))
                    .Anchored(Anchor.Bottom).Pivoted(0.5f, 0).At(0, 20),
                Ui.Row(8).Named("Boys").WithAll(boys).Anchored(Anchor.Top).At(0, -270),
                RoundButton.Home(GameExit.ToHub).InCorner(Anchor.TopLeft),
                Buttons.Pill("OpenSalon", new Label("GlamTowne") { FontSize = 30, MinFontSize = 10 }, launcher.OnLaunchSceneClicked, Ramp.Pink, width: 300)
                    .Anchored(Anchor.TopRight).At(-190, -110)),
            new Node("Launcher", launcher),
        ];
    }
}
