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

    /// <summary>For this run of the app only, as the chosen one is marked on its record.</summary>
    public bool IsSelected { get; set; }

    public int CharID => charID;
    public string CharName => charName;
    public string CharIcon => charIcon;
}
