namespace Quillora.Foundation;

/// <summary>What all files that the app saves have in common.</summary>
public static class Disk
{
    /// <summary>Whether the disk is to blame, as opposed to the program.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a kill or a power cut leaves either the old one or the new one.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        var temporary = Unfinished(path);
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

    /// <summary>
    /// Deletes what a <see cref="Replace"/> that was killed half-way left beside the file: it was never the file, and the next
    /// save would be the first to take it away.
    /// </summary>
    public static void ForgetUnfinished(string path)
    {
        try
        {
            File.Delete(Unfinished(path));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
        }
    }

    static string Unfinished(string path) => path + ".tmp";
}
