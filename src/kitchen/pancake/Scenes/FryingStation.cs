/*
 * Builds the stove scene and the clips that drive the frying. Build makes the pan with its
 * buttering spots, the butter and its dish, the pancake, the plate, the bubbles and the knob, and
 * returns the parts that others need. Much of the control flow sits in clip events: the set slides
 * in and hides the mixing set, the stovetop clip brings in the butter, and the pancake's clips
 * call Pancake_Controller at fixed moments. Plating makes the three flights to the plate, and
 * Timer makes the timer whose clicks and ticks start the pancake's clips.
 */
namespace Whisko_Pancake;

/// <summary>
/// The stove: the knob, the pan on the big burner with its greasable bottom, the butter on its dish, the pancake that
/// fries there, the plate beside it, and the bubbles that pop in the pan.
/// </summary>
static class FryingStation
{
    /// <summary>
    /// Build lays out three rows of four spots, which makes twelve; change the grid and this number
    /// together.
    /// </summary>
    public const int GreasedSpots = 12;

    // The pan's middle, in the cooking half.
    public static readonly Vector2 PanCentre = new(-3.0f, -1.6f);
    static readonly Vector2 PlaceOfPlate = new(6.4f, -0.3f);
    /// <summary>
    /// Gives the size of the fog picture and of its collider alike, so wiping reaches the whole
    /// pane.
    /// </summary>
    static readonly Vector2 WindowGlass = new(3.71f, 2.74f);

    /// <summary>
    /// The counter right of the stove, below the plate: the butter dish comes in there, and once it has gone the batter
    /// bowl stands in its place for every pour, clear of the pancakes on the plate.
    /// </summary>
    public static readonly Vector2 PlaceOfDish = new(6.3f, -3.3f);

    /// <summary>
    /// A mark is a trigger that takes no pointer, so the marks left in the pan cannot catch the
    /// finger that is dragging the butter.
    /// </summary>
    static readonly Template ButterMark = new("ButterApplicator", () => new Node("ButterApplicator",
        new SpriteView(PancakeArt.Stove + "butter-mark") { SortingOrder = 3 }, new CircleCollider(0.3f) { IsTrigger = true, TakesPointer = false }));

    /// <summary>
    /// Set already holds the pan, the plate and the stovetop with dish and butter. PourZone,
    /// Pancake and TapHint are not under it, so the caller has to place them itself.
    /// </summary>
    public record Parts(Node Set, Node PanBottom, Node Butter, Node ButterChild, Node PourZone, Node Pancake, Node TapHint, Node Dish,
        Pancake_Controller Frying);

    // The poured batter is spread by circling anywhere in the pan: it takes the finger over the whole pan, not only
    // over the small puddle that it is at first.
    public static Template PanBatter { get; } = new("PanBatter", () => new Node("PanBatter",
        new SpriteView { SortingOrder = 6, Size = new Vector2(2.6f, 2.6f) }, new CircleCollider(2.8f),
        new PanBatter_Controller { pour_batter = PancakeArt.Effect("pour-batter") }).Scaled(0.5f));

    /// <summary>
    /// The hint anchor is moved beside the butter dish once that has come in, and the mixing set is
    /// hidden once the stove covers it.
    /// </summary>
    public static Parts Build(Node hintAnchor, Node mixingSet)
    {
        // The pan's bottom: the spots that must be buttered before the batter goes in.
        var spots = new List<Node>();
        foreach (var y in new[] { -0.6f, 0, 0.6f })
        {
            // The name takes the count before the spot is added, giving Spot0 to Spot11 row by
            // row: Spot5 lies at -0.3, 0. The outermost spots reach about 1.33 from the middle,
            // inside the pan's radius of 1.5.
            foreach (var x in new[] { -0.9f, -0.3f, 0.3f, 0.9f }) spots.Add(new Node($"Spot{spots.Count}", new CircleCollider(0.25f) { IsTrigger = true, TakesPointer = false }, new Detector()).At(x, y));
        }
        var panBottom = new Node("PanBottom").WithAll(spots);

        var panCollider = new CircleCollider(1.5f) { IsTrigger = true, TakesPointer = false };
        var pan = new Node(Butter_Controller.PanName, panCollider,
            new Node("Picture", new SpriteView(PancakeArt.Stove + "pan") { SortingOrder = 1 }).At(0.9f, 0, 1),
            panBottom).At(PanCentre);
        // Has the name, centre and radius of the pan itself but starts disabled, so nothing can be
        // poured before it is switched on. It stands at the pan's final place and does not slide
        // in with the set.
        var pourZone = new Node(Butter_Controller.PanName, new CircleCollider(1.5f) { Enabled = false, IsTrigger = true, TakesPointer = false }).At(PanCentre.X, PanCentre.Y, -0.5f);

        // The picture is a child of the butter, so it can shrink as the butter melts while the
        // squash clip scales the parent, without either overwriting the other.
        var butterChild = new Node("Knob", new SpriteView(PancakeArt.Stove + "butter") { SortingOrder = 30 });
        var butterClips = new ClipPlayer(new Clip("Still", 0.1), new Clip(Butter_Controller.ButterFrying, 0.6).Squash((0, 1), (0.3, 1.12), (0.6, 1)));
        // Without gravity the butter stays where it is dragged or placed.
        var body = new Body { GravityScale = 0 };
        // Waits off to the right at 14, like its dish, and 0.45 above it so that it appears to lie
        // on it.
        var butter = new Node("Butter", butterChild, new BoxCollider(1.3f, 1.1f), body, butterClips,
            new Butter_Controller
            {
                mask = ButterMark,
                panBottom = panBottom,
                fryingPan = pan,
                panCollider = panCollider,
                butter_anim = butterClips,
                rb = body,
                audioClip = "BUTTER"
            }).At(14, PlaceOfDish.Y + 0.45f, -1);
        // The dish is turned off at 0.6, when it has reached 14 again, so it does not vanish in
        // view.
        var dishClips = new ClipPlayer(new Clip("Resting", 0.1),
            new Clip(Bowl_Controller.BowlExitRight, 0.6).MoveX((0, PlaceOfDish.X), (0.6, 14, Ease.InBack)).Event<IngredientBowl_Controller>(0.6, dish => dish.TurnOff_Obj()));
        var dish = new Node("ButterDish", new SpriteView(PancakeArt.Stove + "butter-dish") { SortingOrder = 20 }, dishClips,
            new IngredientBowl_Controller { ingred_drag = butter.Get<Butter_Controller>() }).At(14, PlaceOfDish.Y);

        // The finished pancakes wait hidden, each shifted by 0.05 and 0.18 from the one before.
        // The plate clips aim at these same offsets, so a change here belongs there too.
        var plates = Enumerable.Range(0, Pancake_Controller.PancakesToPlate)
            .Select(i => new Node($"Plated{i}", new SpriteView { SortingOrder = 12 + i, Size = new Vector2(2.5f, 2.5f) }).At(0.05f * i, 0.18f * i).Hidden()).ToArray();
        var plate = new Node("Plate", new SpriteView(PancakeArt.Stove + "plate") { SortingOrder = 10, Size = new Vector2(4.4f, 2.7f) }).WithAll(plates).At(PlaceOfPlate);

        // The four stages lie on top of each other with only the batter opaque, and the clips
        // cross-fade them by alpha. The order must stay batter, raw, cooked, burnt, because the
        // controller takes the layers by index.
        var layers = new[] { "Batter", "Raw", "Cooked", "Burnt" }
            .Select((name, i) => new SpriteView { SortingOrder = 7 + i, Size = new Vector2(3.0f, 3.0f), Alpha = i == 0 ? 1 : 0 }).ToArray();
        var main = new Node("MainPancake", new Node("Batter", layers[0]), new Node("Raw", layers[1]), new Node("Cooked", layers[2]), new Node("Burnt", layers[3]));
        var handle = new Node("Handle", new BoxCollider(2.4f, 0.9f), new PanHandle_Controller(), new SpriteView { SortingOrder = 2 }).At(3.0f, 0.0f).Hidden();
        // Stands outside the pancake's node but at the same spot as the handle, 3 to the right of
        // the pan's middle.
        var tapHint = new Node("TapHint", new SpriteView(PancakeArt.Stove + "handle-glow") { SortingOrder = 3, Size = new Vector2(2.6f, 1.4f) },
            new ClipPlayer(new Clip("Glow", 0.8).Looping().Scale((0, 1), (0.4, 1.12), (0.8, 1)))).At(PanCentre.X + 3.0f, PanCentre.Y).Hidden();
        // The pancake moves relative to the pan's middle, so the target is a difference: 6.4 + 3.0
        // and -0.3 + 1.6 give 9.4, 1.3.
        var toPlate = PlaceOfPlate - PanCentre;
        // The handle appears as BatterToRaw begins, so the pancake can be taken off too early, and
        // the tap hint comes when the golden layer has fully faded in. Clean-up events stand at
        // the very end of their clips, because the methods they call disable this player and hide
        // the pancake.
        var pancakeClips = new ClipPlayer(
            new Clip("Frying", 0.1).On("MainPancake/Batter").Value<SpriteView>((view, a) => view.Alpha = a, (0, 1))
                .On("MainPancake/Raw").Value<SpriteView>((view, a) => view.Alpha = a, (0, 0))
                .On("MainPancake/Cooked").Value<SpriteView>((view, a) => view.Alpha = a, (0, 0)),
            new Clip(Pancake_Controller.BatterToRaw, 1).Event<Pancake_Controller>(0, p => p.EnablePancakeHandle()).On("MainPancake/Batter").Value<SpriteView>((view, a) => view.Alpha = a, (0, 1), (1, 0))
                .On("MainPancake/Raw").Value<SpriteView>((view, a) => view.Alpha = a, (0, 0), (1, 1)),
            new Clip(Pancake_Controller.RawToCooked, 1.2).On("MainPancake/Raw").Value<SpriteView>((view, a) => view.Alpha = a, (0, 1), (1.2, 0))
                .On("MainPancake/Cooked").Value<SpriteView>((view, a) => view.Alpha = a, (0, 0), (1.2, 1)).OnSelf().Event<Pancake_Controller>(1.2, p => p.EnableTapHint()),
            Plating(Pancake_Controller.PlateStates[0], toPlate, plates[0], last: false),
            Plating(Pancake_Controller.PlateStates[1], toPlate + new Vector2(0.05f, 0.18f), plates[1], last: false),
            Plating(Pancake_Controller.PlateStates[2], toPlate + new Vector2(0.1f, 0.36f), plates[2], last: true),
            new Clip(Pancake_Controller.Discard, 1.0).On("MainPancake").Move((0, 0, 0), (0.3, -0.4, 0.8), (1.0, -3.5, -5, Ease.InQuad)).Turn((0, 0), (1, -70))
                .OnSelf().Event(0.05, () => SoundManager.instance?.PlayAnimationAudioOneShot(PancakeArt.Effect("thrown-away")))
                .Event<Pancake_Controller>(1.0, p => p.DiscardingPancake()));
        var frying = new Pancake_Controller
        {
            main_pancake = main,
            pancake_handle = handle,
            pancake_batter = layers[0],
            pancake_raw = layers[1],
            pancake_cooked = layers[2],
            pancake_burnt = layers[3],
            pancake_plates = [.. plates.Select(node => node.Get<SpriteView>())],
            happy_Audios = ["GOLDEN", "YUMMY", "PERFECT"],
        };
        // The controller and the clips must share this node: the events look for the controller
        // here, and pancake_anim looks for the player.
        var pancake = new Node("Pancake", frying, pancakeClips, main, handle).At(PanCentre.X, PanCentre.Y, -0.6f).Hidden();

        // The clips last 1.4, 1.7, 2.0 and 2.3 seconds, so the bubbles do not pop in unison. The
        // respawn event is set to the same length and falls at the end of each.
        var bubbles = Enumerable.Range(0, 4).Select(i => new Node($"Bubble{i}", new SpriteView(PancakeArt.Stove + "bubble") { SortingOrder = 11 },
            new FryingBubble { time = 1 + i % 2 },
            new ClipPlayer(new Clip("Pop", 1.4 + 0.3 * i).Scale((0, 0.2), (0.9, 1.1), (1.1, 1.4)).Event<FryingBubble>(1.4 + 0.3 * i, bubble => bubble.RespawnBubble())
                .Event(1.1, () => SoundManager.instance?.PlayAnimation_IfSilence(PancakeArt.Effect("bubble-pop")))))
            .At(-0.6f + 0.4f * i, 0.5f - 0.3f * i)).ToArray();
        var bubbling = new Node("Bubbles").WithAll(bubbles).At(PanCentre.X, PanCentre.Y, -0.7f).Scaled(1.4f).Hidden();

        var knobSprite = new SpriteView(PancakeArt.Stove + "knob-off") { SortingOrder = 5 };
        // The set comes from 22 to 0. The mixing set is hidden only at 0.8, when the stove has
        // arrived, so no empty stage shows during the slide.
        var setClips = new ClipPlayer(
            new Clip("Away", 0.1).MoveX((0, 22)),
            new Clip(GameManager_Pancake.Phase2Start, 0.8).MoveX((0, 22), (0.8, 0, Ease.OutCubic))
                .Event(0.8, () => mixingSet.Hide()).Event<Phase2_Controller>(0.8, set => set.TurnOffAnim()));
        // Butter and dish share the same keys and so travel as one. Only x is animated, which
        // keeps the butter's height above the dish. Bubbles and flame are switched on at the start
        // of the clip.
        var stovetopClips = new ClipPlayer(new Clip("Still", 0.1),
            new Clip(GameManager_Pancake.ButterEntryRight, 0.7).On("ButterDish").MoveX((0, 14), (0.7, PlaceOfDish.X, Ease.OutBack))
                .On("Butter").MoveX((0, 14), (0.7, PlaceOfDish.X, Ease.OutBack))
                .On("Bubbles").Active((0, true)).On("Flame").Active((0, true)).OnSelf().Event(0.7, () =>
                {
                    // The anchor goes to 3.8, -3.3, between the pan and the dish, before the drag
                    // hint is started from it.
                    hintAnchor.LocalPosition = new Vector3(PlaceOfDish.X - 2.5f, PlaceOfDish.Y, -3);
                    Hint_Controller.instance?.SetStraightDrag();
                }));
        // The knob is given the stovetop's player, not that of the whole set, which switches
        // itself off after the slide.
        var knob = new Node("StoveKnob", knobSprite, new CircleCollider(0.8f),
            new ClipPlayer(new Clip("Blink", 1).Looping().Scale((0, 1), (0.5, 1.1), (1, 1))),
            new StoveButton { button_sprite = knobSprite, phase2_anim = stovetopClips, stove_on = PancakeArt.Stove + "knob-on", stove_audio = PancakeArt.Effect("stove-on") })
            .At(2.6f, -4.0f);
        // The gas ring licks out from under the pan once the stove is on, and flickers.
        var flame = new Node("Flame", new SpriteView(PancakeArt.Stove + "flame") { SortingOrder = -5 },
            new ClipPlayer(new Clip("Flicker", 0.5).Looping().Scale((0, 1), (0.25, 1.025), (0.5, 1)))).At(PanCentre.X, PanCentre.Y, 3).Hidden();
        // The stovetop's clip finds dish, butter, bubbles and flame by name among these children.
        var stovetop = new Node("Stovetop", stovetopClips, new Node("Knobs", knob), flame, bubbling, dish, butter);
        // Starts at 22, as the Away clip does, and hidden; BeginFrying shows it and plays the
        // slide.
        var set = new Node("FryingSet", setClips, new Phase2_Controller(),
            new Node("Place", new SpriteView(PancakeArt.Stove + "place") { Size = PancakeArt.PlaceSize, SortingOrder = -20 }).At(0, 0, 8),
            // The stove's steam fogs the window, and a finger wipes it clear.
            new Node("WindowFog", new SpriteView(PancakeArt.Stove + "window-fog") { Size = WindowGlass, SortingOrder = -19 },
                new BoxCollider(WindowGlass.X, WindowGlass.Y) { TakesPointer = false, Meets = [] }, new Texture_Controller { erSize = 34 }).At(5.96f, 2.98f, 7),
            new Node("Hob", new SpriteView(PancakeArt.Stove + "hob") { SortingOrder = -10 }).At(PanCentre.X + 0.8f, PanCentre.Y - 0.1f, 4),
            pan, plate, stovetop).At(22, 0).Hidden();
        return new Parts(set, panBottom, butter, butterChild, pourZone, pancake, tapHint, dish, frying);
    }

    /// <summary>
    /// Makes one flight to the plate. For the first pancake the path runs from 0, 0 through 3.76,
    /// 3.3 at half a second to 9.4, 1.3, with a full turn. The scale of 0.83 brings the width of
    /// 3.0 to 2.49, nearly the 2.5 of the plated picture, which is shown at 1.15, just before the
    /// flying one is reset at 1.2.
    /// </summary>
    static Clip Plating(string state, Vector2 to, Node plated, bool last)
    {
        var clip = new Clip(state, 1.2).On("MainPancake").Move((0, 0, 0), (0.5, to.X * 0.4, to.Y + 2.0), (1.2, to.X, to.Y, Ease.InQuad))
            .Scale((0, 1), (0.5, 1.05), (1.2, 0.83)).Turn((0, 0), (0.6, 180), (1.2, 360))
            .OnSelf().Event(0.1, () => SoundManager.instance?.PlayAnimationAudioOneShot(PancakeArt.Effect("plated")))
            .Event<Pancake_Controller>(0.6, p => p.GoodPancakeAudio())
            .Event(1.15, plated.Show);
        // The last flight calls no bowl, since DisablePancakeTimer then fades to the decorations.
        // The result is dropped here, so this relies on Event adding to the clip itself.
        if (!last) clip.Event<Pancake_Controller>(1.15, p => p.CallBatterBowl());
        return clip.Event<Pancake_Controller>(1.2, p => p.DisablePancakeTimer());
    }

    /// <summary>
    /// Handed to the timer as best_time. It must leave room for BatterToRaw, which takes one
    /// second, before the golden stage begins.
    /// </summary>
    public const float BestTime = 4.5f;

    /// <summary>The frying timer: the bar fills while the pancake cooks, and the dog smiles when it is done.</summary>
    public static Node Timer() => SiblingScene.Timer("Timer", PancakeArt.Stove,
        new Clip(Pancake_Timer.TimerAppear, 0.5).Scale((0, 0), (0.5, 1, Ease.OutBack)).Event<Pancake_Timer>(0.5, t => t.StartTimer()),
        new Clip(Pancake_Timer.TimerDisappear, 0.3).Scale((0, 1), (0.3, 0, Ease.InBack)),
        parts => new Pancake_Timer
        {
            dog_img = parts.Dog,
            timer_anim = parts.Clips,
            dog_anim = parts.DogClips,
            best_time = BestTime,
            slider = parts.Slider,
            raw_dog = PancakeArt.Stove + "dog-raw",
            good_dog = PancakeArt.Stove + "dog-good",
            raw_pancake = PancakeArt.Effect("thrown-away")
        });
}
