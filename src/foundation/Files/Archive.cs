using System.IO.Compression;

namespace Quillora.Foundation;

/// <summary>Unpacks zip archives that came from outside and may be damaged or hostile.</summary>
public static class Archive
{
    /// <summary>The most that a pack may hold unpacked, unless the settings say otherwise.</summary>
    public const long MaxUnpackedBytes = 2L << 30;
    const int MaxEntries = 50_000;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <summary>
    /// Unpacks into a folder, replacing files of the same name. The archive is first unpacked and checked beside the folder,
    /// so a bad one changes nothing, and a folder that is new appears in one step.
    /// </summary>
    /// <param name="maxBytes">The most that it may hold unpacked.</param>
    /// <param name="keepFreeBytes">The space that it must leave free on the disk.</param>
    /// <exception cref="InvalidDataException">The archive is damaged, empty, too large, or reaches outside the folder.</exception>
    /// <exception cref="IOException">The disk has no room for it.</exception>
    public static void Unpack(string archive, string folder, CancellationToken cancellation = default, long maxBytes = MaxUnpackedBytes,
        long keepFreeBytes = 0)
    {
        var staging = $"{Path.GetFullPath(folder)}.{Guid.NewGuid():N}.part";
        try
        {
            Extract(archive, staging, cancellation, maxBytes, keepFreeBytes);
            cancellation.ThrowIfCancellationRequested();
            if (Directory.Exists(folder)) Merge(staging, folder);
            else Directory.Move(staging, folder);
        }
        finally
        {
            if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
        }
    }

    static void Extract(string archive, string folder, CancellationToken cancellation, long maxBytes, long keepFreeBytes)
    {
        using var zip = ZipFile.OpenRead(archive);
        var files = zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToList();
        if (files.Count == 0) throw new InvalidDataException("The archive is empty.");
        var unpacked = files.Sum(entry => (double)entry.Length);
        if (files.Count > MaxEntries || unpacked > maxBytes) throw new InvalidDataException("The archive is too large.");
        if (DiskSpace.FreeBytesAt(Path.GetDirectoryName(folder)!) - unpacked < keepFreeBytes)
            throw new IOException($"There is no room for the {unpacked / (1 << 20):0} MB that the archive unpacks to.");

        foreach (var entry in files)
        {
            cancellation.ThrowIfCancellationRequested();
            Write(entry, PathInside(folder, entry.FullName));
        }
    }

    static string PathInside(string folder, string entryName)
    {
        var path = entryName.Contains('\0') ? "" : Path.GetFullPath(Path.Combine(folder, entryName.Replace('\\', '/')));
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException($"The entry \"{entryName}\" lies outside the archive's folder.");
    }

    // The zip reader hands out damaged bytes without complaint, so the checksum is compared here.
    static void Write(ZipArchiveEntry entry, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var source = entry.Open();
        using var target = File.Create(path);
        Span<byte> buffer = stackalloc byte[16 << 10];
        var crc = uint.MaxValue;
        while (target.Position <= entry.Length && source.Read(buffer) is var count and > 0)
        {
            foreach (var value in buffer[..count]) crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
            target.Write(buffer[..count]);
        }

        if (target.Position != entry.Length || ~crc != entry.Crc32)
            throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
        target.Flush(flushToDisk: true);
    }

    static void Merge(string source, string folder)
    {
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(file, target, overwrite: true);
        }
    }

    static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++) crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ (crc >> 1);
        return crc;
    }
}
