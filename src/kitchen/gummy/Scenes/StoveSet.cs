namespace Whisko_Gummy;

/// <summary>
/// The second station: the pot of blended liquid on the stove, its knob, the gelatine sheets that go in once it boils,
/// and the spoon that stirs them in.
/// </summary>
static class StoveSet
{
    /// <summary>The pot stands left of the middle: stirring is measured from the world's origin.</summary>
    public static readonly Vector2 PotAt = new(-1.3f, -0.55f);

    static readonly Vector2 KnobAt = new(0.52f, -2.73f);

    // The gelatine drops onto the counter beside the stove and stands there, its shadow under its foot.
    static readonly Vector2 GelatineAt = new(3.6f, -1.95f);

    /// <summary>The middle of the pot's opening, from the pot, and how flat its round liquid is seen there.</summary>
    public static readonly Vector2 SurfaceAt = new(0, 0.55f);

    public const float SurfaceSquash = 0.53f;

    /// <summary>The liquid's radius in its own round space; its picture is drawn squashed by as much as it is seen.</summary>
    public const float LiquidRadius = 1.41f;

    /// <summary>How far from the liquid's middle the spoon's bowl may go, in the liquid's own round space.</summary>
    public const float SpoonRing = 1.25f;

    public record Parts(Node Set, Set2_Controller Stove, Rotate_Batter Stirring);

    public static Parts Build(Node backButton)
    {
        // The liquid is drawn round and seen squashed, so that it can turn with the spoon and keep its outline; under the two
        // layers that blend, a still one in the flavour's colour keeps the pot's dark inside from showing through them.
        var liquid = new Vector2(3.3f, 3.3f);
        var body = new Node("LiquidBody", new SpriteView(GummyArt.Stove + "liquid-base") { SortingOrder = 5, Size = liquid }, new SetColor());
        var old = new Node("OldLiquid", new SpriteView(GummyArt.Stove + "liquid-old") { SortingOrder = 6, Size = liquid }, new SetColor());
        var fresh = new Node("NewLiquid", new SpriteView(GummyArt.Stove + "liquid-new") { SortingOrder = 7, Size = liquid, Alpha = 0 }, new SetColor { isTrans = true }).Hidden();
        var surface = new Node("Surface", body, old, fresh).At(SurfaceAt).Scaled(1, SurfaceSquash);
        var spoon = new Node("Spoon", new SpriteView(GummyArt.Stove + "spoon") { SortingOrder = 8, Size = new Vector2(1.0f, 3.0f) }).Turned(-16).Hidden();
        var done = Effects.Sparkles(18).At(0, 0.4f, -1).Hidden();
        var stirring = new Rotate_Batter { spoon = spoon, layers = [old, fresh], completed_particles = done };
        // The spoon's bowl goes round in the liquid, in front of it and behind the pot's front wall, its handle leaning out.
        spoon.Add(new SpoonHandle_Controller { stirred = () => stirring.isClicked, surface = surface, centre = new Vector3(0, 0, -1), radius = SpoonRing });
        var bubbleSpots = Enumerable.Range(0, 5).Select(i => new Node($"BubbleSpot{i}", new FryingBubble(),
            new ClipPlayer(new Clip("Rise", 1.4).On("Bubble").Scale((0, 0.2), (1.1, 1, Ease.OutQuad), (1.25, 1.3)).Fade((0, 0.5), (1.1, 1), (1.4, 0))
                .OnSelf().Event<FryingBubble>(1.4, spot => spot.RespawnBubble())),
            new Node("Bubble", new SpriteView(GummyArt.Stove + "bubble") { SortingOrder = 9, Size = new Vector2(0.5f, 0.5f) }, new SetColor()))
            .At(-1.1f + 0.55f * i, 0.1f * (i % 2)).Hidden()).ToArray();
        var bubbles = new Node("Bubbles", new Bubble_Event { bubbles = bubbleSpots }).WithAll(bubbleSpots).Hidden();
        var steam = new Node("Steam", new Particles(GummyArt.Stove + "steam") { Rate = 3, Loop = true, Speed = (0.6f, 1.2f), Lifetime = (1.2f, 2f), Scale = (0.6f, 1.0f), EndScale = 1.8f, SortingOrder = 32, Direction = (75, 105), FadeOut = 0.6f })
            .At(0, 1.2f, -1).Hidden();
        var flames = new Node("Flames", new SpriteView(GummyArt.Stove + "flames") { SortingOrder = 3, Size = new Vector2(3.6f, 1.2f) },
            new ClipPlayer(new Clip("Flicker", 0.6).Looping().Squash((0, 1, 1), (0.3, 1.03, 1.12), (0.6, 1, 1)))).At(0, -1.25f).Hidden();

        var gelatineClips = new ClipPlayer(new Clip("Resting", 0.1),
            new Clip(Ingredient_Controller.IntoBowl, 0.7).Scale((0, 1), (0.5, 0.6)).Fade((0.3, 1), (0.7, 0))
                .Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot(GummyArt.Effect("gelatine-in")))
                .On("Nose").Event<Gelatine_Controller>(0.7, nose => nose.Gelatine_Added()))
        { Enabled = false };
        var pot = new Node("Pot", new BoxCollider(3.6f, 2.2f) { IsTrigger = true, TakesPointer = false }).At(PotAt.X, PotAt.Y + 0.3f);
        var gelatineShadow = new Node("Shadow", SpriteView.Of("kit/effects#shadow")).At(0, -0.72f).Scaled(0.95f, 0.4f);
        var gelatine = new Node("Gelatine", new SpriteView(GummyArt.Stove + "gelatine") { SortingOrder = 35, Size = new Vector2(2.0f, 1.6f) },
            new BoxCollider(2.0f, 1.6f), gelatineClips,
            new Ingredient_Controller { add_toBowl = new Node("Landed"), ing_Type = 3, ing_Anim = gelatineClips },
            new Drag_Obj { clip_name = "GELATINE", drop_targets = [pot.Get<BoxCollider>()], back_button = backButton, shadow = gelatineShadow },
            new Node("Nose", new CircleCollider(0.6f) { IsTrigger = true, TakesPointer = false }, new Gelatine_Controller()).At(0, -0.5f));
        var gelatineHolder = new Node("GelatineHolder", gelatine, gelatineShadow,
            new ClipPlayer(new Clip("Drop", 0.5).MoveY((0, 6), (0.5, GelatineAt.Y, Ease.OutBounce))
                .Event(0.5, () => Localize_Controller.instance?.Play_Localized_HintKey("ADD_GELATINE")))).At(GelatineAt).Hidden();

        var knobView = new SpriteView(GummyArt.Stove + "button-off") { SortingOrder = 12, Size = new Vector2(3.3f, 3.3f) };
        var knob = new Node("StoveButton", knobView, new CircleCollider(1.6f),
            new ClipPlayer(new Clip("Blink", 0.8).Looping().Scale((0, 0.36), (0.4, 0.4), (0.8, 0.36))) { Enabled = false },
            new StoveButton { button_sprite = knobView, stove_on = GummyArt.Stove + "button-on", stove_audio = GummyArt.Effect("stove-on") })
            .At(KnobAt.X, KnobAt.Y, -0.5f).Scaled(0.36f);

        var fader = new Set_Fader { sprites = [] };
        var stove = new Set2_Controller
        {
            rotate_script = stirring,
            steam = steam,
            flames = flames,
            bubbles = bubbles,
            gelatine = gelatineHolder,
            stove_button = knobView,
            fader = fader,
        };
        var potNode = new Node("PotPlace",
            new Node("PotBack", new SpriteView(GummyArt.Stove + "pot-back") { SortingOrder = 4, Size = new Vector2(4.2f, 3.0f) }),
            new Node("Stir", new CircleCollider(2.3f), stirring, surface),
            bubbles,
            new Node("PotFront", new SpriteView(GummyArt.Stove + "pot-front") { SortingOrder = 10, Size = new Vector2(4.2f, 3.0f) }),
            steam, flames, done).At(PotAt);
        var hob = new Node("Hob", new SpriteView(GummyArt.Stove + "hob") { SortingOrder = 2, Size = new Vector2(7.0f, 2.6f) }).At(PotAt.X - 0.4f, PotAt.Y - 2.0f);

        var entry = new ClipPlayer(new Clip("Entry", 0.7).MoveY((0, -12), (0.7, 0, Ease.OutBack))
            .Event(0.7, stove.EnableButtonAnim).Event(0.7, stove.EnableButtonHint)
            .Event(0.7, () => Localize_Controller.instance?.Play_Localized_HintKey("STOVE_ON")));
        var set = new Node("Set2", stove, fader, entry,
            new Node("Kitchen", new SpriteView(GummyArt.Stove + "place") { Size = GummyArt.PlaceSize, SortingOrder = -25 }).At(0, 0, 5),
            hob, potNode, pot, knob, gelatineHolder, spoon).Hidden();
        fader.sprites = Faded(set);
        if (TesterControls.SpoonPanel(spoon) is { } testers) set.With(testers);
        return new Parts(set, stove, stirring);
    }

    /// <summary>What the fade of the finished station takes away; the first decides when it is over.</summary>
    public static SpriteView[] Faded(Node set) =>
        [.. new[] { "PotPlace/PotBack", "PotPlace/PotFront", "PotPlace/Stir/Surface/OldLiquid", "PotPlace/Stir/Surface/NewLiquid", "PotPlace/Stir/Surface/LiquidBody", "Hob", "StoveButton", "PotPlace/Flames" }
            .Select(path => set.Child(path).Get<SpriteView>())];
}
