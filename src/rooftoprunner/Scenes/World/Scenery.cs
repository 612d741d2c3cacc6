/*
 * Builds the sprites, tints and node trees for the four skies and their towns, for the view behind
 * the map and for the snow. Skies, Lights and Towns all walk Places in order, so one index picks
 * the same place in each. A town is three layers that ParallaxLayer moves with the camera, filled
 * with pieces that ParallaxElements sends ahead once the camera has passed them. ForMenu uses
 * neither and sets its pieces out by hand.
 */
namespace rooftoprunner;

/// <summary>The four skies, each with its town, in the order in which the levels pass under them.</summary>
static class Scenery
{
    const float StripWidth = 19.97f;
    /// <summary>
    /// The strips of a row start at x -18, 1.97, 21.94 and 41.91. One left behind jumps 4 × 19.97 =
    /// 79.88, so the first lands at 61.88, one width after the last. The count must stay a multiple
    /// of the pictures given to Row, or near and near2 stop alternating at the seam.
    /// </summary>
    const int Strips = 4;

    static readonly (string Name, string Light, string Clouds)[] Places =
    [
        ("morning", "#F8FCFF", "#FFFFFF"),
        ("sunset", "#FFF4F0", "#FFD9CC"),
        ("night", "#F0F0FF", "#8478D890"),
        ("candy", "#FFFAFD", "#FFE9F5"),
    ];

    public static Sprite Sky(int place) => Art.Of($"skies/{Places[place].Name}");

    public static Sprite[] Skies() => [.. Enumerable.Range(0, Places.Length).Select(Sky)];

    public static string[] Lights() => [.. Places.Select(place => place.Light)];

    public static Template[] Towns() => [.. Places.Select(place => new Template($"Environment_{place.Name}", () => new Node("Town",
        Layer("Clouds", 0.93f, Clouds(place.Clouds)).In(SortingLayer.Clouds),
        Layer("Far", 0.86f, Row(place.Name, -3.9f, "far", "far")).In(SortingLayer.FarTown),
        Layer("Near", 0.68f, Row(place.Name, -6.55f, "near", "near2")).In(SortingLayer.NearTown))))];

    /// <summary>What lies behind the map: the first town, seen from a bakery's roof.</summary>
    public static Node ForMenu() => new Node("Environment_Menu",
        new Node("Clouds",
            Art.View("towns/clouds#cloud").At(-8, 3.2f).Drifting(0.25f, -14, 14),
            Art.View("towns/clouds#cloud-long").At(6, 2.2f).Drifting(0.15f, -14, 14),
            Art.View("towns/clouds#cloud-balloon").At(-8.8f, 2).Bobbing(0.3f, 6)).In(SortingLayer.Clouds),
        new Node("Far", Art.View("towns/morning#far").At(-14, -6), Art.View("towns/morning#far").At(StripWidth - 14, -6))
            .In(SortingLayer.FarTown),
        new Node("Near", Art.View("towns/morning#near").At(-12, -8.4f), Art.View("towns/morning#near2").At(StripWidth - 12, -8.4f))
            .In(SortingLayer.NearTown),
        Art.View("buildings/bakery").At(-15.4f, -5.15f),
        Art.View("buildings/garden").At(0.6f, -5.15f)).At(-6.2f, 0);

    public static Node Snow() => new Node("Snow", new ChristmasSnow(), new AssignSortingLayer(nameof(SortingLayer.Weather)),
        new Particles("kit/effects#dot")
        {
            Rate = 12,
            Loop = true,
            Prewarm = true,
            Area = new Vector2(3200, 0),
            Direction = (225, 250),
            Speed = (220, 340),
            Lifetime = 6,
            Scale = (0.3f, 0.7f),
            FadeOut = 0.1f,
        }).At(4, 7, 10);

    /// <summary>
    /// A higher share looks farther away: when the camera goes 100, the clouds at 0.93 fall back 7
    /// on the screen and the near town at 0.68 falls back 32.
    /// </summary>
    static Node Layer(string name, float share, IEnumerable<Node> elements) =>
        new Node(name, new ParallaxLayer { MovementScale = new Vector3(share, 0, 0) }).WithAll(elements);

    // The first strip still reaches into the view at the start, so that each one is seen before it is left behind.
    static IEnumerable<Node> Row(string town, float y, params string[] strips) => Enumerable.Range(0, Strips).Select(index =>
        Art.View($"towns/{town}#{strips[index % strips.Length]}", new ParallaxElements { _parallaxOffset = Strips * StripWidth })
            .At(index * StripWidth - 18, y));

    static IEnumerable<Node> Clouds(Color tint)
    {
        (string Picture, float X, float Y)[] clouds =
            [("cloud", -8, 2.4f), ("cloud-balloon", -2, 1.6f), ("cloud-long", 1.5f, 3.2f), ("cloud", 10, 1.4f), ("cloud-long", 19, 2.6f)];
        // The node's name must contain "cloud", or ParallaxElements replaces the tint with the
        // environment's colour. The jump of 36 takes the first cloud from -8 to 28, beyond the
        // last at 19.
        return clouds.Select(cloud => new Node(cloud.Picture,
            new SpriteView(Art.Of($"towns/clouds#{cloud.Picture}")) { Color = tint },
            new ParallaxElements { _parallaxOffset = 36 }).At(cloud.X, cloud.Y));
    }
}
