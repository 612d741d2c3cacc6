namespace quillora;

/// <summary>
/// The countryside behind the home screen's strip, in the look of a theme. Places count in pixels from the top left corner of
/// the screen when the strip is at its start, downwards as in the pictures.
/// </summary>
static class Land
{
    /// <summary>How much of the strip's movement the sky makes.</summary>
    public const float SkyRate = 0.12f;

    const float HillRate = 0.45f;
    const float LeafRate = 1.25f;

    static readonly (string Name, float X, float Y, float Scale)[] Trees =
    [
        ("other-tree", -480, 850, 1), ("tree", -190, 830, 0.95f), ("tree", 2010, 830, 0.9f), ("other-tree", 2210, 816, 0.65f),
        ("treehouse", 3330, 900, 1), ("tree", 3860, 860, 1.05f), ("other-tree", 4200, 840, 0.9f),
    ];

    static readonly float[] Leaves = [-620, 0, 1960, 2420, 4430, 5000];

    public static Node Placed(this Node node, float x, float y) => node.At(x, -y);

    public static Node Background(string theme) => Set(theme, [Part(theme, "sky")], [SunOrMoon(theme), Birds(), Balloon()]);

    public static Node Foreground(string theme)
    {
        var hills = Hills(theme);
        Node[] ground = [Part(theme, "ground-left"), Part(theme, "ground-right")];
        var leaves = new Node("Leaves").WithAll(Leaves.Select(x => Part(theme, "leaves").Placed(x, 1086).Swaying(2, 5)));
        var trees = Trees.Select(tree => Part(theme, tree.Name).Placed(tree.X, tree.Y).Scaled(tree.Scale));

        // The set moves with the strip, so these are what each layer does more or less than that.
        var depth = new ParallaxController
        {
            Priority = 2,
            parallaxObjects = [new(hills, new Vector2(HillRate - 1, 0)), new(leaves, new Vector2(LeafRate - 1, 0))],
        };
        return Set(theme, [hills, .. ground, .. trees, leaves], [Boat(), Butterfly(880, 900), Butterfly(2720, 700)]).With(depth);
    }

    /// <summary>The view from the start of the strip, with its origin in the middle, for a scene that has no switch.</summary>
    public static Node Picture(string theme) => new Node("Land",
        Part(theme, "sky"), SunOrMoon(theme), Hills(theme), Part(theme, "ground-left"),
        Part(theme, "tree").Placed(20, 830), Part(theme, "other-tree").Placed(1840, 850), Boat()).At(-960, 540);

    /// <summary>Pictures that fade with the festive switch, and props above them that come and go with it.</summary>
    public static Node Set(string theme, Node[] pictures, Node[] props) => new Node("Layers", [.. pictures, .. props]).With(
        new QuilloraHomeScreenThemeHandler
        {
            isFestive = theme != ThemeManager.kDefaultTheme,
            spriteRenderersList = [.. pictures.SelectMany(picture => picture.FindAll<Visual>())],
            gameObjectList = props,
        });

    public static Node Scenery(string name) => SpriteView.Of($"hub/theme/scenery#{name}");

    static Node Part(string theme, string name) => SpriteView.Of($"hub/theme/land-{theme}#{name}");

    static Node Hills(string theme) => Part(theme, "hills").With(Scenery("sails").Placed(1330, 564).Spinning(-20));

    static Node SunOrMoon(string theme) =>
        (theme == ThemeManager.kHalloweenTheme ? Scenery("moon") : Backdrops.Sky("sun")).Placed(390, 170).Scaled(0.9f).Swaying(6, 5);

    static Node Birds() => Backdrops.Sky("birds").Placed(120, 300).Drifting(34, -200, 2400).Bobbing(8, 1.5f);

    static Node Balloon() => Scenery("balloon").Placed(2080, 250).Scaled(0.7f).Bobbing(18, 6, width: 20).Swaying(4);

    static Node Boat() => Scenery("boat").Placed(1130, 1000).Bobbing(0, 14, width: 70).Swaying(5, 2.4f);

    static Node Butterfly(float x, float y) =>
        new Node("Butterfly", Scenery("butterfly").Scaled(0.7f).Turned(-20).With(new ClipPlayer(new Clip("Flap", 0.4).Looping().Breathe(0.3, 0))))
            .Placed(x, y).Bobbing(26, 2.3f).Bobbing(0, 9, width: 110);
}
