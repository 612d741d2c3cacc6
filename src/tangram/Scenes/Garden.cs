/*
 * Builds the backdrop of the play scene from sprites that move by themselves, and, apart from it,
 * the two trays. Helpers make each cloud, koi, branch and the petals; Build places them and gives
 * the koi to GardenUnderPanel, which stills them while the level panel is in. Trays hands out its
 * fade group, which starts at 0, so that the caller can bring the trays in.
 */
namespace tangram;

/// <summary>The lantern garden, in which everything is played.</summary>
static class Garden
{
    const float TrayX = 6.6f, TrayY = -0.72f;

    public static Node Build()
    {
        // The periods differ so that the fish do not bob in step: 9 and 12 meet again only after
        // 36. The negative width turns the second one round.
        var koi = new Node("Koi", Koi(-0.9f, -4.62f, period: 9), Koi(1.1f, -4.2f, period: 12).Scaled(-0.55f, 0.55f));
        // The view ends 5 units above the centre, so petals set off just out of sight.
        var petals = Petals().At(0, 5.3f).Ordered(Layers.Ambience);
        return new Node("Garden",
            new GardenUnderPanel { Hidden = [koi] },
            SpriteView.Of("tangram/garden", Layers.Garden),
            Cloud(-4, 2.8f, scale: 0.9f, speed: 0.12f),
            Cloud(3, 2.1f, scale: 0.6f, speed: 0.07f),
            Cloud(7, 3f, scale: 0.7f, speed: 0.1f),
            koi,
            Branch().At(-8.3f, 5.2f),
            Branch().At(8.3f, 5.2f).Scaled(-1, 1),
            petals);
    }

    /// <summary>They are out of sight until there are pieces to put on them.</summary>
    public static Node Trays(out UiGroup fade) => new("Trays", new UiGroup { Alpha = 0 }.As(out fade),
        SpriteView.Of("tangram/scenery#tray", Layers.Trays).At(-TrayX, TrayY),
        SpriteView.Of("tangram/scenery#tray", Layers.Trays).At(TrayX, TrayY));

    // They drift below the row of buttons: half hidden behind two of them, a cloud showed only its flat underside.
    static Node Cloud(float x, float y, float scale, float speed) =>
        SpriteView.Of("tangram/scenery#cloud", Layers.Garden + 1).At(x, y).Scaled(scale).Drifting(speed, left: -10.5f, right: 10.5f);

    /// <summary>
    /// The motion is on the sprite and the place and scale on the node around it, so Build can
    /// mirror a fish without touching its motion.
    /// </summary>
    static Node Koi(float x, float y, float period) => new Node("Swim",
        SpriteView.Of("tangram/scenery#koi", Layers.Ambience).Bobbing(0.06f, period, width: 0.9f).Swaying(5, 1.3f))
            .At(x, y).Scaled(0.75f);

    /// <summary>
    /// The lanterns hang inside the swaying bough, so they move with it as well as on their own.
    /// The branch is one order higher and covers the tops of the lanterns.
    /// </summary>
    static Node Branch() => new("Branch", new Node("Bough",
        SpriteView.Of("tangram/scenery#lantern", Layers.Ambience).At(4.45f, -0.45f).Scaled(0.72f).Swaying(7, 3.1f),
        SpriteView.Of("tangram/scenery#lantern", Layers.Ambience).At(3.25f, -0.4f).Scaled(0.55f).Swaying(8, 2.4f),
        SpriteView.Of("tangram/scenery#branch", Layers.Ambience + 1)).Swaying(0.8f, 6));

    /// <summary>
    /// At 0.9 a second and 13 seconds of life, about 12 petals are in the air at once. Prewarm has
    /// them there from the first frame.
    /// </summary>
    static Node Petals() => new("Petals", new Particles("tangram/scenery#petal")
    {
        Rate = 0.9f,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(1800, 0),
        Direction = (275, 300),
        Speed = (60, 100),
        Lifetime = 13,
        Scale = (0.7f, 1.2f),
        Angle = (0, 360),
        Spin = (-70, 70),
        FadeOut = 0.1f,
    });
}
