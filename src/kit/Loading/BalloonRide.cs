/*
 * Builds one tree of nodes, and everything that moves in it does so through the swaying, bobbing
 * and drifting set on the nodes here, so nothing has to be called each frame. Create lays out the
 * scene; Balloon and Cloud assemble its composite pieces from single pictures.
 */
namespace Quillora.Kit;

/// <summary>Captain Zeph's ride above the clouds: the loading screen's own picture. It fills a canvas of either orientation.</summary>
public static class BalloonRide
{
    /// <summary>
    /// Drifting nodes travel between minus and plus this x, so a starting x such as -800 or 900 has
    /// to lie within it.
    /// </summary>
    const float Offstage = 1200;

    /// <summary>
    /// Cloud multiplies its speed by its scale: 0.55 drifts at -49.5, 0.7 at -63 and 1 at -90. The
    /// second island's negative x scale mirrors it, so the two do not look alike.
    /// </summary>
    public static Node Create() => new Node("BalloonRide",
        Part("sky").Stretched(-4),
        new Node("Sun", Effects.Rays(Color.White.WithAlpha(0.55f)).Scaled(1.3f), Part("sun").Swaying(5))
            .Anchored(Anchor.TopLeft).At(270, -220),
        Part("rainbow").Anchored(new Anchor(0.8f, 0)).At(0, 440),
        Cloud(height: 0.88f, x: 420, scale: 0.55f),
        Cloud(height: 0.64f, x: -800, scale: 0.7f),
        Part("island").Anchored(new Anchor(0.87f, 0.75f)).Scaled(0.95f).Bobbing(10, 5),
        Part("island").Anchored(new Anchor(0.14f, 0.52f)).Scaled(-0.6f, 0.6f).Bobbing(8, 4),
        Part("birds").Anchored(new Anchor(0.5f, 0.66f)).At(-420, 0).Drifting(30, -Offstage, Offstage).Bobbing(8, 1.5f),
        Part("cloud-sea-far").Anchored(Anchor.Bottom).At(0, 335).Bobbing(0, 7, width: 40),
        Part("cloud-sea").Anchored(Anchor.Bottom).At(0, 200).Bobbing(6, 5, width: 30),
        Balloon().Anchored(new Anchor(0.5f, 0.58f)).Bobbing(14, 2.6f).Swaying(3, 3.4f),
        Cloud(height: 0.44f, x: 900, scale: 1),
        Effects.Twinkles(1000, 700).Anchored(new Anchor(0.5f, 0.62f))).Stretched();

    static Node Balloon() => new("Balloon",
        Hung("balloon"),
        new Node("Rider", new Clipper(), CaptainZeph.Create("wave").At(0, -165).Scaled(0.36f)).Sized(400, 260).At(0, -160),
        Hung("basket").At(0, -280));

    // The nearer a cloud, the larger and faster it is.
    static Node Cloud(float height, float x, float scale) =>
        Part("cloud").Anchored(new Anchor(0.5f, height)).At(x, 0).Scaled(scale).Drifting(-90 * scale, -Offstage, Offstage);

    static Node Part(string name) => Ui.Picture($"kit/loading#{name}");

    static Node Hung(string name) => SpriteView.Of($"kit/loading#{name}");
}
