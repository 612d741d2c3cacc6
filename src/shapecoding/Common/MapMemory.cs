namespace CodingGame;

/// <summary>What a map remembers between visits, for as long as the app runs.</summary>
public sealed class MapMemory
{
    public const int NotReadYet = 999;

    /// <summary>The highest finished level as the map last showed it.</summary>
    public int original_levels { get; set; } = NotReadYet;

    /// <summary>The map has been visited since the app started.</summary>
    public bool first_run { get; set; }

    /// <summary>The child came back without a new part: by a level's home button, or after a replay's part has flown.</summary>
    public bool home_button_return { get; set; }
}
