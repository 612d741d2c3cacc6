namespace Quillora.Engine;

/// <summary>How much a disk can still take.</summary>
public static class DiskSpace
{
    /// <summary>The free bytes of the mounted disk that holds a path, or the largest number when that cannot be told.</summary>
    public static long FreeBytesAt(string path)
    {
        try
        {
            var full = Path.GetFullPath(path) + Path.DirectorySeparatorChar;
            var disk = DriveInfo.GetDrives()
                .Where(disk => full.StartsWith(disk.Name.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                .MaxBy(disk => disk.Name.Length);
            return disk is { IsReady: true } ? disk.AvailableFreeSpace : long.MaxValue;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>Whether a write failed because its disk was full: ENOSPC or EDQUOT here, ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL elsewhere.</summary>
    public static bool IsFull(IOException failure) => (failure.HResult & 0xFFFF) is 28 or 122 or 112 or 39;
}
