/*
 * Assembles the grinder station as a tree of nodes and hands the kitchen the few it must reach.
 * The inner parts are built first, because the controller and the clips hold references to them or
 * find them by node name. The station starts 22 units to the right and is brought in and sent away
 * by clips on its root, while a second set of clips on the jar drops the lid and then enables the
 * button. The flavour's fruit is made apart from the rest, since it depends on the chosen flavour,
 * and its place here is an empty holder.
 */
namespace Whisko_Gummy;

/// <summary>
/// The first station: the flavour's fruit, sugar, water and honey on the counter, and the grinder, whose glass jar takes
/// them and whose big red button blends them while it is held.
/// </summary>
static class GrinderSet
{
    /// <summary>
    /// Three entries in Items plus the flavour's fruit. The kitchen receives this as
    /// total_ingredients, so adding or removing an item means changing it too.
    /// </summary>
    public const int Ingredients = 4;

    /// <summary>The jar stands left of the middle, on the grinder's base.</summary>
    public static readonly Vector2 JarAt = new(-3.4f, -0.2f);

    /// <summary>
    /// Place of the empty Fruits holder; FlavourFruit is made at zero, so the holder alone decides
    /// where the fruit stands.
    /// </summary>
    public static readonly Vector2 FruitAt = new(1.7f, 1.5f);

    /// <summary>
    /// Name is more than a label: it forms both picture keys, as in "sugar" and "sugar-in-jar", and
    /// picks the landing sound.
    /// </summary>
    static readonly (string Name, string Voice, Vector2 At, Vector2 InJar)[] Items =
    [
        ("sugar", "SUGAR", new(4.7f, 1.6f), new(0.45f, 0.9f)),
        ("water", "WATER", new(2.0f, -1.6f), new(-0.1f, 0.5f)),
        ("honey", "HONEY", new(4.9f, -1.5f), new(0.2f, 1.4f)),
    ];

    static readonly Vector2 FruitInJar = new(-0.45f, 1.0f);

    public record Parts(Node Set, Node Jar, Node Fruits, MixerGrinder_Controller Grinder);

    public static Parts Build()
    {
        var contents = new Node("Contents");
        // Orders 8 to 11 put the layers between the jar's back at 5 and its front at 20, so they
        // show through the glass.
        var layerViews = Enumerable.Range(0, 4).Select(i => new SpriteView { SortingOrder = 8 + i, Size = new Vector2(2.8f, 2.8f) }).ToArray();
        var layers = layerViews.Select((view, i) => new Node($"Layer{i}", view).At(0, 1.7f).Hidden()).ToArray();
        // Three copies at x -0.2, 0 and 0.2. Each grows to 1.1 by 0.25 s, fades out by 0.5 s and
        // then switches itself off.
        var splashes = Enumerable.Range(0, 3).Select(i => new Node($"Splash{i}", new SpriteView(GummyArt.Grinder + "splash") { SortingOrder = 14, Size = new Vector2(2.6f, 2.0f) },
            new SetColor(), new ClipPlayer(new Clip("Splash", 0.5).Scale((0, 0.4), (0.25, 1.1, Ease.OutBack)).Fade((0.25, 1), (0.5, 0)).Active((0, true), (0.5, false))))
            .At(0.2f * (i - 1), 3.0f).Hidden()).ToArray();

        var buttonView = new SpriteView(GummyArt.Grinder + "button-off") { SortingOrder = 22, Size = new Vector2(1.2f, 1.2f) };
        var grinderButton = new Grinder_Button();
        // The collider starts disabled; the lid's clip calls EnableButton once the lid has
        // settled.
        var button = new Node("GrinderButton", buttonView, new CircleCollider(0.6f) { Enabled = false }, grinderButton).At(0, -2.95f, -0.5f).Scaled(1.2f);

        // Waits out of sight: with the offsets of jar and grinder, 9.5 becomes 8.25, above the
        // camera's 5.4.
        var lid = new Node("Lid", new SpriteView(GummyArt.Grinder + "lid") { SortingOrder = 21, Size = new Vector2(3.0f, 0.9f) }).At(0, 9.5f);
        // The lid lands at 0.6 s, when the jar squashes and the sound plays, and rests at 0.9 s,
        // when the button and its hint come. The track finds the lid by its name, so it must stay
        // a child of the jar.
        var jarClips = new ClipPlayer(
            new Clip("Waiting", 0.1),
            new Clip(GameManager_Gummy.GrinderCapOn, 0.9).On("Lid").MoveY((0, 9.5), (0.6, 4.1, Ease.InQuad), (0.75, 4.25), (0.9, 4.1, Ease.OutBounce))
                .OnSelf().Squash((0.6, 1, 1), (0.7, 1.06, 0.94), (0.9, 1, 1))
                .Event(0.6, () => SoundManager.instance?.PlayAnimationAudioOneShot(GummyArt.Effect("button")))
                .Event(0.9, () => MixerGrinder_Controller.instance?.EnableButton())
                .Event(0.9, () => Localize_Controller.instance?.Play_Localized_HintKey("PRESS_GRINDER")));
        var grinder = new MixerGrinder_Controller
        {
            grinder_button = grinderButton,
            button = button,
            splash = splashes,
            ingred_bowl = contents,
            layer_bowl = layers,
            layer_sprite = layerViews,
            button_on = GummyArt.Grinder + "button-on",
            button_off = GummyArt.Grinder + "button-off",
            blend_end = GummyArt.Effect("blend-end"),
            grinder_anim = jarClips,
        };

        // Layers and splashes are listed one by one, so changing their number above means changing
        // this list as well.
        var jar = new Node("Bowl", new CircleCollider(1.6f) { IsTrigger = true, Offset = new Vector2(0, 2.1f) }, jarClips, new Animation_Events(),
            contents, layers[0], layers[1], layers[2], layers[3], splashes[0], splashes[1], splashes[2],
            new Node("JarBack", new SpriteView(GummyArt.Grinder + "jar-back") { SortingOrder = 5, Size = new Vector2(3.4f, 4.2f) }),
            new Node("JarFront", new SpriteView(GummyArt.Grinder + "jar-front") { SortingOrder = 20, Size = new Vector2(3.4f, 4.2f) }),
            lid);
        var grinderNode = new Node("Grinder", grinder, jar.At(0, -1.05f),
            new Node("Base", new SpriteView(GummyArt.Grinder + "base") { SortingOrder = 18, Size = new Vector2(3.6f, 2.6f) }).At(0, -2.6f),
            button).At(JarAt);

        // Away holds the same 22 as the root's own position, so the slide starts without a jump.
        // The back button's event goes through the Animation_Events on this same root, which must
        // therefore stay there.
        var stationClips = new ClipPlayer(
            new Clip("Away", 0.1).MoveX((0, 22)),
            new Clip(SelectFlavour.SlideInSet, 0.8).MoveX((0, 22), (0.8, 0, Ease.OutBack))
                .Event(0.8, () => Localize_Controller.instance?.Play_Localized_HintKey("DRAG_GRINDER")).Event<Animation_Events>(0.8, relay => relay.Enable_BackButton()),
            new Clip(SelectFlavour.SlideInBack, 0.6).MoveX((0, 0), (0.6, -22, Ease.InBack)).Active((0, true), (0.6, false)));
        var items = Items.Select(item => MixingStation.Ingredient(item.Name, item.Voice, item.At, item.InJar,
            GummyArt.Grinder + item.Name, GummyArt.Grinder + item.Name + "-in-jar", LandingSound(item.Name))).ToArray();
        var fruits = new Node("Fruits").At(FruitAt);
        var set = new Node("Set1", stationClips, new AudioClip_Manager(), new Animation_Events(),
            new Node("Counter", new SpriteView(GummyArt.Grinder + "place") { Size = GummyArt.PlaceSize, SortingOrder = -28 }).At(0, 0, 5),
            grinderNode, fruits, new Node("Ingredients").WithAll(items)).At(22, 0);
        return new Parts(set, jar, fruits, grinder);
    }

    /// <summary>
    /// Honey takes the default, and so would any new item without a line of its own.
    /// </summary>
    static Sound LandingSound(string name) => name switch
    {
        "sugar" => "kitchen/in-sugar",
        "water" => "kitchen/in-milk",
        _ => "kitchen/in-oil",
    };

    /// <summary>What gives a flavour its taste, to carry to the jar; made when the flavour's records are read.</summary>
    public static Node FlavourFruit(string flavour) =>
        MixingStation.Ingredient($"{flavour}-fruit", flavour.ToUpperInvariant(), Vector2.Zero, FruitInJar,
            GummyArt.FlavourArt + $"{flavour}-fruit", GummyArt.FlavourArt + $"{flavour}-fruit-in-jar", "kitchen/in-flavour");
}
