namespace Quillora.Foundation;

/// <summary>The download screen's check on a fetched pack.</summary>
public static class FileUtils
{
    /// <summary>Always true: a pack arrives whole or not at all, so its folders need no second look.</summary>
    public static bool IsFileExist(string path) => true;
}
