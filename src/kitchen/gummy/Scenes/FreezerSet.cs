/*
 * Builds the freezer station as one hidden node tree and runs its ending. Dropping the tray on the
 * freezer's body calls PlaceMould; the mould clip then hides the tray, has the door closed and
 * starts the freezing, and the end of the clock clip calls Freezing on the FrostWiper. From then
 * on the wiper checks the wiped mask each frame, and once enough is clear it calls reveal, which
 * dresses the finished gummy and plays the opening clip. That clip ends by asking for the
 * decoration. Clips find their nodes by path, so node names and clip paths must change together.
 */
using System.Globalization;

namespace Whisko_Gummy;

/// <summary>
/// The fifth station: the filled mould on the counter and the freezer beside it. The mould goes in, the door shuts, the
/// clock runs while frost grows over the door's window, and the child wipes the window clear to find the gummy set.
/// </summary>
static class FreezerSet
{
    public const string OpenDoor = "Freezer_OpenDoor";
    /// <summary>The freezer's window is at the middle of the view, where the hand shows the wipe.</summary>
    public static readonly Vector2 FreezerAt = new(0, -1.5f);

    /// <summary>
    /// WindowAt is measured from the freezer door's centre, not from the station: -1.5 for the
    /// freezer plus 1.5 here puts the window at height 0.
    /// </summary>
    static readonly Vector2 TrayAt = new(-5.2f, -2.6f), WindowAt = new(0, 1.5f);

    // The frozen gummy stands on the freezer's middle shelf.
    const float FinishedAt = 0.4f, FinishedSize = 2.6f;

    public record Parts(Node Set, Set5_Controller Freezer, FrostWiper Wiper);

    /// <summary>
    /// Several parts refer to each other, so some are joined late: freezer, the fader's sprites and
    /// the wiper's reveal are filled in only after the parts they need exist.
    /// </summary>
    public static Parts Build(Node backButton)
    {
        // One hidden mould for each shape, all lying on the same tray. The node keeps the shape's
        // spelling while the picture names use lower case, so a shape "Bear" gives BearMould,
        // mould-bear and fill-bear.
        var moulds = GummyArt.Shapes.Select(shape => new Node($"{shape}Mould",
            new SpriteView(GummyArt.Moulds + $"mould-{shape.ToLowerInvariant()}") { SortingOrder = 30, Size = new Vector2(5.6f, 3.8f) },
            new Node("Fill", new SpriteView(GummyArt.Moulds + $"fill-{shape.ToLowerInvariant()}") { SortingOrder = 31, Size = new Vector2(5.6f, 3.8f) }, new SetColor())).Hidden()).ToArray();
        // The tray's only drop target. It takes no pointer itself, so it does not claim the finger
        // that wipes the window in front of it.
        var body = new Node(Drag_Obj.Freezer, new BoxCollider(4.6f, 6.4f) { IsTrigger = true, TakesPointer = false });
        var trayShadow = new Node("Shadow", SpriteView.Of("kit/effects#shadow")).At(0, -1.7f).Scaled(1.7f, 0.5f);
        // Null only while building: the tray's placed callback reads this variable when the mould
        // is dropped, by which time the controller has been assigned.
        Set5_Controller? freezer = null;
        var tray = new Node("Tray", new BoxCollider(5.2f, 3.4f),
            new Drag_Obj { drop_targets = [body.Get<BoxCollider>()], back_button = backButton, shadow = trayShadow, placed = () => freezer?.PlaceMould() })
            .WithAll(moulds).Scaled(0.7f);

        // The four patches get the values 0.08, 0.10, 0.12 and 0.14, so each differs from the
        // next.
        var frost = Enumerable.Range(1, 4).Select(i => new Node($"Frost{i}", new SpriteView(GummyArt.Freezer + $"frost-{i}") { SortingOrder = 24, Size = new Vector2(2.6f, 2.6f) },
            new Alpha_Controller { is_test = true, value = 0.06f + 0.02f * i })).ToArray();
        // The window is layered by sorting order: glass 21, frosty back 22, this sheet 23, patches
        // 24. All lie over the door at 20 and under the clock at 26.
        var sheetView = new SpriteView(GummyArt.Freezer + "frost-sheet") { SortingOrder = 23, Size = new Vector2(2.6f, 2.6f) };
        var eraser = new Texture_Controller { erSize = 45 };
        var sheet = new Node("FrostSheet", sheetView, new BoxCollider(2.6f, 2.6f) { IsTrigger = true, TakesPointer = false }, eraser).Hidden();
        var frostBack = new Node("FrostBack", new SpriteView(GummyArt.Freezer + "window") { SortingOrder = 22, Size = new Vector2(2.6f, 2.6f), Color = new Color(0.8f, 0.9f, 1) }).Hidden();
        // The other looks of the frost leave a veil of rime inside the opened freezer, over the gummy, which fades in.
        var veil = new Node("FrostVeil", new MeshAlpha_Controller(),
            new Node("Rime", new SpriteView(GummyArt.Freezer + "frost-sheet") { SortingOrder = 13, Size = new Vector2(4.4f, 5.8f), Opacity = 0.85f })).Hidden();
        // The same label goes to the effect and to the tester's panel, so both work on one text.
        var lookShown = new Label(FreezerEffect_Controller.option.ToString(CultureInfo.InvariantCulture));
        var effect = new FreezerEffect_Controller
        {
            frost = [.. frost.Select(patch => patch.Get<Alpha_Controller>())],
            back_Freeze = frostBack,
            sprite_Freeze = sheet,
            render_Freeze = veil,
            option_txt = lookShown,
        };
        // Made before the door's clips because the clock clip calls it; its reveal has to wait,
        // since it plays those clips.
        var wiper = new FrostWiper { sheet = eraser, patches = [.. frost.Select(patch => patch.Get<SpriteView>())] };
        var window = new Node("Window", new CircleCollider(1.4f), wiper, new WipeScreen { wipe1_clip = GummyArt.Effect("wipe-1"), wipe2_clip = GummyArt.Effect("wipe-2") },
            new Node("Glass", new SpriteView(GummyArt.Freezer + "window") { SortingOrder = 21, Size = new Vector2(2.6f, 2.6f) }),
            frostBack, sheet, new Node("Patches").WithAll(frost)).At(WindowAt);

        // It has no picture yet: reveal sets one just before the door opens. Order 12 puts it in
        // front of the snow at 11 and behind the rime at 13.
        var finished = new Node("Finished", new SpriteView { SortingOrder = 12, Size = new Vector2(FinishedSize, FinishedSize) }, Effects.Sparkles(16).At(0, 0, -0.5f)).At(0, FinishedAt).Hidden();
        var hand = new Node("ClockHand", new SpriteView(GummyArt.Freezer + "clock-hand") { SortingOrder = 27, Size = new Vector2(0.2f, 0.7f) }).At(0, 0.25f);
        // The door is squeezed sideways to a tenth of its width rather than turned. Window, frost
        // and clock are children of Closed, so hiding it at 0.5 seconds removes them too, at the
        // moment the freezing effect and the sounds are turned off.
        var doorClips = new ClipPlayer(
            new Clip("Open", 0.1).On("Closed").Active((0, false)),
            new Clip(Set5_Controller.CloseDoor, 0.5).On("Closed").Active((0, true)).Scale((0, 0.1, 1), (0.5, 1, 1, Ease.OutBack))
                .OnSelf().Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot(GummyArt.Effect("freezer-door"))),
            new Clip(Set5_Controller.ClockStart, 3).On("Closed/Clock/ClockHand").Turn((0, 0), (3, -360)).OnSelf().Event(3, () => wiper.Freezing()),
            new Clip(OpenDoor, 1.2).On("Closed").Scale((0, 1, 1), (0.5, 0.1, 1, Ease.InQuad)).Active((0, true), (0.5, false))
                .OnSelf().Event(0.4, () =>
                {
                    finished.Show();
                    // Growth starts at 0.4 seconds and takes 0.6, so the gummy has its full size
                    // at 1.0, before the call for the decoration at 1.2.
                    finished.LocalScale = new Vector3(0.3f, 0.3f, 1);
                    finished.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
                })
                .Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot(GummyArt.Effect("freezer-door")))
                .Event(0.5, effect.TurnOff_Freeze)
                .Event<AudioClip_Manager>(0.5, relay => relay.Disable_Oven())
                .Event(1.2, () => UIButtons_Controller.instance?.GoToDecorations()));
        // The two offsets, -2.5 and 2.5, cancel out, so the shut door is centred on the freezer.
        var door = new Node("Door", doorClips, new AudioClip_Manager(),
            new Node("Closed", new SpriteView(GummyArt.Freezer + "door") { SortingOrder = 20, Size = new Vector2(5.0f, 6.8f) },
                window, new Node("Clock", new SpriteView(GummyArt.Freezer + "clock") { SortingOrder = 26, Size = new Vector2(1.6f, 1.6f) }, hand).At(0, -1.4f)).At(2.5f, 0)).At(-2.5f, 0);

        var fader = new Set_Fader { sprites = [] };
        // The tray shrinks from 0.7 to 0.35 on its way to (0, -1.1) and vanishes at 0.8, when the
        // door is told to close. Sounds, freezing and the wiping hint wait until 1.4. The player
        // starts disabled, so these clips leave the tray alone until it is enabled.
        var setClips = new ClipPlayer(
            new Clip("Waiting", 0.1),
            new Clip(Set5_Controller.PlaceMouldClip, 1.6).On("Tray").Move((0, TrayAt.X, TrayAt.Y), (0.7, FreezerAt.X, FreezerAt.Y + 0.4f, Ease.InOutQuad)).Scale((0, 0.7), (0.7, 0.35)).Active((0, true), (0.8, false))
                .On("Freezer/Inside/Snow").Active((0, false), (0.8, true))
                .OnSelf().Event(0.8, () => freezer?.CloseFreezerDoor())
                .Event<AudioClip_Manager>(1.4, relay => relay.Enable_Oven())
                .Event(1.4, effect.StartFreezing)
                .Event(1.4, () => Localize_Controller.instance?.Play_Localized_HintKey("WIPE_FROST")))
        { Enabled = false };
        var snow = new Node("Snow", new Particles(GummyArt.Freezer + "snowflake") { Rate = 4, Loop = true, Area = new Vector2(3.6f, 5), Speed = (0.1f, 0.4f), Lifetime = (1.5f, 2.5f), Scale = (0.4f, 0.9f), SortingOrder = 11, Spin = (-40, 40) }).Hidden();
        freezer = new Set5_Controller { freezer_door = doorClips, moulds = moulds, fader = fader };
        var relay = new AudioClip_Manager();
        // As the freezer comes in, the voice asks for the mould to go into it.
        var entry = new Node("Entry", new ClipPlayer(new Clip("Set5_Entry", 0.4).OnSelf().Event(0.3, relay.Place_Mould_Freezer)));
        // The shadow is a sibling of the tray, not its child, so the tray's scaling and hiding do
        // not reach it.
        var set = new Node("Set5", setClips, freezer, fader, relay, effect, entry,
            new Node("Kitchen", new SpriteView(GummyArt.Freezer + "place") { Size = GummyArt.PlaceSize, SortingOrder = -20 }).At(0, 0, 4),
            new Node("Freezer", new SpriteView(GummyArt.Freezer + "freezer") { SortingOrder = 10, Size = new Vector2(5.2f, 7.0f) },
                new Node("Inside", finished, veil, snow), body, door).At(FreezerAt),
            tray.At(TrayAt), trayShadow.At(TrayAt.X, TrayAt.Y - 1.2f)).Hidden();
        if (TesterControls.FrostPanel(effect, lookShown) is { } panel) set.With(panel);
        // These lookups need the finished tree, which is why the fader was created with an empty
        // list.
        fader.sprites = [set.Child("Freezer").Get<SpriteView>(), set.Child("Freezer/Door/Closed").Get<SpriteView>()];
        // Flavour and mould are read when the door opens, because the child has not chosen them
        // yet when the station is built.
        wiper.reveal = () =>
        {
            finished.Get<SpriteView>().Sprite = GameManager_Gummy.instance?.PlatedDish;
            // The height is worked out afresh from the shelf at 0.4 plus the shape's own offset,
            // so it does not depend on where the gummy stood before.
            finished.LocalPosition = new Vector3(0, FinishedAt + GummyArt.StandsLower(GameManager_Gummy.instance?.mould_shape ?? "", FinishedSize), 0);
            doorClips.Play(OpenDoor, 0);
        };
        return new Parts(set, freezer, wiper);
    }
}

/// <summary>
/// The freezer window's frost, wiped by the finger: the sheet of frost clears where the finger passes, the patches fade
/// with it, and once most of the window is clear the door opens.
/// </summary>
public sealed class FrostWiper : Component
{
    const float ClearEnough = 0.7f;

    public required Texture_Controller sheet { get; init; }
    public SpriteView[] patches { get; init; } = [];

    /// <summary>What the clear window leads to.</summary>
    public Action? reveal { get; set; }

    /// <summary>
    /// Until this is set, Update ignores the mask, so the door cannot open before the clock has run
    /// its three seconds.
    /// </summary>
    public bool frozen { get; private set; }
    public bool cleared { get; private set; }

    /// <summary>The clock has run: the frost is thick enough to wipe.</summary>
    public void Freezing() => frozen = true;

    protected override void Update()
    {
        // A sheet that has no mask yet is simply tried again on the next frame.
        if (!frozen || cleared || sheet.m_Texture is not { } mask) return;
        foreach (var patch in patches) patch.Opacity = mask.Shown;
        // Exactly 0.7 is enough; at 0.69 the patches have been updated but the door stays shut.
        if (mask.Hidden < ClearEnough) return;
        // Set before reveal is called and never reset, so the opening clip is started once and
        // later frames stop at the first check.
        cleared = true;
        // Takes away the wiping hand that Enable_Oven put up.
        Hint_Controller.instance?.DisableTempHint();
        reveal?.Invoke();
    }
}
