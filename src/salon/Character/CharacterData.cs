namespace GlamTowne;

/// <summary>One boy a child can pick. His id is his place in the list, and the index into every per-boy table.</summary>
public sealed class CharacterData
{
    public int charID { get; init; }

    /// <summary>The name of his skin in the rig, and the name in the selection's log line.</summary>
    public string charName { get; init; } = "";

    public string charIcon { get; init; } = "";
    public string acne { get; init; } = "";
    public string pigmentation { get; init; } = "";
    public string hair { get; init; } = "";
    public string conditionerDryHair { get; init; } = "";
    public string conditionerWetHair { get; init; } = "";
    public bool IsLocked { get; set; }
    public bool IsSelected { get; set; }

    public int CharID => charID;
    public string CharName => charName;
    public string CharIcon => charIcon;
}

/// <summary>A hair style of the hair salon: three front layers and, for some, three back layers.</summary>
public sealed record HairStyleData(IReadOnlyList<string> hsIcon, IReadOnlyList<string> hsBackIcon, bool isMultLayers);

/// <summary>The streaks that go with a hair style.</summary>
public sealed record HairHighlightsData(string hhStreaks);

/// <summary>A beard style, in three layers.</summary>
public sealed record BeardStyleData(IReadOnlyList<string> bsIcon);
