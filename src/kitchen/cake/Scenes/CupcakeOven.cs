/*
 * Lays out the cupcake step and wires it, and builds the oven that the cake kitchen uses as well.
 * Build makes the cups, tray, bowl and shelf and gives ChooseWrapperToOven references to them.
 * Oven returns its node and passes the OvenManager out, so that a caller can hand it to its own
 * tray or step. Sorting orders tie the pieces together: the tray's parts use 28 to 33, the open
 * door 21 and the closed door 40, so a tray passes over the open door and is hidden by the closed
 * one.
 */
namespace Whisko_Cake;

/// <summary>
/// The cupcake oven step: the counter with the tray of four cups and the bowl of batter, the shelf of cases above it,
/// and, 16 units to the right, the oven that the tray is carried into.
/// </summary>
static class CupcakeOven
{
    public const float OvenX = 16.5f;
    const float CupSpacing = 1.2f;
    const int ShelfOrder = 45;

    // The knob turns while the cupcakes bake; the baking waits on this clip's length.
    const double KnobTurnSeconds = 7;

    /// <summary>
    /// Orders 31 and 32 lie between the case's back at 30 and its front at 33, so the batter sits
    /// in the cup. Raw and baked have a Fade each, so one can change while the other stays.
    /// </summary>
    static readonly Template FilledCase = new("FilledCase", () =>
    {
        var batter = new SpriteView("cake/oven#dollop") { SortingOrder = 31, Size = new Vector2(1.1f, 0.8f) };
        var baked = new SpriteView { SortingOrder = 32, Size = new Vector2(1.2f, 0.76f) };
        return new Node("PouredBatter", batter, new Fade { spriteRenderer = batter },
            new Node("Baked", baked, new Fade { spriteRenderer = baked }));
    });

    static readonly Template Dollop = new("BatterDollop", () =>
    {
        var look = new SpriteView("cake/oven#dollop") { SortingOrder = 40 };
        var collider = new CircleCollider(0.4f);
        return new Node("Batter", look, collider, new Batter { spriteRenderer = look, _collider = collider, batterOnPlaceObj = FilledCase });
    });

    public static Node Build()
    {
        // Filled as a side effect of the Select below: index i in both lists belongs to Cup i, and
        // the step gets them as matching arrays.
        var backs = new List<SpriteView>();
        var fronts = new List<SpriteView>();
        // ToArray runs the Select at once; left lazy, it would build new cups on each reading. The
        // x of a cup is (i - 1.5) * 1.5, which puts the first four at -2.25, -0.75, 0.75 and 2.25.
        var cups = Enumerable.Range(0, DragBatter.Cups).Select(i =>
        {
            var back = new SpriteView { SortingOrder = 30, Size = new Vector2(1.2f, 1.0f) };
            var front = new SpriteView { SortingOrder = 33, Size = new Vector2(1.2f, 1.08f) };
            backs.Add(back);
            fronts.Add(front);
            return new Node($"Cup{i}", new CapsuleCollider(1.0f, 1.0f), new Node("CaseBack", back).At(0, 0.1f), new Node("CaseFront", front).At(0, -0.15f))
                .At((i - 1.5f) * CupSpacing * 1.25f, 0.35f);
        }).ToArray();

        var traySparkles = Effects.Sparkles(20).At(0, 0.3f, -1).Hidden();
        var trayCollider = new BoxCollider(5.6f, 1.8f);
        var oven = Oven(out var ovenManager).At(OvenX, 0.7f);
        // The order of the children matters: TrayManager takes the first four as its layers and
        // the seventh as the shadow. The indexes also need DragBatter.Cups to be at least 4.
        var tray = new Node("Cupcake Tray", trayCollider, cups[0], cups[1], cups[2], cups[3],
            new Node("TrayPicture", new SpriteView("cake/oven#cupcake-tray") { SortingOrder = 29, Size = new Vector2(6, 1.56f) }),
            traySparkles,
            new Node("Shadow", new SpriteView("cake/oven#tray-shadow") { SortingOrder = 28, Size = new Vector2(6, 0.72f) }).At(0, -0.7f))
            .At(0.3f, -1.6f);
        var trayManager = new TrayManager { boxCollider2D = trayCollider, sparkleObj = traySparkles, ovenManager = ovenManager };
        tray.With(trayManager);

        var bowlLook = new SpriteView("cake/bowl#batter-base") { SortingOrder = 26, Size = new Vector2(2.8f, 2.8f) };
        // Starts disabled and is shared: DragBatter holds it as boxCollider, the step as
        // batterBoxCollider.
        var bowlCollider = new BoxCollider(3.2f, 3.2f) { Enabled = false };
        // A dollop takes whatever it is let go over for a case, except this name: let go over the bowl, it goes back in.
        var bowl = new Node("BatterBowl", new SpriteView("cake/bowl#bowl-back") { SortingOrder = 25 }, new Node("Batter5", bowlLook),
            new Node("Rim", new SpriteView("cake/bowl#bowl-front") { SortingOrder = 27 }), new Node(Batter.BatterHitter, bowlCollider),
            new DragBatter { batterTemplate = Dollop, batterSR = bowlLook, boxCollider = bowlCollider }).At(-6.81f, -1.2f).Scaled(0.8f);

        var back = RoundButton.Back(null).Silent().InCorner(Anchor.TopLeft).Hidden();
        // Each copy shows its case in place of the slot.
        var caseButton = new Node("CaseButton", new Image("cake/oven#case-slot") { KeepsAspect = true }, new Button()).Sized(200, 200).Hidden();
        // Content 2600 wide in a shelf of 1920 leaves 680 to scroll.
        var content = Ui.Row(40).Named("Content").Sized(2600, 240);
        var shelf = Ui.Scroll(Axes.Horizontal, content).Named("Shelf").Anchored(Anchor.Top).Pivoted(0.5f, 1).Sized(1920, 300);
        var ledge = new Node("Ledge", new Image("cake/oven#ledge")).Anchored(Anchor.Top).Pivoted(0.5f, 1).Sized(1920, 90);

        var step = new ChooseWrapperToOven
        {
            bowlTransform = bowl,
            prevBtnRectTransform = back,
            bgSR = new SpriteView("cake/places-oven#oven") { Size = new Vector2(13.62f, 7.66f) },
            btnRectTransform = caseButton,
            contentTransform = content,
            wrapperSRs = [.. backs],
            wrapperfrontSRs = [.. fronts],
            ovenManager = ovenManager,
            trayTransform = tray,
            scrollRectTransform = shelf,
            ledgeRectTransform = ledge,
            batterBoxCollider = bowlCollider,
            wrapperLegdeAudioClip = "cake/case-place",
            scrollSFXAudioclip = "kitchen/scroll",
        };
        // Set this late because the button is one of the parts the step is built from, so neither
        // can have the other from the start.
        back.Get<Button>().Clicked = step.OnPrevBtnPressed;

        return new Node("ChooseWrapperToOven", step,
            new Node("Holder",
                new Node("Counter", new SpriteView("cake/places-oven#counter") { Size = new Vector2(19, 7.66f) }).At(-2.5f, 0, 5),
                new Node("OvenWall", step.bgSR).At(OvenX - 0.5f, 0, 5),
                new Node("BowlHolder", bowl),
                tray,
                oven,
                new Node("Shelf", new Canvas { SortingOrder = ShelfOrder }, caseButton, shelf, ledge, back)));
    }

    /// <summary>The oven both kitchens bake in.</summary>
    public static Node Oven(out OvenManager manager)
    {
        var glowLook = new SpriteView("cake/oven#glow") { SortingOrder = 12, Size = new Vector2(4.6f, 4) };
        // The clip must bear rotateStr, the name by which OvenManager plays and measures it. The
        // knob turns to -120 in 0.6 seconds, holds until 6.4 and is back at 0 by 7.
        var knob = new ClipPlayer(new Clip(OvenManager.rotateStr, KnobTurnSeconds).Turn((0, 0), (0.6, -120, Ease.OutBack), (KnobTurnSeconds - 0.6, -120), (KnobTurnSeconds, 0, Ease.OutBack)))
        { StartsWith = null };
        // The clips find their targets by the names of the door's children, Closed and Open.
        // Opening squashes the closed door to 0.3 of its height in 0.35 seconds and then swaps it
        // for the open one; closing swaps at once and stretches it back in 0.5.
        var door = new ClipPlayer(
            new Clip(OvenManager.DoorClose, 0.5).On("Closed").Active((0, true)).Scale((0, 1, 0.3), (0.5, 1, 1, Ease.OutBack)).On("Open").Active((0, false)),
            new Clip(OvenManager.DoorOpen, 0.5).On("Closed").Scale((0, 1, 1), (0.35, 1, 0.3)).Active((0.35, false)).On("Open").Active((0.35, true)));
        var buttonLook = new SpriteView("cake/oven#button-off") { SortingOrder = 18 };
        // Read twice, for the nodes and for the controller. Without ToArray each reading would
        // make new hearts, and the controller would hold ones that are not in the tree.
        var lines = Enumerable.Range(0, 3).Select(line => new HeartLine
        {
            heartObjs = [.. Enumerable.Range(0, 3).Select(_ => new HeartMovement())],
        }).ToArray();
        var hearts = new Node("Hearts").WithAll(lines.Select((line, i) => new Node($"Line{i}", line)
            .WithAll(line.heartObjs.Select(heart => new Node("Heart", new SpriteView("cake/oven#heart") { SortingOrder = 19 }, heart).Hidden()))
            .At(-1.4f + i * 1.4f, 3.4f)));
        var heartController = new HeartAnimController { heartLines = lines };
        var smoke = new Node("Smoke", new Particles("cake/oven#smoke") { Rate = 6, Loop = true, Lifetime = (1, 2), Speed = (40, 90), Direction = (70, 110), EndScale = 2, SortingOrder = 20 }).At(0, 3).Hidden();
        var sparkles = Effects.Sparkles(24).At(0, 0, -2).Hidden();
        // Made before the tree, which takes the manager, its glow fade and its press handler from
        // here.
        manager = new OvenManager
        {
            ovenAnimator = door,
            knobAnimator = knob,
            spriteRenderer = buttonLook,
            btnOnSprite = "cake/oven#button-on",
            btnOffSprite = "cake/oven#button-off",
            smokeParticleObj = smoke,
            heartAnimController = heartController,
            sparkleObj = sparkles,
            ovenGlowFade = new Fade { spriteRenderer = glowLook },
        };

        // The scale of 0.72 acts on everything inside: the opening's 3 by 2 collider ends up 2.16
        // by 1.44, its centre 0.432 below the oven's own.
        return new Node("Oven", manager, heartController,
            new Node("Body", new SpriteView("cake/oven#body") { SortingOrder = 10 }),
            new Node("Inside", new SpriteView("cake/oven#inside") { SortingOrder = 11 }).At(0, -0.3f),
            new Node("Glow", glowLook, manager.ovenGlowFade).At(0, -0.3f),
            new Node(TrayManager.OvenCollider, new BoxCollider(3, 2)).At(0, -0.6f),
            new Node("Door", door,
                new Node("Closed", new SpriteView("cake/oven#door") { SortingOrder = 40 }).At(0, -0.3f),
                // Let down, it lies in front of the oven, under the tray that waits on it and is carried in over it.
                new Node("Open", new SpriteView("cake/oven#door-open") { SortingOrder = 21 }).At(0, -2.6f).Hidden()),
            new Node("Knob", knob, new SpriteView("cake/oven#knob") { SortingOrder = 18 }).At(-1.6f, 2.5f),
            new Node("OvenButton", buttonLook, new CircleCollider(0.7f), new Button(manager.OnOvenBtnPressed)).At(1.6f, 2.5f),
            hearts, smoke, sparkles).Scaled(0.72f);
    }
}
