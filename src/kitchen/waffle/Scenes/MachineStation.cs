/*
 * Builds the counter's nodes, sprites, colliders, particles and clips, and leaves the rules of
 * play to the components it attaches. Build puts the three machines and the bottle under one
 * hidden node, whose clips bring the machines in, send the unchosen ones away and slide the bottle
 * on. Timed events in the clips call back into Machine_Selection and OilSpray_Controller, so
 * opening, discarding and plating advance by clip time. Clips find their nodes by name, so
 * renaming a node means changing its clips too. Timer builds the waffle timer as a node of its
 * own.
 */
namespace Whisko_Waffles;

/// <summary>
/// The machine counter: three waffle machines, a circle, a heart and a square, each with its four quarters, its lid, its
/// button and its lamp; the oil bottle that comes in once one is chosen; and the waffle timer over them.
/// </summary>
static class MachineStation
{
    /// <summary>
    /// Timer hands the first two to Waffle_Timer as best_time and burnt_time. MachineScale is the
    /// size Machine gives each node, and both Entry and Picked start their scale from it, so a
    /// machine doesn't jump in size when a clip begins.
    /// </summary>
    public const float BestTime = 5, BurntTime = 12, MachineScale = 0.95f, ChosenScale = 1.12f;

    /// <summary>The machines' places on the counter, and where the chosen one goes.</summary>
    public static readonly Vector2[] Places = [new(-6, 0), new(0, 0), new(6, 0)];

    /// <summary>
    /// In the space of the selection node, like Places, because Picked moves the machine between
    /// the two.
    /// </summary>
    public static readonly Vector2 ChosenPlace = new(-2.2f, -0.3f);

    /// <summary>The counter's middle, in the world: the machines stand a little below the view's middle.</summary>
    public static readonly Vector2 Middle = new(WaffleArt.MachineX, -0.6f);

    /// <summary>Where the bowl stands beside the chosen machine, in its holder's space.</summary>
    public static readonly Vector2 BowlBeside = new(WaffleArt.MachineX + 5.3f - MixingStation.BowlHolder.X, -0.5f);

    /// <summary>
    /// Paired with Places by index, so the two must keep the same length and order: the heart, at
    /// index 1, stands at (0, 0).
    /// </summary>
    public static readonly string[] Shapes = [Machine_Selection.Circle, Machine_Selection.Heart, Machine_Selection.Square];

    /// <summary>A quarter's batter, and the whole waffle that rises out of the machine, in world units.</summary>
    public static readonly Vector2 QuarterSize = new(1.72f, 1.46f), FinishedSize = new(3.44f, 2.92f);

    /// <summary>The cooking camera comes this close to a cooked waffle.</summary>
    public const float ZoomedCameraSize = 4.3f;

    // The hot plate's well lies a little above the machine's middle; the quarters sit round it.
    static readonly Vector2 Well = new(0, 0.3f);
    /// <summary>
    /// Half of QuarterSize each way (1.72 / 2 and 1.46 / 2), so the four pictures meet at the
    /// well's middle and together cover 3.44 by 2.92, which is FinishedSize. Change one of the
    /// sizes and the others must follow.
    /// </summary>
    const float QuarterX = 0.86f, QuarterY = 0.73f;

    /// <summary>
    /// Bottle is already a child of Selection; it is handed out beside it, with its controller, so
    /// that a caller needn't search for them.
    /// </summary>
    public record Parts(Node Selection, OilSpray_Controller Oil, Node Bottle);

    public static Parts Build()
    {
        var machines = Shapes.Select((shape, i) => Machine(shape, Places[i])).ToArray();
        var bottle = Bottle(out var oil);
        // One Picked clip is made per shape, under the name PickedClip gives, so the kitchen can
        // play the one for the chosen machine. OilSlideIn brings the bottle down from y 12 to the
        // same resting place (3, -1) where Picked leaves it.
        var clips = new ClipPlayer([
            new Clip("Still", 0.1),
            Entry(),
            .. Shapes.Select(Picked),
            new Clip(GameManager_Waffle.OilSlideIn, 0.6).On("OilBottle").Active((0, true)).Move((0, 12, -1), (0.6, 3, -1, Ease.OutBack)),
        ])
        { StartsWith = "Still" };
        // The children must carry the names the clips above look for: Circle, Heart and Square
        // from Name, and OilBottle.
        var selection = new Node("MachineSelection", clips).WithAll(machines).With(bottle).At(Middle).Hidden();
        return new Parts(selection, oil, bottle);
    }

    /// <summary>
    /// The machines drop in from 10 units above, each starting 0.15 seconds after the one before.
    /// The third waits until 0.3 and lands at 0.8, inside the clip's 1.0 seconds; a longer row or a
    /// wider stagger would need a longer clip.
    /// </summary>
    static Clip Entry()
    {
        var clip = new Clip(GameManager_Waffle.Entry, 1.0);
        for (var i = 0; i < Shapes.Length; i++)
        {
            var (x, y) = (Places[i].X, Places[i].Y);
            clip = clip.On(Name(Shapes[i])).Move((0, x, y + 10), (0.15 * i, x, y + 10), (0.5 + 0.15 * i, x, y, Ease.OutBack)).Scale((0, MachineScale));
        }
        return clip.OnSelf().Event(0.2, () => SoundManager.instance?.PlayAnimationAudioOneShot("kitchen/slide"));
    }

    /// <summary>The chosen machine comes forward, the others go, and the oil bottle comes in beside it.</summary>
    static Clip Picked(string chosen)
    {
        // The machines leave first and the bottle follows: the unchosen ones sink until 0.5 and
        // are switched off at 0.55, the chosen one arrives at 0.7, and the bottle slides in from
        // 0.8 to 1.4.
        var clip = new Clip(GameManager_Waffle.PickedClip(chosen), 1.4);
        for (var i = 0; i < Shapes.Length; i++)
        {
            var (x, y) = (Places[i].X, Places[i].Y);
            clip = Shapes[i] == chosen
                ? clip.On(Name(Shapes[i])).Move((0, x, y), (0.7, ChosenPlace.X, ChosenPlace.Y, Ease.InOutSine)).Scale((0, MachineScale), (0.7, ChosenScale, Ease.OutBack))
                : clip.On(Name(Shapes[i])).Move((0, x, y), (0.5, x, y - 11, Ease.InBack)).Active((0.55, false));
        }
        // The bottle ends at x 3, y -1, the same spot as og_bottle_pos in OilSpray_Controller, to
        // which a dropped bottle jumps back. Move one and the other must move too.
        return clip.On("OilBottle").Active((0.8, true)).Move((0.8, 12, -1), (1.4, 3, -1, Ease.OutBack))
            .OnSelf().Event(1.4, () =>
            {
                // Waits for the clip's last moment, when the bottle has reached the place the drag
                // hint is about.
                if (Hint_Controller.instance is { } hint) hint.PauseHint(hint.SetStraightOilDrag);
            });
    }

    /// <summary>
    /// Raises the first letter only, "heart" to "Heart". The result is both the machine's node name
    /// and the start of its opening clips' names, which must agree with Machine_Selection.OpenClip.
    /// An empty shape would throw.
    /// </summary>
    static string Name(string shape) => char.ToUpperInvariant(shape[0]) + shape[1..];

    static Node Machine(string shape, Vector2 place)
    {
        // The pop clips last 1.3, 1.6 and 1.9 seconds, so the three bubbles drift out of step
        // instead of popping together. Each clip ends by respawning its own bubble. They stand on
        // a rising line: (-0.6, -0.2), (0, 0) and (0.6, 0.2).
        var bubbles = Enumerable.Range(0, 3).Select(i => new Node($"Bubble{i}", new SpriteView(WaffleArt.Stove + "bubble") { SortingOrder = 3 },
            new FryingBubble { time = 1 + i % 2 },
            new ClipPlayer(new Clip("Pop", 1.3 + 0.3 * i).Scale((0, 0.2), (0.9, 1.1), (1.1, 1.4)).Event<FryingBubble>(1.3 + 0.3 * i, bubble => bubble.RespawnBubble())))
            .At(-0.6f + 0.6f * i, 0.2f * (i - 1))).ToArray();
        // The bubbles pop in the batter: an empty plate shows none, and they go with a raw waffle thrown away.
        var bubbling = new Node("Bubbles").WithAll(bubbles).At(Well).Scaled(1.4f).Hidden();
        // All four quarters share the one bubbling node, so the first batter poured into any of
        // them shows the bubbles for the whole machine.
        var quarters = Machine_Selection.QuarterNames.Select((name, i) => Quarter(name, i, bubbling)).ToArray();
        // One picture serves the four places by mirroring: odd indexes are on the right and flip
        // across, indexes 2 and 3 are below and flip upside down. Index 3 does both. The heart
        // alone takes a "-low" picture for its lower pair.
        var oils = Machine_Selection.QuarterNames.Select((name, i) => new Node($"Oil{name}",
            new SpriteView(WaffleArt.Machine + "oil-" + shape + (shape == Machine_Selection.Heart && i >= 2 ? "-low" : "")) { SortingOrder = 1, Size = QuarterSize, FlipX = i % 2 == 1, FlipY = i >= 2 })
            .At(QuarterAt(i)).Hidden()).ToArray();
        // Has no picture until Machine_Selection.Open gives it one for a cooked waffle. Open also
        // sets its local position to (-0.05, -1.22); under the "Well" node at y 1.52 that comes to
        // y 0.3, the middle of the hot plate.
        var finished = new SpriteView { SortingOrder = 4, Size = FinishedSize };
        var button = new SpriteView(WaffleArt.Machine + "button-off") { SortingOrder = 7, Size = new Vector2(0.9f, 0.9f) };
        // Off until StartBlinkingLight, so the button can't be pressed before the quarters are
        // full.
        var buttonCollider = new CircleCollider(0.55f) { Enabled = false };
        var light = new SpriteView(WaffleArt.Machine + "light-off") { SortingOrder = 7, Size = new Vector2(0.5f, 0.5f) };
        // Used twice: when the machine is chosen, and again as the star effect when a cooked
        // waffle rises.
        var sparkles = Effects.Sparkles(18).Named("SelectEffect").At(0, 0, -1).Hidden();
        // A single burst, set off by SmokeShow 0.1 seconds into an opening clip; it must not play
        // when the machine's node is switched on.
        var steam = new Particles(WaffleArt.Machine + "steam")
        {
            Burst = 9,
            Speed = (60, 160),
            Direction = (70, 110),
            Gravity = -60,
            Lifetime = (0.8f, 1.4f),
            Scale = (0.7f, 1.2f),
            EndScale = 1.6f,
            PlayOnEnable = false,
            SortingOrder = 9,
            Area = new Vector2(160, 40),
        };
        // Loops for as long as the machine is shut: the closing clip starts it at 0.4 and either
        // opening clip stops it at 0.
        var sideSteam = new Particles(WaffleArt.Machine + "steam")
        {
            Rate = 4,
            Loop = true,
            Speed = (40, 90),
            Direction = (60, 100),
            Gravity = -40,
            Lifetime = (0.8f, 1.2f),
            Scale = (0.4f, 0.7f),
            EndScale = 1.3f,
            PlayOnEnable = false,
            SortingOrder = 9,
        };


        // Made before the node because the glow and the burnt layer are created here and then
        // placed among the node's children below. The oils go in by index, in the order of
        // QuarterNames.
        var machine = new Machine_Selection
        {
            shape = shape,
            white_glow = new Node("Glow", new SpriteView(WaffleArt.Machine + "glow") { SortingOrder = -3, Size = new Vector2(5.6f, 4.4f) }).At(Well).Hidden(),
            finished_waffles = finished,
            machine_button = buttonCollider,
            button = button,
            lights_sprite = light,
            light_on = WaffleArt.Machine + "light-on",
            light_off = WaffleArt.Machine + "light-off",
            button_on = WaffleArt.Machine + "button-on",
            button_off = WaffleArt.Machine + "button-off",
            burnt_layer = new Node("BurntLayer", new SpriteView(WaffleArt.Machine + "burnt-layer") { SortingOrder = 5, Size = new Vector2(3.44f, 2.92f) }).At(Well).Hidden(),
            smoke_effect = steam,
            machine_side_smoke = sideSteam,
            select_effect = sparkles.Get<Particles>(),
            top_left_oil = oils[0],
            top_right_oil = oils[1],
            bottom_left_oil = oils[2],
            bottom_right_oil = oils[3],
            button_pushed = WaffleArt.Effect("button-pushed"),
            machine_selected = WaffleArt.Effect("machine-selected"),
            delicious_CapZ = WaffleArt.Chef("Delicious1"),
        };

        // The quarters must come first and in the order of QuarterNames: Machine_Selection.Choose
        // takes the first four children as its quarters and matches them by index with
        // quarters_filled, quarter_positions and the lower heart batter. A child put before them
        // would be taken for a quarter.
        return new Node(Name(shape), [
            .. quarters,
            new Node("Base", new SpriteView(WaffleArt.Machine + "base-" + shape) { SortingOrder = 0, Size = new Vector2(4.8f, 3.6f) }),
            new Node("Lid", new SpriteView(WaffleArt.Machine + "lid-" + shape) { SortingOrder = -1, Size = new Vector2(4.8f, 3.0f) }).At(0, 1.35f),
            new Node("Closed", new SpriteView(WaffleArt.Machine + "closed-" + shape) { SortingOrder = 6, Size = new Vector2(4.8f, 3.6f) }).Hidden(),
            .. oils,
            new Node("Well", new Node("Finished", finished)).At(0, 1.52f),
            new Node("Button", button, buttonCollider, new Button_Controller()).At(1.6f, -1.4f),
            new Node("Light", light).At(-1.6f, -1.4f),
            machine.white_glow, machine.burnt_layer!,
            bubbling,
            new Node("Steam", steam).At(Well.X, Well.Y + 0.4f),
            new Node("SideSteam", sideSteam).At(2.3f, 0.4f),
            sparkles,
            new BoxCollider(4.8f, 3.6f),
            machine,
            MachineClips(shape),
        ]).At(place).Scaled(MachineScale);
    }

    // The quarter pictures are drawn for the top left one and mirrored into the others; the heart's lower ones are drawn apart,
    // upside down, so that mirrored they narrow to its point.
    static Vector2 QuarterAt(int i) => Well + new Vector2(i % 2 == 0 ? -QuarterX : QuarterX, i < 2 ? QuarterY : -QuarterY);

    /// <summary>A quarter of the hot plate: batter poured there swells into place.</summary>
    static Node Quarter(string name, int i, Node bubbles)
    {
        // Every quarter holds both clips, and Batter_Controller plays the one for its row. The
        // batter fades in over 0.2 seconds while it swells past full size to 1.08 and settles at
        // 1; the bubbles wait until 0.3, when there is batter to pop in.
        var clips = new ClipPlayer(new Clip("Still", 0.1),
            new Clip(Machine_Selection.TopScaleUp, 0.45).Scale((0, 0.4), (0.3, 1.08, Ease.OutQuad), (0.45, 1)).Value<SpriteView>((view, alpha) => view.Alpha = alpha, (0, 0), (0.2, 1)).Event(0.3, bubbles.Show),
            new Clip(Machine_Selection.BottomScaleUp, 0.45).Scale((0, 0.4), (0.3, 1.08, Ease.OutQuad), (0.45, 1)).Value<SpriteView>((view, alpha) => view.Alpha = alpha, (0, 0), (0.2, 1)).Event(0.3, bubbles.Show));
        // The sprite starts at zero alpha, the state ResetWaffles brings it back to. The collider
        // is off until its machine is chosen, so oil and batter can't land on the other machines.
        // Its node name is what the scoop and the nozzle look up to learn which quarter they are
        // over.
        return new Node(name,
            new SpriteView { SortingOrder = 2, Size = QuarterSize, Alpha = 0, FlipX = i % 2 == 1, FlipY = i >= 2 },
            new BoxCollider(1.6f, 1.3f) { IsTrigger = true, TakesPointer = false, Enabled = false }, clips).At(QuarterAt(i));
    }

    // The lid folds down on its hinge and the shut machine shows; opening is the same backwards.
    static ClipPlayer MachineClips(string shape)
    {
        var title = Name(shape);
        // HandleWaffles fires 0.2 seconds before the end and itself waits 0.1. A raw opening of
        // 1.3 seconds thus goes on to its discard clip at about 1.2, and a cooked one of 1.1 to
        // its plating at about 1.0.
        Clip Open(string status, double length)
        {
            var clip = new Clip($"{title}_machine_open_{status}", length)
                .On("Closed").Active((0, false)).On("Base").Active((0, true)).On("Lid").Active((0, true)).Scale((0, 1, 0.05), (0.35, 1, 1.06, Ease.OutQuad), (0.5, 1, 1))
                .OnSelf().Event<Machine_Selection>(0, machine => machine.StopSideSmoke()).Event<Machine_Selection>(0.1, machine => machine.SmokeShow())
                .Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot(WaffleArt.Effect("machine-open")))
                .Event<Machine_Selection>(length - 0.2, machine => machine.HandleWaffles());
            // For a cooked waffle the batter and oil are hidden as the lid begins to rise, leaving
            // the finished picture alone. A raw one keeps them, because the discard clip throws
            // out the quarters themselves.
            return status == Waffle_Timer.Cooked ? clip.Event<Machine_Selection>(0.05, machine => machine.DisableWaffleSprites()) : clip;
        }

        // In closing, the lid is flat at 0.35, and at that moment the base gives way to the shut
        // machine and the batter is hidden; earlier, the swap would show. In discarding, the
        // quarters have flown off by 0.8, and ResetWaffles waits until 1.3 to put them back,
        // unseen, where StartBlinkingLight recorded them. Plating ends by starting the decoration
        // at 2.4.
        return new ClipPlayer(
            new Clip("Still", 0.1),
            new Clip(Machine_Selection.MachineClose, 0.5)
                .On("Lid").Scale((0, 1, 1), (0.35, 1, 0.05, Ease.InQuad)).Active((0.36, false)).On("Base").Active((0.35, false)).On("Closed").Active((0.35, true))
                .Scale((0.35, 1.04, 0.96), (0.5, 1, 1, Ease.OutBack))
                .OnSelf().Event<Machine_Selection>(0.35, machine => machine.CoverBatter())
                .Event(0.36, () => SoundManager.instance?.PlayAnimationAudioOneShot(WaffleArt.Effect("plated")))
                .Event<Machine_Selection>(0.4, machine => machine.machine_side_smoke?.Play()),
            Open(Waffle_Timer.Raw, 1.3),
            Open(Waffle_Timer.Cooked, 1.1),
            // A raw waffle floats up out of the machine and is gone; the machine is made ready again.
            new Clip(Machine_Selection.DiscardRaw, 1.3)
                .On("TopLeft").Shift((0, 0, 0), (0.8, -0.4, 3.2, Ease.InBack)).On("TopRight").Shift((0, 0, 0), (0.8, 0.4, 3.2, Ease.InBack))
                .On("BottomLeft").Shift((0, 0, 0), (0.8, -0.4, 3.2, Ease.InBack)).On("BottomRight").Shift((0, 0, 0), (0.8, 0.4, 3.2, Ease.InBack))
                .On("Bubbles").Active((0.3, false))
                .OnSelf().Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot(WaffleArt.Effect("thrown-away")))
                .Event<Machine_Selection>(1.3, machine => machine.ResetWaffles()),
            // A cooked waffle rises out of the machine with a sparkle, and the camera comes closer.
            new Clip(Machine_Selection.PlateWaffle, 2.4)
                .On("Well/Finished").Shift((0, 0, 0), (0.5, 0, 0.5, Ease.OutBack)).Squash((0, 1), (0.5, 1.08))
                .OnSelf().Event<Machine_Selection>(0.1, machine => machine.Play_StarEffect())
                .Event(0.1, () => SoundManager.instance?.PlayAnimationAudioOneShot(WaffleArt.Effect("star")))
                .Event<Machine_Selection>(0.4, machine => machine.CapZ_Delicious())
                .Event<Machine_Selection>(0.6, machine => machine.WaffleCooked())
                .Event<Machine_Selection>(2.4, machine => machine.StartDecoration()));
    }

    /// <summary>The oil bottle, standing off stage until a machine is chosen.</summary>
    static Node Bottle(out OilSpray_Controller oil)
    {
        // One burst for each run of the spraying clip, which OilSpray_Controller.Update plays
        // again whenever it has ended and the nozzle is still over a quarter.
        var spray = new Particles(WaffleArt.Machine + "oil-drop")
        {
            Burst = 14,
            Speed = (150, 320),
            Direction = (215, 265),
            Gravity = 300,
            Lifetime = (0.25f, 0.5f),
            Scale = (0.6f, 1.1f),
            PlayOnEnable = false,
            SortingOrder = 31,
        };
        var standing = new Node("Standing", new SpriteView(WaffleArt.Machine + "bottle-standing") { SortingOrder = 30, Size = new Vector2(1.4f, 3.0f) });
        var held = new Node("Held", new SpriteView(WaffleArt.Machine + "bottle-held") { SortingOrder = 30, Size = new Vector2(1.6f, 3.0f) }).Hidden();
        // Hidden while the bottle stands, and shown by OnLifted, so a resting bottle oils nothing.
        var spot = new Node("SpraySpot", new CircleCollider(0.3f) { IsTrigger = true, TakesPointer = false }).Hidden();
        var clips = new ClipPlayer(new Clip("Still", 0.1),
            new Clip(OilSpray_Controller.SprayingOilClip, 0.5).On("Held").Turn((0, 0), (0.15, 8), (0.5, 0)).OnSelf().Event<OilSpray_Controller>(0.1, bottle => bottle.SprayingOil())
                .Event(0.05, () => SoundManager.instance?.PlayAnimationAudioOneShot(WaffleArt.Effect("spray"))));
        oil = new OilSpray_Controller
        {
            oil_bottle_standing = standing,
            oil_bottle_held = held,
            spot_collider = spot,
            spray = spray,
            bottle_picked = WaffleArt.Effect("bottle-picked"),
            bottle_dropped = WaffleArt.Effect("bottle-dropped"),
        };
        // Added last because the two need each other: the controller is built with the spot's
        // node, and the spot's component with the controller.
        spot.Add(new SpraySpot_Controller { oil = oil });
        // The controller and the clip player must share this node, since spray_anim is looked up
        // on it. The collider is raised by half its height, so it reaches from the node's origin
        // up to 3.0.
        return new Node("OilBottle", standing, held, spot, new Node("Spray", spray), new BoxCollider(1.4f, 3.0f) { Offset = new Vector2(0, 1.5f) }, clips, oil)
            .At(12, -1, -2).Hidden();
    }

    /// <summary>The timer: its bar fills while the machine is shut, and its dog says how the waffle is doing.</summary>
    public static Node Timer() => SiblingScene.Timer("WaffleTimer", WaffleArt.Stove,
        new Clip(GameManager_Waffle.TimerAppear, 0.5).Scale((0, 0), (0.5, 1, Ease.OutBack)),
        new Clip(GameManager_Waffle.TimerDisappear, 0.3).Scale((0, 1), (0.3, 0, Ease.InBack)).Event<Waffle_Timer>(0.3, timer => timer.DisableObj()),
        parts => new Waffle_Timer
        {
            dog_img = parts.Dog,
            dog_anim = parts.DogClips,
            best_time = BestTime,
            burnt_time = BurntTime,
            slider = parts.Slider,
            raw_dog = WaffleArt.Stove + "dog-raw",
            good_dog = WaffleArt.Stove + "dog-good",
            burnt_dog = WaffleArt.Stove + "dog-burnt",
        });
}
