namespace GlamTowne;

/// <summary>A hair style: the pictures of its three front layers and, for some, of three back layers.</summary>
public sealed class HairStyleData
{
    public string[] hsIcon { get; init; } = [];
    public string[] hsBackIcon { get; init; } = [];
    public bool isMultLayers { get; init; }
}
