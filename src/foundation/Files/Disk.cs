namespace Quillora.Foundation;

/// <summary>What all files that the app saves have in common.</summary>
public static class Disk
{
    /// <summary>Whether the disk is to blame, as opposed to the program.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a kill or a power cut leaves either the old one or the new one.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
