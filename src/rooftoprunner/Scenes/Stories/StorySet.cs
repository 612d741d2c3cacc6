namespace rooftoprunner;

/// <summary>What the two stories are staged with, in pixels from the middle of the picture.</summary>
static class StorySet
{
    public const string Voice = "RooftopRunner_Story";

    /// <summary>The height of the roof that the players stand on.</summary>
    public const float Roof = -340;

    const float BuildingScale = 1.3f;

    public static Node Backdrop(string place) => new("Backdrop",
        Art.View($"skies/{place}"),
        Art.View($"towns/{place}#far").At(-1100, -500).Scaled(1.1f),
        Art.View($"towns/{place}#near").At(-1100, -720).Scaled(1.1f));

    public static Node Building(string name, float left) => Art.View($"buildings/{name}").At(left, Roof).Scaled(BuildingScale);

    public static Node Blanket(float x) => Art.View("story#blanket").At(x, Roof - 26).Scaled(1.2f, 0.8f);

    public static Node Zeph(string startsWith, float x) => CaptainZeph.Create(startsWith).At(x, Roof).Scaled(0.66f);

    /// <summary>A sweet after another falling from the node, and staying behind as it flies on.</summary>
    public static Node CandyTrail() => new("Candies", new Particles(Goodies.Sweets())
    {
        Rate = 6,
        Loop = true,
        LeftBehind = true,
        Direction = (170, 230),
        Speed = (250, 520),
        Gravity = 420,
        Lifetime = 1.7f,
        Spin = (-200, 200),
        FadeOut = 0.1f,
    });
}
