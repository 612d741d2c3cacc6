namespace GlamTowne;

/// <summary>A beard style, in three layers.</summary>
public sealed class BeardStyleData
{
    public string[] bsIcon { get; init; } = [];
}
