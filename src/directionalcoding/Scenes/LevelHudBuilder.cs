/*
 * Builds a level's HUD canvas and the LevelHud that gives the game its handles to it. Build first
 * makes the palette slots and the play and pause buttons, because they are needed both in the tree
 * and in the record, then collects the remaining parts through out parameters as the tree is put
 * together. Block codes tie it all together: templates, palette slots and hint pictures are listed
 * by code. Button actions look up their singletons when pressed, so those may be created after the
 * HUD.
 */
namespace DirectionalCoding;

/// <summary>A level's controls. One of their units is 1.7 screen pixels, and their pictures are drawn at twice that size.</summary>
static class LevelHudBuilder
{
    const float PictureScale = 0.5f;
    const float BlockPictureSize = 96;
    const float SlotPitch = 100;
    const float ButtonSize = 94;

    /// <summary>
    /// At 1920 by 1080 both sides give the same ratio: 1920 / 1129 and 1080 / 635 are about 1.7.
    /// </summary>
    static readonly Vector2 ReferenceSize = new(1129, 635);

    /// <summary>From left to right. Left comes before right, so that those two point away from each other.</summary>
    static readonly int[] PaletteOrder = [1, 0, 2, 3, 4, 5, 6];

    /// <summary>
    /// In ascending order, so that a list built from it can be indexed by code. PaletteOrder
    /// indexes such a list up to 6 and has to name each code once, or that block would be missing
    /// from the palette.
    /// </summary>
    static IEnumerable<int> Codes => Enumerable.Range(0, BlockCode.Count);

    public static Node Build(out LevelHud hud, out IReadOnlyList<Template> blocks)
    {
        // A template builds a fresh block whenever one is asked for, whereas each palette slot
        // below starts with one block already in it.
        blocks = [.. Codes.Select(code => new Template(BlockCode.NameOf(code), () => Block(code)))];
        // Kept as an array because the slots are used twice, in display order for the palette and
        // in code order for the HUD; a lazy sequence would build two different sets. Names count
        // from 1, so code 0 sits in Block_Slot1.
        var paletteSlots = Codes.Select(code =>
            new Node($"Block_Slot{code + 1}", new Block_SlotData(), Block(code)).Sized(GameManager.PaletteGroupWidth, 90)).ToArray();

        var play = RoundButton.Play(() => GameManager.instance.PlayTimeLine()).Silent().Sized(112, 112).Anchored(Anchor.Right).At(62, 0)
            .With(new Throb()).Hidden();
        var pause = RoundButton.Pause(() => UIPopup.instance.ShowPausePanel()).Silent().Sized(ButtonSize, ButtonSize)
            .Anchored(Anchor.TopLeft).At(65, -65);
        // A white tint leaves the pictures as they are when the buttons are disabled; the play
        // button has separate pictures for its inactive and disabled states.
        play.Get<Button>().DisabledTint = pause.Get<Button>().DisabledTint = Color.White;

        // Order matters among the children of HudRect: the later lie over the earlier.
        // InputBlocker therefore covers the dock, the counter, the caption and the hint button,
        // while pause, added after it, stays within reach. The tutorial stands outside HudRect on
        // a canvas of its own.
        var canvas = new Node("Hud",
            new Canvas { Mode = CanvasMode.Camera, SortingOrder = 10, ReferenceSize = ReferenceSize, Match = 1 },
            new Node("SafeHeight").Sized(0, GameManager.SafeReferenceHeight).As(out var safeHeight),
            new Node("HudRect",
                new Node("Dock",
                    TutorialGlow().Hidden().As(out var tutorialPanel),
                    Palette(PaletteOrder.Select(code => paletteSlots[code])).At(-20, -150).As(out var palette),
                    new Node("Timeline",
                        Plank(play, out var pointer, out var end).Hidden().As(out var plank),
                        Markers().As(out var markers),
                        Slots().As(out var slots)).At(-48, 150)).Anchored(Anchor.Bottom).At(0, -14),
                Counter(out var goal, out var count).Anchored(Anchor.TopLeft).At(214, -62),
                Caption(out var caption).As(out var captionPanel),
                HintButton(),
                Ui.Cover().Named("InputBlocker").As(out var blocker),
                pause).Stretched().As(out var safe),
            Tutorial()).OnBack(pause.Get<Button>());

        // Filled in only now, since most of these references come from the out variables of the
        // tree above.
        hud = new LevelHud
        {
            HudRect = safe.Rect,
            SafeHeight = safeHeight.Rect,
            disableClickPanel = blocker,
            buttonPanel = palette,
            block_slots = [.. paletteSlots.Select(slot => slot.Get<Block_SlotData>())],
            targetPanel = slots,
            targetPanelImage = plank,
            timeline_Line = markers,
            gameBarEnd = end,
            timeline_pointer = pointer,
            idleTimeline = Art.Hud("pointer"),
            ActiveTimeline = Art.Hud("pointer-running"),
            playBtn = play.Get<Button>(),
            idlePlayBtn = KitArt.Button(Icon.Play, Ramp.Leaf),
            inactivePlayBtn = KitArt.Button(Icon.Play, Ramp.Cloud),
            disabledPlayBtn = KitArt.Button(Icon.Play, Ramp.Pine),
            pauseBtn = pause.Get<Button>(),
            levelPanel = captionPanel,
            levelText = caption,
            counterText = count,
            tweenGoal = goal,
            tutorialPanel = tutorialPanel,
        };
        return canvas;
    }

    /// <summary>
    /// Each block has its own canvas, so that Drag_Obj can change the sorting order of one block
    /// without touching its neighbours. The lit picture lies over the normal one, slightly larger
    /// and at alpha 0, and Drag_Obj holds both.
    /// </summary>
    static Node Block(int code) => new Node(BlockCode.NameOf(code),
        new Canvas { SortingOrder = Drag_Obj.RestingOrder }.As(out var order),
        new Blocker(),
        BlockPicture("Normal", new Image(Art.Arrow(code)).As(out var normal)),
        BlockPicture("Lit", new Image(Art.Arrow(code, lit: true)) { Alpha = 0 }.As(out var lit)).Scaled(1.08f),
        DropZone(),
        new Drag_Obj { block_type = code, sorting_order = order, Normal = normal, Lit = lit }).Sized(90, 90);

    /// <summary>Half a slot wide on both block and slot, so that a block over the timeline always touches exactly one.</summary>
    static BoxCollider DropZone() => new(SlotPitch / 2, 70) { IsTrigger = true, TakesPointer = false, Meets = [] };

    static Node BlockPicture(string name, Image picture) => new Node(name, picture).Sized(BlockPictureSize, BlockPictureSize);

    /// <summary>
    /// The tray is a child of the row, and Unarranged keeps it from being laid out as if it were a
    /// slot. Its negative insets let it reach 12 units past the row at the sides and 2 at the top
    /// and bottom.
    /// </summary>
    static Node Palette(IEnumerable<Node> slots) =>
        Ui.Row(0, Backing("tray").Stretched(-12, -2, -12, -2).With(new Unarranged())).Named("Palette").WithAll(slots)
            .Sized(GameManager.PaletteGroupWidth, GameManager.PaletteHeight).Pivoted(0.5f, 0);

    /// <summary>
    /// The play button is passed in because Build also needs it for the HUD. The pointer's canvas
    /// at 12 draws above the HUD's 10.
    /// </summary>
    static Node Plank(Node play, out Image pointer, out Node end) => new Node("Plank",
        Backing("plank").Stretched(0, -14, 0, -14),
        new Node("End", new Node("Stop").At(837, 0)).As(out end),
        new Node("Pointer", new Canvas { SortingOrder = 12 }, new Image(Art.Hud("pointer")).As(out pointer))
            .Sized(32, 38).Pivoted(0.5f, -0.8f).Anchored(Anchor.Left).At(GameManager.timeLinePos, 0),
        play).Sized(80, GameManager.TimelineHeight);

    /// <summary>A small arrow after each slot.</summary>
    static Node Markers()
    {
        const float Width = 10;
        const float First = 112.5f;
        // Spacing counts the gap only, so the marker's width is taken off: 90 + 10 gives the
        // slots' pitch of 100. The padding of 107.5 puts the first marker's middle at 112.5, the
        // next at 212.5 and so on.
        var layout = new LineLayout { Spacing = SlotPitch - Width, Align = Align.Left, Padding = new(First - Width / 2, 0, 0, 0) };
        var markers = Enumerable.Range(0, LevelRules.MostSlots)
            .Select(_ => Ui.Picture(Art.Hud("marker")).Sized(Width, 16).Anchored(Anchor.Left).Hidden());
        return new Node("Markers", layout, new Clipper()).Sized(80, GameManager.TimelineHeight).WithAll(markers);
    }

    static Node Slots()
    {
        // ToArray makes the controller and the row share the same slots; without it, the
        // controller would hold slots that are not on the screen.
        var slots = Enumerable.Range(0, LevelRules.MostSlots).Select(Slot).ToArray();
        return Ui.Row(0, new TimeLine_Controller { blocks_slot = [.. slots.Select(slot => slot.Get<TimeLine_BlockSlot>())] })
            .Named("Slots").Sized(80, GameManager.TimelineHeight).WithAll(slots);
    }

    /// <summary>
    /// Slots are numbered from 0, in the order of the controller's list. Both the slot and the hint
    /// inside it start hidden.
    /// </summary>
    static Node Slot(int number)
    {
        // The picture is made first because the pulse writes its alpha and the ghost also holds
        // it. Arrow 0 is only the starting picture; the ghost gets the arrows of all codes,
        // indexed by code.
        var picture = new Image(Art.Arrow(0));
        // Size and alpha rise and fall together, and the last keys equal the first, so the loop
        // runs on without a jump.
        var pulse = new ClipPlayer(new Clip("Pulse", 1).Looping()
            .Scale((0, 0.84), (0.5, 1), (1, 0.84)).Value(alpha => picture.Alpha = alpha, (0, 0.35), (0.5, 0.7), (1, 0.35)));
        var ghost = new HintGhost(picture, pulse, [.. Codes.Select(code => Art.Arrow(code))]);
        return new Node($"Slot{number}",
            Ui.Picture(Art.Hud("socket"), new PopIn { Delay = 0.25f, Seconds = 0.25f }).Sized(72, 74).At(0, 1),
            // The pale backing keeps the ghost's colour true over the dark socket.
            new Node("HintBlock", new Image { Color = Ramp.Cream.Light, CornerRadius = 22 },
                BlockPicture("Arrow", picture), pulse, ghost)
                .Sized(80, 82).Hidden(),
            DropZone(),
            new TimeLine_BlockSlot { slot_no = number, Ghost = ghost }).Sized(SlotPitch, GameManager.TimelineHeight).Hidden();
    }

    static Node Counter(out Image goal, out Label count) => new("Counter",
        SpriteView.Of(Art.Hud("counter")).Scaled(PictureScale),
        new Node("Goal", new Image().As(out goal)).Sized(60, 60).At(-40, 1),
        new Node("Count", new Label("0") { FontSize = 40, Color = Ramp.Wood.Outline, Shadow = Ramp.Cream.Shade }.As(out count))
            .At(30, 2));

    /// <summary>
    /// The sway is on the Sign node while its contents hang 48 below, so the sign swings from its
    /// top edge. The pop-in sits on the outer node, which keeps the two movements apart.
    /// </summary>
    static Node Caption(out Label caption) => new Node("LevelCaption",
        new Node("Sign",
            SpriteView.Of(Art.Hud("sign")).Scaled(PictureScale).At(0, -48),
            Label.Lettered("Level", new Label("LEVEL ").As(out caption), 28, Ramp.Wood).Sized(140, 40).At(0, -48))
            .At(-34, 0).Swaying(1.2f),
        new PopIn()).Anchored(Anchor.TopRight);

    static Node HintButton()
    {
        var button = RoundButton.Hint(() => HintMechanism.instance.HintButtonClicked(playSfx: true)).Silent()
            .Sized(ButtonSize, ButtonSize);
        var cooldown = new Image(Art.Hud("cooldown")) { FillDirection = FillDirection.CounterClockwise };
        button.Get<Button>().DisabledTint = Color.White;
        // HintMechanism is added after the button is made because it needs that button and the
        // cooldown image. The click finds it through its instance, at the time of the press.
        button.With(new Node("Cooldown", cooldown).Sized(74, 74).At(0, 3), new Throb { Degrees = 9 },
            new HintMechanism { HintBtn = button.Get<Button>(), Cooldown = cooldown });
        return new Node("HintCorner", button).Anchored(Anchor.TopRight).At(-65, -30);
    }

    /// <summary>
    /// At half scale the twinkles' area of 1400 by 380 covers 700 by 190 units of the HUD.
    /// </summary>
    static Node TutorialGlow() => new("TutorialPanel",
        Effects.Glow().At(-20, 100).Scaled(3.2f, 1.1f),
        Effects.Twinkles(1400, 380, perSecond: 6).At(-20, 100).Scaled(PictureScale));

    /// <summary>
    /// This canvas lies above the HUD but takes no pointer, so the hand can pass over a block
    /// without catching the player's touch.
    /// </summary>
    static Node Tutorial()
    {
        const float UnitsPerCell = 106;
        // BesideBlock is measured in board cells and is turned into canvas units here. The glove
        // is moved the opposite way to cancel that offset, plus a small nudge: a BesideBlock of
        // (1, 0) would give (-98, -10).
        var fingertip = -TutorialHandler.BesideBlock * UnitsPerCell + new Vector2(8, -10);
        return new Node("Tutorial", new Canvas { SortingOrder = 20, TakesPointer = false },
            BlockPicture("TutorialBlock", new Image(Art.Arrow(0))).Hidden().As(out var block),
            new Node("TutorialHand", new Node("Glove", HintHand.Rig().As(out var rig)).At(fingertip).Scaled(0.46f))
                .Hidden().As(out var hand),
            new TutorialHandler { tutorialHand = hand, Gestures = rig, tutorialBlock = block });
    }

    /// <summary>
    /// The slice scale halves the borders too, as these pictures are drawn at twice the HUD's size.
    /// </summary>
    static Node Backing(string picture) => new(picture, new Image(Art.Hud(picture)) { SliceScale = PictureScale });
}
