/*
 * Builds the scenery behind a level from four sprite layers and adds clouds and one moving feature
 * that suits the place. The same SpriteView objects go to the theme controller and into the nodes,
 * so what the controller does to a layer shows in the scene. The current theme is read once,
 * during Build, to decide which clouds and features exist at all. LifeOf picks the feature, with
 * Falling and Kite as its helpers.
 */
namespace CodingGame;

/// <summary>What lies behind a level's path: sky, land, sun and the season's trimmings, with weather of its own.</summary>
static class Backdrop
{
    /// <summary>
    /// Numbers 1 to 5 become the picture names level#cloud-1 to level#cloud-5, so a higher count
    /// needs more art.
    /// </summary>
    const int CloudPictures = 5;

    public static Node Build(string place)
    {
        var (sky, land) = (Art.Address($"places/{place}-sky"), Art.Address($"places/{place}-land"));
        var light = Art.Address(place == "moon" ? "places/lights#earth" : "places/lights#sun");
        // Sky, land, light, trimmings: the theme lists below follow this order, so a layer added
        // or moved here must be added or moved in them too. The trimmings start without a picture.
        SpriteView[] layers =
        [
            new(sky) { SortingOrder = Layers.Sky },
            new(land) { SortingOrder = Layers.Land },
            new(light) { SortingOrder = Layers.Sun },
            new() { SortingOrder = Layers.Trimmings },
        ];
        // Null marks a layer for which the candy theme has no picture. At Easter the moon keeps
        // the earth as its light, and other places get a light of their own.
        var theme = new BackgroundTheme_Controller
        {
            background_layers = layers,
            candy_theme = [Art.Address("places/candy-sky"), Art.Address("places/candy-land"), Art.Address("places/lights#candy"), null],
            easter_theme = [sky, land, place == "moon" ? light : Art.Address("places/lights#easter"), Art.Address("places/easter-trimmings")],
        };
        var centre = Camera_Controller.PhonePosition.XY;
        // True for any theme but candy. Candy drops the place's own feature, and gives even the
        // moon its clouds, which it otherwise lacks.
        var isItself = ThemeManager.GetCurrentTheme() != ThemeManager.kCandyTheme;

        return new Node("Backdrop", theme,
            new Node("Sky", layers[0]).At(centre),
            new Node("Land", layers[1]).At(centre),
            new Node("Sun", new Node("Face", layers[2]).At(0, -0.55f).Scaled(0.8f).Swaying(6, 5)).At(5.6f, 2.4f),
            new Node("Trimmings", layers[3]).At(centre),
            place == "moon" && isItself ? null : Clouds(),
            isItself ? LifeOf(place) : null);
    }

    static Node Clouds()
    {
        Template[] clouds = [.. Enumerable.Range(1, CloudPictures).Select(number => new Template("Cloud", () => Cloud(number)))];
        return new Node("Clouds", new Cloud_Spawner { clouds = clouds }, Cloud(1).At(-6.5f, 2.5f), Cloud(3).At(3, 2.9f), Cloud(2).At(13, 2.2f));
    }

    static Node Cloud(int number) => Art.Of($"level#cloud-{number}", Layers.Clouds, new Clouds_Movement());

    /// <summary>
    /// A place without a case of its own, or a misspelt one, gets the birds.
    /// </summary>
    static Node LifeOf(string place) => place switch
    {
        "meadow" => Art.Of("level#sails", Layers.Trimmings, new Windmill_Rotate { rotation = new Vector3(0, 0, -30) }).At(-6.2f, 0.05f).Scaled(0.9f),
        "forest" => Falling("kit/effects#confetti", [Ramp.Fur.Base, Ramp.Gold.Base, Ramp.Red.Light], perSecond: 1.5f),
        "snow" => Falling("kit/effects#dot", [Color.White], perSecond: 4),
        "moon" => new Node("Stars", Effects.Twinkles(2400, 600, 6).At(0, 3), Kite().At(8, 2)).Ordered(Layers.Clouds),
        "beach" => Art.Of("map-things#boat", Layers.Trimmings).At(-1, -0.9f).Scaled(0.7f).Swaying(4, 3).Drifting(0.25f, -14, 14),
        _ => SpriteView.Of("kit/loading#birds", Layers.Clouds).At(-7, 1.8f).Bobbing(0.15f).Drifting(0.6f, -15, 15),
    };

    /// <summary>
    /// Particles start along a line high above the path and fall, since 270 degrees points straight
    /// down. Rate times lifetime gives the number in the air: snow has 4 × 9 = 36, confetti about
    /// 13. Prewarm has them falling from the first frame.
    /// </summary>
    static Node Falling(Sprite picture, Color[] colours, float perSecond) => new Node("Weather", new Particles(picture)
    {
        Colors = colours,
        Rate = perSecond,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(2600, 0),
        Direction = (245, 275),
        Speed = (90, 150),
        Lifetime = 9,
        Scale = (0.4f, 0.75f),
        Spin = (-80, 80),
        SortingOrder = Layers.Trimmings,
    }).At(0, 7);

    /// <summary>A constellation.</summary>
    static Node Kite()
    {
        // The triangles below index into this array and split the four corners along the line from
        // 0 to 2. A star added here needs a triangle too, while its picture follows by itself.
        Vector2[] stars = [new(-1.3f, -0.7f), new(0.6f, -0.5f), new(1.1f, 0.6f), new(-0.1f, 0.8f)];
        var lines = new OutlineCreator
        {
            Vertices = stars,
            Triangles = [0, 1, 2, 0, 2, 3],
            lineWidth = 0.04f,
            Colour = Color.White.WithAlpha(0.4f),
            SortingOrder = Layers.Sun,
        };
        return new Node("Kite", lines).WithAll(stars.Select(star => SpriteView.Of("kit/effects#star").At(star).Scaled(0.4f).Pulsing(0.15f)));
    }
}
