/*
 * Holds the two sets of named places, one for the rocket's valley and one for the car's coast, and
 * Of picks between them. MapSet and MapSeasons read places from here, so moving one here moves
 * whatever stands on it in each look. Values are already converted by Place to offsets from the
 * picture's centre.
 */
using static CodingGame.MapSet;

namespace CodingGame;

/// <summary>Where things stand on one map. Its pictures keep these places clear in every season.</summary>
sealed class MapSite
{
    static readonly MapSite Valley = new()
    {
        Stones = Ramp.Sky,
        PadRadius = 270,
        Bixo = Place(1300, 760),
        Finish = Place(1200, 870),
        ToolBox = Place(1960, 830),
        Pond = Place(800, 600),
        Landmark = Place(270, 660),
        Verge = Place(265, 835),
        Lawn = Place(1360, 510),
    };

    static readonly MapSite Coast = new()
    {
        Stones = Ramp.Teal,
        PadRadius = 300,
        Bixo = Place(1240, 740),
        Finish = Place(1380, 1030),
        ToolBox = Place(1800, 1010),
        Pond = Place(780, 760),
        Landmark = Place(260, 880),
        Verge = Place(1590, 1040),
        Lawn = Place(1240, 530),
    };

    /// <summary>
    /// Colour of the stones whose levels are won; the others are red.
    /// </summary>
    public required Ramp Stones { get; init; }
    /// <summary>
    /// Scales how far the row of lamps spreads to either side of the pad's centre.
    /// </summary>
    public required float PadRadius { get; init; }
    public required Vector2 Bixo { get; init; }

    /// <summary>Where Zeph stands once every level is won.</summary>
    public required Vector2 Finish { get; init; }

    public required Vector2 ToolBox { get; init; }
    public required Vector2 Pond { get; init; }
    public required Vector2 Landmark { get; init; }
    public required Vector2 Verge { get; init; }
    public required Vector2 Lawn { get; init; }
    /// <summary>
    /// This place and the two after it are the same on both maps, so they are not set per site.
    /// </summary>
    public Vector2 Paddock { get; } = Place(1835, 545);
    public Vector2 Bend { get; } = Place(2150, 850);
    public Vector2 Nook { get; } = Place(2150, 555);

    /// <summary>
    /// Any version other than Rocket gets the coast. The returned object is shared, and its
    /// properties cannot be set after creation.
    /// </summary>
    public static MapSite Of(GameVersion version) => version == GameVersion.Rocket ? Valley : Coast;
}
