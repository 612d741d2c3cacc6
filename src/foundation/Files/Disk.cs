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
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // A full disk, or a folder where the file should be: the old file stays, and no half-written copy beside it.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again.IsFileFailure())
            {
            }
            throw;
        }
    }
}
