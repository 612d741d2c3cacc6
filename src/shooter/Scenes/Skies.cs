/*
 * Builds each backdrop from a picture, four drifting clouds and optional twinkles, all placed in
 * the sky's own units and then scaled together, so that the clouds keep their places over the
 * picture.
 */
namespace CometBlaster;

/// <summary>The backdrops, each with clouds sailing across it.</summary>
static class Skies
{
    public static Node OfMenu() => Sky("launch", "#FFFFFFB0", twinkles: 4);

    /// <summary>
    /// With twinkles at 0, Sky passes null instead of the effect, so meadow and lagoon have none.
    /// </summary>
    public static Node[] OfLevels() =>
    [
        Sky("meadow", "#FFFFFFC0", twinkles: 0),
        Sky("candy", "#FFF0F6B0", twinkles: 2),
        Sky("lagoon", "#FFFFFFC0", twinkles: 0),
        Sky("stars", "#F3E4FF60", twinkles: 7),
    ];

    // Scaled so that a pixel of its pictures is one of the screen.
    static Node Sky(string name, Color clouds, float twinkles) => new Node($"Sky-{name}",
        SpriteView.Of($"shooter/skies/{name}", DrawOrder.Sky),
        Cloud("cloud", clouds, x: 3, y: 7, scale: 0.9f, speed: 0.2f),
        Cloud("wisp", clouds, x: -4, y: 3.4f, scale: 0.8f, speed: 0.13f),
        Cloud("cloud", clouds, x: 1.5f, y: -0.4f, scale: 0.55f, speed: 0.09f),
        Cloud("wisp", clouds, x: -1, y: -3.2f, scale: 1.05f, speed: 0.26f),
        twinkles > 0 ? Effects.Twinkles(1040, 1200, twinkles).At(0, 3.4f).Ordered(DrawOrder.Clouds) : null)
        .Scaled(Staging.Pixel * Visual.PixelsPerUnit).Unpausable();

    /// <summary>
    /// The limits are the same for all clouds, a span of 14.4 units, so the wisp at speed 0.26
    /// crosses in about a third of the time that the cloud at 0.09 takes.
    /// </summary>
    static Node Cloud(string shape, Color tint, float x, float y, float scale, float speed) =>
        new Node("Cloud", new SpriteView($"shooter/skies/clouds#{shape}") { Color = tint, SortingOrder = DrawOrder.Clouds })
            .At(x, y).Scaled(scale).Drifting(speed, left: -7.2f, right: 7.2f);
}
