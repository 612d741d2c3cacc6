namespace Quillora.Foundation;

/// <summary>Clears away what a download left behind. A file that will not go is no reason to fail: it only takes up room.</summary>
public static class Leftovers
{
    /// <summary>Deletes a file or a folder, if it is there.</summary>
    public static void Delete(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            else if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not delete {path}: {failure.Message}");
        }
    }
}
