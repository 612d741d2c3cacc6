namespace quillora;

/// <summary>Calls that only another platform needs.</summary>
public static class iOSPlugins
{
    /// <summary>Does nothing: here the scene stack turns the screen.</summary>
    public static void UpdateOrientation(bool isPortrait)
    {
    }
}
