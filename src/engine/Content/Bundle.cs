using System.Diagnostics;
using System.IO.Compression;

namespace Quillora.Engine;

/// <summary>A zip of pictures, sounds and tables. Its assets, scenes and templates exist from its load to its unload.</summary>
public sealed class Bundle : IShared
{
    readonly ZipArchive? archive;
    readonly Dictionary<string, Entry> entries;
    Operation? preparation;

    Bundle(string name, Dictionary<string, Entry> entries, ZipArchive? archive = null)
    {
        Name = name;
        this.entries = entries;
        this.archive = archive;
        Assets.Mount(this);
    }

    /// <summary>The name of its file, which is also its name in the <see cref="Catalogue"/>.</summary>
    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;
    public IReadOnlyCollection<string> Entries => entries.Keys;
    public IReadOnlyList<string> SceneNames => Catalogue.SceneNames;

    internal Catalogue Catalogue => Catalogue.App.InBundle(Name);

    /// <summary>Loads a bundle file. One that is missing or damaged is logged, and gives null.</summary>
    /// <param name="name">Its name, if that is not to be its file's.</param>
    public static Bundle? Load(string path, string? name = null)
    {
        ZipArchive? archive = null;
        try
        {
            archive = ZipFile.OpenRead(path);
            var entries = new Dictionary<string, Entry>();
            foreach (var entry in archive.Entries) entries[entry.FullName] = new(entry.Open, entry.Length);
            return new Bundle(name ?? Path.GetFileName(path), entries, archive);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            archive?.Dispose();
            Log.Error($"Cannot load the bundle {path}: {error.Message}");
            return null;
        }
    }

    public static BundleLoad LoadAsync(string path) => new(path);

    /// <summary>Serves a module's content folder as it lies in the source tree, for tools and tests.</summary>
    public static Bundle FromFolder(string module, string folder) => new(
        module,
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            file => $"{module}/{Path.GetRelativePath(folder, file).Replace('\\', '/')}",
            file => new Entry(() => File.OpenRead(file), Entry.UnknownLength)));

    /// <summary>Serves texts as if they were files, for tests.</summary>
    internal static Bundle FromTexts(string name, params (string Path, string Text)[] files) => new(
        name,
        files.ToDictionary(file => file.Path, file => new Entry(() => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(file.Text)), Entry.UnknownLength)));

    public Template? FindTemplate(string name) => Catalogue.OwnTemplate(name);

    /// <summary>
    /// Reads its sounds and parses its pictures' files on another thread, so that the steps that first play or show them
    /// do neither; they are kept until the bundle is unloaded. Wait for it behind a cover that is up anyway, before the
    /// first scene or template that uses them. A file that cannot be read or parsed is left for its first use to report.
    /// </summary>
    public Operation Prepare()
    {
        if (preparation is { } known) return known;
        var ready = preparation = new Operation();
        var files = entries.Keys.ToArray();
        BackgroundWork.Prepare(() =>
        {
            try
            {
                foreach (var path in files.TakeWhile(_ => IsLoaded))
                {
                    if (SvgFile.IsFile(path)) SvgFile.Precache(this, path);
                    else if (Sound.IsClip(path)) Sound.Precache(this, path);
                }
            }
            finally
            {
                Loop.AtEndOfStep(ready.Finish);
            }
            return Task.CompletedTask;
        });
        return ready;
    }

    /// <summary>Forgets the bundle's assets. What is still on the stage stays drawable, and its bitmaps are freed when it goes.</summary>
    public void Unload()
    {
        if (!IsLoaded) return;
        Assets.Unmount(this);
        Warmup.SweepNext();
        lock (entries)
        {
            IsLoaded = false;
            archive?.Dispose();
        }
    }

    internal bool Contains(string path) => entries.ContainsKey(path);

    internal byte[]? Read(string path, bool reportsErrors = true)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            return ReadLocked(path, reportsErrors);
        }
        finally
        {
            OnTheSpot.AddReading(start);
        }
    }

    byte[]? ReadLocked(string path, bool reportsErrors)
    {
        lock (entries)
        {
            if (!IsLoaded || !entries.TryGetValue(path, out var entry)) return null;
            try
            {
                using var stream = entry.Open();
                return entry.Length >= 0 ? ReadWhole(stream, entry.Length, path) : ReadToEnd(stream);
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                if (reportsErrors) Log.Error($"Cannot read {path} from the bundle {Name}: {error.Message}");
                return null;
            }
        }
    }

    // A file of known size is read straight into its own array: a growing buffer would take about three times its size.
    static byte[] ReadWhole(Stream stream, long length, string path)
    {
        if (length > Array.MaxLength) throw new InvalidDataException($"{path} is too large to read");
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        if (stream.ReadByte() >= 0) throw new InvalidDataException($"{path} is longer than the bundle says");
        return bytes;
    }

    static byte[] ReadToEnd(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>How to open a file of the bundle, and its size when the bundle knows it.</summary>
    readonly record struct Entry(Func<Stream> Open, long Length)
    {
        public const long UnknownLength = -1;
    }
}
