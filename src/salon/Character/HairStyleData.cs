namespace GlamTowne;

/// <summary>
/// A hair style: the pictures of its three front layers and, for the long ones, of three back layers, and the tool that
/// puts it on. A record named after a boy is his own hair; the others are the salon's styles, in the order of their ids.
/// </summary>
public sealed class HairStyleData
{
    public int hsID { get; init; }
    public string hsName { get; init; } = "";
    public string[] hsIcon { get; init; } = [];
    public string[] hsBackIcon { get; init; } = [];
    public bool isMultLayers { get; init; }

    /// <summary>Which of the styling tools puts it on: the scissors, the curler or the straightener.</summary>
    public int hsToolID { get; init; }
}
