namespace Quillora.Host;

/// <summary>Keeps a second instance out of the data folder. The system lets go of the lock when the process dies.</summary>
static class FolderLock
{
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>Creates the folder, for its owner's eyes only, and locks it. Null when it cannot be written at all.</summary>
    /// <exception cref="DataFolderInUseException">Someone else holds the lock.</exception>
    public static IDisposable? Take(string folder, out string problem)
    {
        problem = "";
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            problem = failure.Message;
            return null;
        }
    }
}
