using System.IO.Compression;

namespace Quillora.Testing;

/// <summary>Small archives, sound and unsound.</summary>
static class Zips
{
    public static byte[] Of(params (string Name, string Text)[] entries) => Of(CompressionLevel.NoCompression, entries);

    /// <summary>An archive whose entries are squeezed, as a small download that unpacks to much more.</summary>
    public static byte[] Squeezed(params (string Name, string Text)[] entries) => Of(CompressionLevel.SmallestSize, entries);

    static byte[] Of(CompressionLevel compression, (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name, compression).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>An archive with the named flaw, which shows only after a good first entry.</summary>
    public static byte[] Flawed(string flaw)
    {
        var sound = Of(("first", "good"), ("second", "payload"));
        return flaw switch
        {
            "not a zip" => "<html>Please sign in</html>"u8.ToArray(),
            "empty" => Of(),
            "truncated" => sound[..^30],
            "flipped bit" => Flip(sound, sound.AsSpan().IndexOf("payload"u8)),
            _ => Of(("first", "good"), (flaw, "hostile")),
        };
    }

    static byte[] Flip(byte[] bytes, int index)
    {
        bytes[index] ^= 1;
        return bytes;
    }
}
