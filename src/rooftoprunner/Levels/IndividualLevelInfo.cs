namespace rooftoprunner;

/// <summary>A level's file in the bundle.</summary>
public sealed record IndividualLevelInfo(string Path)
{
    /// <summary>Its text, or null if the file is missing.</summary>
    public string? Level => Assets.ReadText(Path);
}
