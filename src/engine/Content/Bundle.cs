using System.IO.Compression;

namespace Quillora.Engine;

/// <summary>A zip of pictures, sounds and tables. Its assets, scenes and templates exist from its load to its unload.</summary>
public sealed class Bundle : IShared
{
    readonly ZipArchive? archive;
    readonly Dictionary<string, Func<Stream>> entries;

    Bundle(string name, Dictionary<string, Func<Stream>> entries, ZipArchive? archive = null)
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
            var entries = new Dictionary<string, Func<Stream>>();
            foreach (var entry in archive.Entries) entries[entry.FullName] = entry.Open;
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
            Func<Stream> (file) => () => File.OpenRead(file)));

    /// <summary>Serves texts as if they were files, for tests.</summary>
    internal static Bundle FromTexts(string name, params (string Path, string Text)[] files) => new(
        name,
        files.ToDictionary(file => file.Path, Func<Stream> (file) => () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(file.Text))));

    public Template? FindTemplate(string name) => Catalogue.OwnTemplate(name);

    /// <summary>Forgets the bundle's assets. What is still on the stage stays drawable, and its bitmaps are freed when it goes.</summary>
    public void Unload()
    {
        if (!IsLoaded) return;
        Assets.Unmount(this);
        Warmup.SweepSoon();
        lock (entries)
        {
            IsLoaded = false;
            archive?.Dispose();
        }
    }

    internal bool Contains(string path) => entries.ContainsKey(path);

    internal byte[]? Read(string path)
    {
        lock (entries)
        {
            if (!IsLoaded || !entries.TryGetValue(path, out var open)) return null;
            try
            {
                using var stream = open();
                using var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                return bytes.ToArray();
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                Log.Error($"Cannot read {path} from the bundle {Name}: {error.Message}");
                return null;
            }
        }
    }
}
