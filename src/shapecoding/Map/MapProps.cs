namespace CodingGame;

/// <summary>What stands on both maps.</summary>
public sealed class MapProps
{
    public required ScrollView scrollRect { get; init; }
    public required CloudCurtain clouds { get; init; }

    /// <summary>Swallows taps while the map tells its story.</summary>
    public required Node clickBlocker { get; init; }

    public required Node reset_button { get; init; }

    /// <summary>The level buttons, each at the origin of a parent that marks its place.</summary>
    public required Node[] levels { get; init; }

    /// <summary>Each level's part, standing where it comes to rest.</summary>
    public required Node[] parts { get; init; }

    /// <summary>The pad's lights, one for each part that has come home.</summary>
    public required Node[] lamps { get; init; }

    public required Node Bixo { get; init; }
    public required Node bixo_smoke { get; init; }
    public required Rig CZ { get; init; }
    public required Rig tool_box { get; init; }
    public required Node level_unlock_effect { get; init; }
    public required Node complete_effect { get; init; }
    public required Node confetti_rain { get; init; }
    public required Node congrats_popup { get; init; }
    public required Image map { get; init; }
    public required MapLook Everyday { get; init; }

    /// <summary>By theme.</summary>
    public required IReadOnlyDictionary<string, MapLook> Festivals { get; init; }
}
