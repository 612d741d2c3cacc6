/*
 * Composes the scenery from three layers: Distance with sky, clouds and moving life, Lawn with the
 * ground and trees, and Verge with the plants in front. Whole stacks them for the intro and the
 * level tool, while a level takes the layers separately so that it can give each its own depth and
 * collider. The Place passed down selects the background page and trees, tints what goes through
 * Lit, and decides in Life which things move about.
 */
namespace DirectionalCoding;

/// <summary>The countryside behind the levels and the intro, in screen pixels from the middle of the screen.</summary>
static class Landscape
{
    /// <summary>The height of the path that the hero walks on.</summary>
    public const float PathY = -166.5f;

    /// <summary>
    /// Distance is laid out from the middle of the screen, but the other two from the path, so only
    /// those two are lowered by PathY.
    /// </summary>
    public static Node Whole(Place place) => new("Landscape", Distance(place), Lawn(place).At(0, PathY), Verge(place).At(0, PathY));

    public static Node Distance(Place place) => new Node("Distance",
        SpriteView.Of(Art.Page($"places/{place.Name}")).At(0, 190),
        Cloud(1, place, speed: 9).At(-330, 330).Scaled(0.8f),
        Cloud(2, place, speed: 5).At(120, 440).Scaled(0.55f),
        Cloud(3, place, speed: 13).At(520, 320).Scaled(0.75f)).WithAll(Life(place));

    /// <summary>From the path downwards; its origin is on the path.</summary>
    public static Node Lawn(Place place) => new("Lawn",
        Lit(Art.Page("places/ground"), place).At(0, -164.5f),
        Lit(Art.Prop(place.LeftTree), place).At(-905, 22).Swaying(1.2f, 5),
        Lit(Art.Prop(place.RightTree), place).At(915, 22).Scaled(-0.94f, 0.94f).Swaying(1.2f, 6.3f));

    /// <summary>The plants in the bottom corners; its origin is on the path too.</summary>
    public static Node Verge(Place place) => new("Verge",
        Lit(Art.Prop("toadstools"), place).At(-640, -335).Scaled(0.95f),
        Lit(Art.Prop("flowers"), place).At(670, -350).Swaying(4, 3.4f),
        Lit(Art.Prop("ferns"), place).At(-960, -385).Scaled(0.85f).Swaying(1.5f, 4.4f),
        Lit(Art.Prop("ferns"), place).At(960, -385).Scaled(-0.8f, 0.8f).Swaying(1.5f, 5.2f));

    /// <summary>
    /// Three motions are nested so that the flight doesn't look regular: with a period of 9 the
    /// inner node bobs every 2.7 seconds and sways every 4.5, while the outer one wanders 90 wide
    /// every 9. The flap narrows the wings to 0.3 and ends at the width it began with, so its loop
    /// has no jump.
    /// </summary>
    public static Node Butterfly(Ramp colour, float period) => new Node("Butterfly",
        new Node("Flutter",
            SpriteView.Of(Art.Prop("butterfly").Recoloured(Ramp.Pink, colour), 0,
                new ClipPlayer(new Clip("Flap", 0.36).Looping().Squash((0, 1, 1), (0.18, 0.3, 1), (0.36, 1, 1)))).Scaled(0.6f))
            .Bobbing(22, period / 3.3f).Swaying(18, period / 2)).Bobbing(10, period, width: 90);

    public static Node Windmill(float size) => SpriteView.Of(Art.Prop("sails")).Scaled(size).Spinning(-22);

    /// <summary>
    /// The meadow gets a windmill and a balloon, the lake a boat and a duck in place of the
    /// balloon, and other places the balloon alone; the two butterflies come everywhere. The nodes
    /// are built as the sequence is read, so reading it twice would make two sets.
    /// </summary>
    static IEnumerable<Node> Life(Place place)
    {
        if (place == Place.Meadow) yield return Windmill(0.95f).At(600, 172);
        if (place == Place.Lake)
        {
            yield return SpriteView.Of(Art.Prop("boat")).At(380, 10).Scaled(0.62f).Swaying(3).Drifting(7, -1100, 1100);
            yield return SpriteView.Of(Art.Prop("duck")).At(-700, -50).Scaled(0.6f).Bobbing(3, 2.2f, width: 14);
        }
        else
        {
            yield return SpriteView.Of(Art.Prop("balloon")).At(-480, 270).Scaled(0.62f).Bobbing(14, 7).Drifting(4, -1100, 1100);
        }
        yield return Butterfly(Ramp.Pink, 9).At(-730, 10);
        yield return Butterfly(Ramp.Gold, 11).At(700, 40);
    }

    static Node Cloud(int look, Place place, float speed) => Lit(Art.Prop($"cloud-{look}"), place).Drifting(speed, -1150, 1150);

    /// <summary>
    /// Tinting with the place's light lets one set of pictures serve different places. The distance
    /// page is not tinted, as each place has its own.
    /// </summary>
    static Node Lit(Sprite picture, Place place) => new(picture.Name, new SpriteView(picture) { Color = place.Light });
}
