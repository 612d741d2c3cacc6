/*
 * Builds the background node: one full-view picture, three drifting things, twinkles and a weather
 * effect for each theme. Place and Falling turn short names into sprite paths, and Build gathers
 * the results by theme and hands them to a ChangeBG, which it returns through an out parameter
 * along with the twinkles' particles. Both tables need an entry for each theme that can be in
 * season, as the season's places are looked up directly.
 */
namespace BrickBreaker;

/// <summary>The nine places, and the weather over them.</summary>
static class Backdrops
{
    // The camera's view, in picture pixels.
    const float Width = Screen.ShortSide * FieldArt.Crisp;
    /// <summary>
    /// Dividing both measures by Visual.PixelsPerUnit gives the backdrop's size in world units.
    /// </summary>
    const float Height = Screen.LongSide * FieldArt.Crisp;

    public static Node Build(out ChangeBG changeBG, out Particles motes)
    {
        // A place is only a pair of paths here. The pictures are loaded further down, and just for
        // the season's row.
        Dictionary<CurrentTheme, Backdrop[]> places = new()
        {
            [CurrentTheme.Default] = [Place("garden", "cloud"), Place("sky-castle", "balloon"), Place("reef", "fish")],
            [CurrentTheme.Halloween] = [Place("pumpkin-patch", "bat"), Place("spooky-house", "ghost"), Place("glowing-wood", "bat")],
            [CurrentTheme.Xmas] = [Place("snowy-hills", "cloud"), Place("winter-village", "sleigh"), Place("north-pole", "sleigh")],
        };
        // These nodes start hidden, and the fireflies go with the leaves as their child. Their -7
        // counts from the leaves' height of 5.3, which puts them at -1.7, in the lower half of the
        // view.
        Dictionary<CurrentTheme, Node> weather = new()
        {
            [CurrentTheme.Default] = Falling("petal", perSecond: 1.6f),
            [CurrentTheme.Halloween] = Falling("leaf", perSecond: 1.6f).With(Fireflies().At(0, -7)),
            [CurrentTheme.Xmas] = Falling("snowflake", perSecond: 5),
        };

        // Only this season's pictures are made ready with the scene.
        var season = places[Themes.OfTheSeason];
        foreach (var place in season) _ = (Sprite.Load(place.Picture), Sprite.Load(place.Drifter));

        // The larger a drifter is, the faster it moves (0.55 at 0.1, 0.7 at 0.14, 1 at 0.22),
        // which gives a sense of depth. They carry no sprite yet; ChangeBG receives their views.
        Node[] drifters = [Drifter(-2, 2.6f, 0.7f, 0.14f), Drifter(1.9f, 0.9f, 1, 0.22f), Drifter(-0.9f, -0.5f, 0.55f, 0.1f)];
        var twinkles = Effects.Twinkles(Width, Height * 0.8f, perSecond: 3);
        motes = twinkles.Get<Particles>();
        (motes.UsesRealTime, motes.Scale) = (false, (0.15f, 0.35f));

        return new Node("Background",
            new SpriteView(season[0].Picture) { Size = new Vector2(Width, Height) / Visual.PixelsPerUnit, SortingOrder = Order.Backdrop }
                .As(out var picture),
            new Node("Scenery", twinkles).WithAll(drifters).WithAll(weather.Values).Ordered(Order.Weather),
            new ChangeBG
            {
                gameBg = picture,
                Drifters = [.. drifters.Select(drifter => drifter.Get<SpriteView>())],
                Backdrops = places,
                MenuParticles = weather,
            }.As(out changeBG));
    }

    static Backdrop Place(string picture, string drifter) => new($"brickbreaker/places/{picture}", $"brickbreaker/scenery#{drifter}");

    /// <summary>
    /// The scale also feeds the bobbing, giving 3.7, 4 and 3.55 for the three, so that they don't
    /// bob in step.
    /// </summary>
    static Node Drifter(float x, float y, float scale, float speed) =>
        new Node("Drifter", new SpriteView()).At(x, y).Scaled(scale).Drifting(speed, left: -4.2f, right: 4.2f).Bobbing(0.08f, 3 + scale);

    /// <summary>
    /// The things start on a flat line above the view, 1.3 times its width, so the slanting fall
    /// still reaches the sides. The long lifetime lets slow ones get down: at 70 a second, 14
    /// seconds cover 980 pixels.
    /// </summary>
    static Node Falling(string thing, float perSecond) => new Node("Weather", new Particles($"brickbreaker/scenery#{thing}")
    {
        Rate = perSecond,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(Width * 1.3f, 0),
        Direction = (250, 280),
        Speed = (70, 120),
        Lifetime = 14,
        Scale = (0.28f, 0.55f),
        Angle = (0, 360),
        Spin = (-70, 70),
    }).At(0, 5.3f).Hidden();

    static Node Fireflies() => new("Fireflies", new Particles("kit/effects#glow")
    {
        Colors = [Ramp.Gold.Light, Ramp.Leaf.Light],
        Rate = 4,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(560, 500),
        Speed = (8, 30),
        Lifetime = (2, 4),
        Scale = (0.06f, 0.13f),
        PopIn = 0.4f,
    });
}
