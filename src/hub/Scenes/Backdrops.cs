namespace quillora;

/// <summary>Backdrops that several of the hub's scenes share.</summary>
static class Backdrops
{
    /// <summary>A sky above a sea of clouds, which is quick to draw and fills a canvas of either orientation.</summary>
    /// <param name="inTheSky">Drawn between the sky and the clouds, which hide whatever reaches down into them.</param>
    public static Node Clouds(params Node[] inTheSky) => new Node("Clouds",
        Ui.Picture("kit/loading#sky").Stretched(-4),
        new Node("InTheSky", inTheSky),
        Ui.Picture("kit/loading#cloud-sea-far").Anchored(Anchor.Bottom).At(0, 200).Bobbing(0, 7, width: 40),
        Ui.Picture("kit/loading#cloud-sea").Anchored(Anchor.Bottom).At(0, 70).Bobbing(6, 5, width: 30)).Stretched();

    public static Node Moon() => new("Moon",
        SpriteView.Of("hub/places/moon"),
        Effects.Twinkles(1900, 760, perSecond: 7).At(0, 150),
        Thing("planet").At(-540, 410).Scaled(0.8f).Bobbing(8, 5).Swaying(5, 6),
        Thing("satellite").At(500, 430).Scaled(0.7f).Bobbing(10, 4, width: 24).Swaying(8, 5));

    public static Node Kitchen() => SpriteView.Of("hub/places/kitchen");

    public static Node Hall() => new("Hall", SpriteView.Of("hub/places/hall"), Effects.Twinkles(1900, 800, perSecond: 7).At(0, 60));

    public static Node Sky(string name) => SpriteView.Of($"kit/loading#{name}");

    public static Node Thing(string name) => SpriteView.Of($"hub/places/things#{name}");
}
