namespace Whisko_Kitchens;

/// <summary>
/// The pieces that every sibling kitchen's scene is built of alike: the hint hand, the decoration camera's moves, the
/// cross-fade, the cooking timer and the services node. Each kitchen passes its own sounds, pictures and places.
/// </summary>
public static class SiblingScene
{
    static readonly RigAnimation[] HandMovesOfTheKitchen =
    [
        HandMoves.Circle.Named(Hint_Controller.Rotate),
        HandMoves.DragBy(-420, 0).Named(Hint_Controller.StraightDrag),
        HandMoves.DragBy(-300, -260).Named(Hint_Controller.Drag),
    ];

    /// <summary>The hand that shows the stirring and the drags.</summary>
    public static Node HintHand() => new Node("HintHand", Quillora.Kit.HintHand.Rig(Hint_Controller.Rotate, HandMovesOfTheKitchen)).Scaled(0.9f);

    /// <summary>The decoration camera's moves: still, and down and closer onto the dish; a kitchen may add its own.</summary>
    public static ClipPlayer DecorationCameraClips(float cameraSize, params Clip[] more) => new(
    [
        new Clip("Still", 0.1),
        new Clip(SiblingKitchen.DecorateView, 1.0).MoveY((0, 0), (1.0, -0.8, Ease.InOutSine))
            .Value<Camera>((camera, size) => camera.Size = size, (0, cameraSize), (1.0, 4.6, Ease.InOutSine)),
        .. more,
    ]);

    /// <summary>The screen that fades out over a change of view, on a canvas over everything else.</summary>
    public static Node Fader(out Node renderScreen)
    {
        renderScreen = new Node("RenderScreen", new Image(),
            new ClipPlayer(new Clip("Shown", 0.1), new Clip(SiblingKitchen.CrossFadeClip, 1.0).Fade((0, 1), (1.0, 0)).Active((0, true), (1.0, false))))
            .Stretched().Hidden();
        return new Node("Fader", new Canvas { SortingOrder = 800 }, renderScreen);
    }

    /// <summary>What a cooking timer is made of, for the kitchen's own timer to hold.</summary>
    public readonly record struct TimerParts(Image Dog, Slider Slider, ClipPlayer Clips, ClipPlayer DogClips);

    /// <summary>
    /// A cooking timer at the top of the screen: a bar that fills while the dish cooks beside a wagging dog, from the
    /// pictures <paramref name="art"/>timer-frame, timer-fill and dog-raw; it shows and hides by the two clips given.
    /// </summary>
    public static Node Timer(string name, string art, Clip appear, Clip disappear, Func<TimerParts, IPart> timer)
    {
        var dog = new Image(art + "dog-raw");
        var fill = new Image(art + "timer-fill") { FillDirection = FillDirection.Rightwards, Fill = 0 };
        var slider = new Slider { Bar = fill, Interactable = false };
        var clips = new ClipPlayer(new Clip("Still", 0.1), appear, disappear);
        var dogClips = new ClipPlayer(new Clip("Wag", 0.8).Looping().Turn((0, -6), (0.4, 6), (0.8, -6)));
        return new Node(name, new Image(art + "timer-frame"), slider, clips,
            new Node("Bar", fill).At(50, 0).Sized(360, 52),
            new Node("Dog", dog, dogClips).At(-190, 6).Sized(150, 150),
            timer(new TimerParts(dog, slider, clips, dogClips)))
            .Anchored(Anchor.Top).At(0, -120).Sized(560, 160).Hidden();
    }

    /// <summary>
    /// The kitchen's loops: the stirring, the frying (none where nothing fries), the clock's tick, and the grinder's,
    /// the boiling pot's and the freezer's where the kitchen has them; and the sound a placed syrup makes.
    /// </summary>
    public sealed record Sounds(Sound Stirring, Sound? Frying, Sound Tick, Sound SyrupPlaced)
    {
        public SoundSource? Grinding { get; init; }
        public SoundSource? Boiling { get; init; }
        public SoundSource? Freezing { get; init; }
    }

    /// <summary>The sounds, the voices and the hints of a kitchen, under one node.</summary>
    public static Node Services(Sounds sounds, Hint_Controller hints)
    {
        var hint = new SoundSource();
        var ingredient = new SoundSource();
        SoundSource LoopOf(Sound clip) => new() { Clip = clip, Loop = true, Volume = 0, PlayOnEnable = true };
        var ingredients = new SoundSource();
        var effects = new SoundSource();
        var stirring = LoopOf(sounds.Stirring);
        var frying = sounds.Frying is { } sizzle ? LoopOf(sizzle) : new SoundSource();
        var chef = new SoundSource();
        var clock = LoopOf(sounds.Tick);
        var manager = new SoundManager
        {
            ingredient_audioSource = ingredients,
            animation_audioSource = effects,
            mixing_audioSource = stirring,
            fryButter_audioSource = frying,
            hints_audioSource = chef,
            clock_audioSource = clock,
            grinderMix_audioSource = sounds.Grinding,
            boilwater_audioSource = sounds.Boiling,
            freezer_audioSource = sounds.Freezing,
            frosting_placed = sounds.SyrupPlaced,
            drop_item = "kitchen/jump-back",
        };
        return new Node("Services",
            new Node("SoundManager", ingredients, effects, stirring, frying, chef, clock, sounds.Grinding, sounds.Boiling, sounds.Freezing, manager),
            new Node("Localize_Controller", hint, ingredient,
                new VoiceChannel { Table = Localize_Controller.HintsTable, Source = hint }.As(out var hintChannel),
                new VoiceChannel { Table = Localize_Controller.IngredientsTable, Source = ingredient }.As(out var ingredientChannel),
                new Localize_Controller { hint_localizeAudioClipEvent = hintChannel, ingred_localizeAudioClipEvent = ingredientChannel }),
            new Node("Hint_Controller", hints));
    }
}
