namespace Quillora.Host;

/// <summary>Keeps a second copy of the app from writing to the same data folder.</summary>
static class FolderLock
{
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>Creates the folder, for its owner's eyes only, and locks it. Null when it cannot be written at all.</summary>
    /// <exception cref="DataFolderInUseException">
    /// Someone else holds the lock, or it cannot be taken in a folder that can be written: two copies would then overwrite each
    /// other's progress.
    /// </exception>
    public static IDisposable? Take(string folder, out string problem)
    {
        problem = "";
        var path = Path.Combine(folder, ".lock");
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (CanWriteIn(folder)) throw new DataFolderInUseException(folder, path, failure.Message);
            problem = failure.Message;
            return null;
        }
    }

    /// <summary>Whether a file can be made in the folder, as a save would.</summary>
    static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, $".probe-{Guid.NewGuid():N}");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return false;
        }
    }
}
