/*
 * Builds the map's everyday look and its four festival looks. Each look pairs the address of a
 * background picture with a hidden node holding that season's objects, placed on the clearings a
 * MapSite names. MapSet puts the nodes of all five looks into the scene and passes the looks on in
 * MapProps, so changing season needs no new nodes. The small helpers below return a new node on
 * each call, which lets one look use the same thing several times.
 */
namespace CodingGame;

/// <summary>The five looks of a map. Each season sets its own things on the same few clearings in the picture.</summary>
static class MapSeasons
{
    /// <summary>
    /// Only the car's map gets the second boat; for the rocket that argument is null, which Look
    /// accepts. The negative x scale mirrors the animal on the verge so that it faces the other
    /// way.
    /// </summary>
    public static MapLook Everyday(GameVersion version, MapSite site) => Look(version, "plain",
        MapToys.Windmill().At(site.Landmark),
        version == GameVersion.Car ? Boat().At(MapSet.Place(1250, 205)).Scaled(0.7f) : null,
        MapToys.Gnome().At(site.Lawn),
        Animal(version).At(site.Paddock),
        Animal(version).At(site.Verge).Scaled(-0.85f, 0.85f),
        Animal(version).At(site.Nook).Scaled(0.7f),
        Boat().At(site.Pond).Scaled(0.7f));

    /// <summary>
    /// Keyed by ThemeManager's theme names, while the short season word passed to Look picks the
    /// picture, so a new season needs both.
    /// </summary>
    public static Dictionary<string, MapLook> Festivals(GameVersion version, MapSite site) => new()
    {
        [ThemeManager.kEasterTheme] = Look(version, "easter",
            MapToys.Windmill().At(site.Landmark),
            MapToys.EasterBush(isBunny: true).At(site.Lawn),
            MapToys.EasterBush(isBunny: false).At(site.Paddock).Scaled(0.75f),
            MapToys.Gnome().At(site.Verge),
            Thing("egg").At(site.Nook).Scaled(0.7f).Swaying(9, 1.6f),
            Boat().At(site.Pond).Scaled(0.7f)),
        [ThemeManager.kHalloweenTheme] = Look(version, "halloween",
            MapToys.BatBush().At(site.Landmark),
            MapToys.BatBush().At(site.Lawn),
            Thing("pumpkin").At(site.Paddock).Pulsing(0.03f),
            Thing("pumpkin").At(site.Verge).Scaled(0.8f).Pulsing(0.03f, 1.9f),
            Thing("ghost").At(site.Pond).Bobbing(14, 2.4f, width: 50),
            Thing("ghost").At(site.Bend).Scaled(0.8f).Bobbing(12)),
        [ThemeManager.kChristmasTheme] = Look(version, "christmas",
            Thing("festive-tree").At(site.Landmark).Scaled(0.8f).With(Effects.Twinkles(170, 260).At(0, 170)),
            MapToys.Gnome().At(site.Lawn),
            Thing("snowman").At(site.Paddock).Scaled(0.8f).Swaying(),
            Thing("snowman").At(site.Pond).Scaled(0.55f).Bobbing(4, 4, width: 80),
            Snow()),
        [ThemeManager.kCandyTheme] = Look(version, "candy",
            Lolly().At(site.Landmark),
            Lolly().At(site.Paddock).Scaled(0.7f),
            MapToys.Gnome().At(site.Lawn),
            Thing("gumdrop").At(site.Verge).Pulsing(),
            Thing("gumdrop").At(site.Nook).Scaled(0.75f).Pulsing(0.06f, 1.1f),
            Boat().At(site.Pond).Scaled(0.7f)),
    };

    /// <summary>They fly in a shrunken sky, where their few units a frame are a gentle drift.</summary>
    public static Node Clouds()
    {
        // The parent's scale is divided out wherever a true map size is wanted: clouds get 0.6 /
        // 0.16 = 3.75 and end up at 0.6, and the limits of 8750 come out as 1400, a little beyond
        // the picture's half width of 1280. The tracks are not divided, so 3000 to 3200 becomes
        // 480 to 512.
        const float Shrunk = 0.16f;
        Node[] clouds = [.. Enumerable.Range(1, 3).Select(number => Art.Of($"level#cloud-{number}").Scaled(0.6f / Shrunk))];
        return new Node("Clouds", new Cloud_Controller
        {
            clouds = clouds,
            tracks = [(3000, 3200), (2750, 2950), (2500, 2700)],
            x_limit_neg = -1400 / Shrunk,
            x_limit_plus = 1400 / Shrunk,
        }).WithAll(clouds).Scaled(Shrunk);
    }

    /// <summary>
    /// The picture's address is put together from the version's name and the season, so an asset
    /// must exist under exactly that name for both versions.
    /// </summary>
    static MapLook Look(GameVersion version, string season, params ReadOnlySpan<IPart?> things) =>
        new(Art.Address($"maps/{version.Name}-{season}"), new Node(season, things).Hidden());

    static Node Thing(string name) => Art.Of($"map-things#{name}");

    static Node Boat() => Thing("boat").Swaying(4, 3).Bobbing(3, 5, width: 30);

    static Node Animal(GameVersion version) => new("Animal",
        version == GameVersion.Rocket ? Thing("sheep").Swaying(4, 2.2f) : Thing("crab").Bobbing(2, 2.6f, width: 22).Swaying(4, 0.65f));

    /// <summary>
    /// Halo_Rotation sits on the head alone, so the stick stays still while the head turns.
    /// </summary>
    static Node Lolly() => Thing("stick").With(Thing("lolly").At(0, 190).With(new Halo_Rotation()));

    static Node Snow() => new Node("Snow", new Particles("kit/effects#dot")
    {
        Rate = 5,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(2600, 0),
        Direction = (255, 280),
        Speed = (70, 120),
        Lifetime = 10,
        Scale = (0.3f, 0.6f),
    }).At(0, 560);
}
