namespace Whisko_Kitchens;

/// <summary>The ingredient station: six ingredients on the table and the bowl in which they are stirred into batter.</summary>
public static class MixingStation
{
    public const int Ingredients = 6;

    // The bowl's holder stands left of the middle of the view.
    public static readonly Vector2 BowlHolder = new(-3.05f, 0.05f);

    /// <summary>
    /// Where a kitchen's cooking half and its camera stand in the world: stirring is measured from the world's origin,
    /// which thus lies at the bowl's holder, just above the bowl's middle, so that a circle round the bowl turns widely
    /// about it and the batter is mixed in a few rounds.
    /// </summary>
    public static readonly Vector2 CookingOrigin = -BowlHolder;

    /// <summary>An ingredient on the table: its picture's name, its voice, its place, and where it lands in the bowl.</summary>
    public sealed record Item(string Name, string Voice, float X, float Y, Vector2 InBowl);

    /// <summary>The six that every batter is made of.</summary>
    public static readonly Item[] Basics =
    [
        new("flour", "FLOUR", 1.6f, 1.6f, new(-0.5f, 0.3f)), new("sugar", "SUGAR", 3.6f, 1.7f, new(0.2f, 0.4f)), new("eggs", "EGGS", 5.6f, 1.5f, new(0.6f, 0)),
        new("milk", "MILK", 1.6f, -1.0f, new(-0.4f, -0.3f)), new("butter", "BUTTER", 3.6f, -1.1f, new(0.3f, -0.35f)), new("baking-powder", "BAKING_POWDER", 5.6f, -1.0f, new(-0.05f, 0)),
    ];

    /// <summary>The name of the ingredient that stands for the flavour itself; its picture comes with the flavour.</summary>
    public const string FlavourItem = "flavour";

    /// <summary>The mixing bowl, which later carries the batter to the cooking stage.</summary>
    public record Parts(Node Station, ClipPlayer StationClips, Node Bowl, Bowl_Controller Mixing, Node Contents);

    public static Parts Build(Node carried, Func<Bowl_Controller, Clip[]> stageClips, IReadOnlyList<Item>? items = null)
    {
        var contents = new Node("Contents");
        var layers = Enumerable.Range(0, 4).Select(i => new Node($"Batter{i}", new SpriteView { SortingOrder = 11 + i, Alpha = 0, Size = new Vector2(2.2f, 2.2f) },
            new Node("Base", new SpriteView(SiblingArt.Bowl + "batter-base") { SortingOrder = 10 + i, Alpha = 0, Size = new Vector2(2.2f, 2.2f) }))).ToArray();
        var spoonPicture = new Node("SpoonPicture", new SpriteView(SiblingArt.Bowl + "spoon-in") { SortingOrder = 40 }).At(-0.35f, -0.51f).Turned(146);
        var spoon = new Node("Spoon", spoonPicture).Hidden();
        var bowl = new Bowl_Controller { base_batter = layers, pan_Batter = carried, spoon = spoon, ingred = contents, batter = layers[0] };
        var sparkles = Effects.Sparkles().At(0, 0.3f, -1).Hidden();

        var bowlClips = new ClipPlayer([
            new Clip("Resting", 1),
            new Clip(Bowl_Controller.MixingPhase, 0.7).Scale((0, 1.5), (0.35, 1.62, Ease.OutBack), (0.7, 1.5))
                // The voice asks first: setting the bowl up stops this clip, and with it any later event.
                .Event<AudioClip_Manager>(0.68, relay => relay.Mix_Spoon_Clip()).Event<Bowl_Controller>(0.7, mixing => mixing.SetupMixingBowl()),
            new Clip(Bowl_Controller.BowlComplete, 2.2).Scale((0, 1.5), (0.3, 1.7, Ease.OutBack), (0.6, 1.5))
                .Move((0, 0, -1.25), (1.2, 0, -1.25), (2.0, 16, -1.25, Ease.InBack))
                .On("Sparkles").Active((0, true)).OnSelf()
                .Event(1.2, bowl.StartPhase2).Event(2.2, bowl.DisableAnim),
            .. stageClips(bowl)]);

        var bowlNode = new Node("Bowl", bowl, bowlClips, new AudioClip_Manager(), new CircleCollider(1.35f) { IsTrigger = true }, new Animation_Events(),
            contents, layers[0], layers[1], layers[2], layers[3],
            new Node("BowlBack", new SpriteView(SiblingArt.Bowl + "bowl-back") { SortingOrder = 5, Size = new Vector2(2.7f, 2.7f) }),
            new Node("BowlRim", new SpriteView(SiblingArt.Bowl + "bowl-front") { SortingOrder = 20, Size = new Vector2(2.7f, 2.7f) }),
            sparkles, carried);
        var holder = new Node("BowlHolder", bowlNode, spoon.With(new SpoonHandle_Controller { centre = new Vector3(BowlHolder + CookingOrigin + new Vector2(1.1f, 2.2f - 1.25f), -1) })).At(BowlHolder);

        var stationClips = new ClipPlayer(
            new Clip("Away", 0.1).MoveX((0, 22)),
            new Clip(SelectFlavour.SlideInSet, 0.8).MoveX((0, 22), (0.8, 0, Ease.OutBack))
                .Event<AudioClip_Manager>(0.8, relay => relay.Drag_Bowl_Clip()).Event<Animation_Events>(0.8, relay => relay.Enable_BackButton()),
            new Clip(SelectFlavour.SlideInBack, 0.6).MoveX((0, 0), (0.6, 22, Ease.InBack)));
        var nodes = (items ?? Basics).Select(item => Ingredient(item.Name, item.Voice, new Vector2(item.X, item.Y), item.InBowl)).ToArray();
        var station = new Node("Set1", stationClips, new AudioClip_Manager(), new Animation_Events(),
            new Node("Table", new SpriteView("cake/places#mixing") { Size = SiblingArt.PlaceSize }).At(0, 0, 5),
            new Node("Ingredients").WithAll(nodes)).At(22, 0);
        return new Parts(station, stationClips, holder, bowl, contents);
    }

    /// <summary>A flavour's own ingredient, as a kitchen's flavour record names it: it lands in the middle of the bowl.</summary>
    public static Node FlavourIngredient(string flavour)
    {
        var picture = $"kitchen/flavours#{flavour.ToLowerInvariant()}-ingredient";
        return Ingredient(flavour.ToLowerInvariant(), flavour.ToUpperInvariant(), Vector2.Zero, new Vector2(0.1f, -0.05f), picture, picture, LandingSound(FlavourItem), flavourLook: true);
    }

    /// <summary>One ingredient: what the child carries, its shadow, and what lands in the bowl and counts there.</summary>
    static Node Ingredient(string name, string voice, Vector2 place, Vector2 inBowl)
    {
        // The flavour's own ingredient is dressed when the flavour is known, and looks the same in the bowl.
        var flavour = name == FlavourItem;
        return Ingredient(name, voice, place, inBowl, flavour ? null : (Sprite)(SiblingArt.Ingredients + name),
            flavour ? null : (Sprite)(SiblingArt.Ingredients + name + "-in-bowl"), LandingSound(name), flavourLook: flavour);
    }

    /// <summary>One ingredient with pictures of its own: what the child carries, its shadow, and what lands in the bowl and counts there.</summary>
    public static Node Ingredient(string name, string voice, Vector2 place, Vector2 inBowl, Sprite? picture, Sprite? inBowlPicture, Sound landingSound,
        bool flavourLook = false)
    {
        var landing = new ClipPlayer(new Clip("Landed", 0.1), new Clip(Ingredient_Controller.RotateObj, 0.5).Turn((0, -25), (0.5, 0, Ease.OutBack))
            .Scale((0, 1.3), (0.5, 1, Ease.OutBack)).Event<Animation_Events>(0.5, relay => relay.Add_Ingred()));
        var landed = new Node($"{name}-in-bowl", new SpriteView(inBowlPicture) { SortingOrder = 8, Size = flavourLook ? new Vector2(1.1f, 1.1f) : null }, landing, new Animation_Events()).Hidden();
        var shadow = new Node("Shadow", SpriteView.Of("kit/effects#shadow")).At(0, -0.7f).Scaled(0.6f, 0.35f);
        var controller = new Ingredient_Controller
        {
            add_toBowl = landed,
            ing_Type = flavourLook ? 1 : 2,
            inbowl_Sprite = inBowlPicture,
            order_layer = 8,
            addbowl_Audio = landingSound,
            offset_Bowl = new Vector3(inBowl, 0),
        };
        return new Node(name, new SpriteView(picture) { SortingOrder = 25, Size = flavourLook ? new Vector2(1.5f, 1.5f) : null }, new BoxCollider(1.5f, 1.5f), new SortingGroup { SortingOrder = 1 },
            controller, new Drag_Obj { shadow = shadow, clip_name = voice }, landed).At(place).With(shadow);
    }

    static Sound LandingSound(string name) => $"kitchen/in-{name switch { "baking-powder" => "powder", FlavourItem => "flavour", _ => name }}";
}
