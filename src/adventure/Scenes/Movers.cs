namespace OttoAndOla.Scenes;

/// <summary>
/// The quiet life of the places: clouds and gulls that cross the sky, a sail on the sea, a butterfly, a lamp's glow and
/// the dust in a sunbeam. Each lies just in front of its backdrop and takes no tap. Positions are in the parent's units.
/// </summary>
static class Movers
{
    const string Sheet = Art.Menu + "/movers";

    /// <summary>In front of a backdrop (-10) and behind everything a child plays with.</summary>
    const int Behind = -9;

    public static Node Cloud(float x, float y, float speed, float scale, float reach) =>
        SpriteView.Of($"{Sheet}#cloud", Behind).Named("Cloud").At(x, y).Scaled(scale).Drifting(speed, -reach, reach);

    /// <summary>A gull gliding across, rising and falling a little on the wind.</summary>
    public static Node Gull(float x, float y, float speed, float reach) =>
        SpriteView.Of($"{Sheet}#gull", Behind).Named("Gull").At(x, y).Scaled(0.8f).Drifting(speed, -reach, reach).Bobbing(0.12f, 2.6f);

    /// <summary>A sail rocking on the waves about its keel.</summary>
    public static Node Sail(float x, float y, float scale) =>
        SpriteView.Of($"{Sheet}#sail", Behind).Named("Sail").At(x, y).Scaled(scale).Bobbing(0.04f, 3.2f, width: 0.12f).Swaying(4, 2.8f);

    /// <summary>A butterfly fluttering about one spot; its wings beat on a child of their own, as the motions move the node.</summary>
    public static Node Butterfly(float x, float y, float scale = 1)
    {
        var wings = new Clip("Flutter", 0.5).Looping().Squash((0, 1, 1), (0.25, 0.45, 1), (0.5, 1, 1));
        return new Node("Butterfly", new Node("Wings", new SpriteView($"{Sheet}#butterfly") { SortingOrder = Behind }, new ClipPlayer(wings)))
            .At(x, y).Scaled(scale).Bobbing(0.15f, 2.2f, width: 0.35f).Swaying(8, 1.7f);
    }

    /// <summary>A lamp's or a lantern's warm light, breathing.</summary>
    public static Node Glow(float x, float y, float scale) => Effects.Glow(Ramp.Gold.Light.WithAlpha(0.55f)).Named("LampGlow").At(x, y).Scaled(scale);

    /// <summary>Glints in a box of world units, as of light on glass or on pearls.</summary>
    public static Node Glints(float x, float y, float width, float height, float perSecond) =>
        Effects.Twinkles(width * Visual.PixelsPerUnit, height * Visual.PixelsPerUnit, perSecond).Named("Glints").At(x, y);

    /// <summary>Wisps of steam curling up from a hot cup.</summary>
    public static Node Steam(float x, float y) => new Node("Steam", new Particles("kit/effects#poof")
    {
        Colors = ["#FFFFFF73"],
        Rate = 1.2f,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(16, 0),
        Direction = (80, 100),
        Speed = (22, 34),
        Lifetime = (1.6f, 2.4f),
        Scale = (0.1f, 0.16f),
        EndScale = 2.2f,
        Spin = (-40, 40),
        PopIn = 0.25f,
        FadeOut = 0.6f,
        SortingOrder = Behind,
    }).At(x, y);

    /// <summary>Snow falling softly, drifting a little, in a box of world units (behind a window, or over a winter place).</summary>
    public static Node Snow(float x, float y, float width, float height, float perSecond = 6) => new Node("Snow", new Particles("kit/effects#dot")
    {
        Colors = ["#FFFFFFE6", "#E6F4FFCC"],
        Rate = perSecond,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(width, 0) * Visual.PixelsPerUnit,
        Direction = (250, 290),
        Speed = (18, 34),
        Lifetime = (height * 100 / 34, height * 100 / 18),
        Scale = (0.25f, 0.5f),
        FadeOut = 0.4f,
        SortingOrder = Behind,
    }).At(x, y + height / 2);

    /// <summary>Specks of dust floating slowly up through a beam of light, in a box of world units.</summary>
    public static Node Dust(float x, float y, float width, float height) => new Node("Dust", new Particles("kit/effects#dot")
    {
        Colors = ["#FFF7DCCC"],
        Rate = 2.5f,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(width, height) * Visual.PixelsPerUnit,
        Direction = (60, 120),
        Speed = (6, 16),
        Lifetime = (3, 5),
        Scale = (0.15f, 0.35f),
        PopIn = 0.3f,
        FadeOut = 0.4f,
        SortingOrder = Behind,
    }).At(x, y);
}
