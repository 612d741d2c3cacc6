namespace Quillora.Engine;

/// <summary>The files of all loaded bundles, by paths such as "tangram/levels/cat.json". Any thread may read.</summary>
public static class Assets
{
    static readonly Dictionary<(Type Type, string Key), Entry> Cache = [];
    static volatile Bundle[] bundles = [];

    /// <summary>A bundle has been loaded or unloaded.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<Bundle> Bundles => bundles;

    /// <summary>The path behind an address: "tangram/pieces" as "art" and ".svg" is "tangram/art/pieces.svg".</summary>
    public static string PathOf(string address, string folder, string extension)
    {
        var slash = address.IndexOf('/') + 1;
        return $"{address[..slash]}{folder}/{address[slash..]}{extension}";
    }

    /// <summary>The address of a file in a folder of its module: "tangram/art/pieces.svg" in "art" with ".svg" is "tangram/pieces".</summary>
    internal static string? AddressOf(string path, string folder, string extension)
    {
        var slash = path.IndexOf('/') + 1;
        if (slash == 0 || !path.AsSpan(slash).StartsWith($"{folder}/") || !path.EndsWith(extension, StringComparison.Ordinal)) return null;
        var rest = path[(slash + folder.Length + 1)..^extension.Length];
        return rest == "" ? null : path[..slash] + rest;
    }

    public static bool Exists(string path) => SourceOf(path) is not null;

    /// <summary>Null if no loaded bundle has the file; so too for the other ways to read.</summary>
    public static byte[]? ReadBytes(string path) => SourceOf(path)?.Read(path);

    public static Stream? Open(string path) => ReadBytes(path) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    public static string? ReadText(string path) => Open(path) is { } stream ? new StreamReader(stream).ReadToEnd() : null;

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, kept until the file's bundle is unloaded; or, once asked for, only as
    /// long as something else holds it <paramref name="whileUsed"/>, when a scene that is gone would leave a bundle that
    /// stays, such as the hub's, holding all it made of it. Asked for again after that, the file is parsed again.
    /// </summary>
    public static T? Cached<T>(string path, Func<byte[], T> parse, bool whileUsed = false) where T : class
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((typeof(T), path), out var known) && known.Asset is T asset)
            {
                if (whileUsed) Cache[(typeof(T), path)] = known with { Held = null };
                return asset;
            }
            if (SourceOf(path) is not { } source || source.Read(path) is not { } bytes) return null;
            asset = parse(bytes);
            Cache[(typeof(T), path)] = new Entry(whileUsed ? null : asset, new WeakReference<object>(asset), source);
            return asset;
        }
    }

    /// <summary>
    /// Makes on the calling thread, outside the lock, what <see cref="Cached{T}"/> would make of a file of the bundle, for
    /// it to find. A file that cannot be read or parsed is left for its first use to report.
    /// </summary>
    internal static void Precache<T>(Bundle bundle, string path, Func<byte[], T> parse) where T : class
    {
        if (bundle.Read(path, reportsErrors: false) is not { } bytes) return;
        T asset;
        try
        {
            asset = parse(bytes);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return;
        }
        lock (Cache)
        {
            // An unloaded bundle, or one that a later bundle hides, would never be asked for it, nor forget it.
            // Held until it is first asked for, whatever the asker then does with it.
            if (SourceOf(path) == bundle) Cache.TryAdd((typeof(T), path), new Entry(asset, new WeakReference<object>(asset), bundle));
        }
    }

    /// <summary>Gives back the memory of what no scene uses any more, before the next frame is drawn.</summary>
    /// <remarks>The game stands still while it does, for some tens of milliseconds: call it behind a curtain.</remarks>
    public static Operation ReleaseUnused()
    {
        var operation = new Operation();
        Warmup.CollectGarbageSoon();
        Loop.AtEndOfStep(operation.Finish);
        return operation;
    }

    /// <summary>
    /// Gives back the memory of what the scene no longer uses while play goes on, such as a bundle let go in the middle of
    /// a scene that the child watches: the collector works beside the frames, and nothing stands still.
    /// </summary>
    public static void ReleaseUnusedWhilePlaying() => Warmup.CollectGarbageSoon(besideTheFrames: true);

    internal static void Mount(Bundle bundle)
    {
        bundles = [.. bundles, bundle];
        Strings.Mounted(bundle);
        Log.Guard(Changed);
    }

    internal static void Unmount(Bundle bundle)
    {
        bundles = [.. bundles.Where(other => other != bundle)];
        Strings.Unmounted(bundle);
        lock (Cache)
        {
            foreach (var (key, entry) in Cache)
            {
                if (entry.Source == bundle) Cache.Remove(key);
            }
        }
        Log.Guard(Changed);
    }

    internal static Bundle? SourceOf(string path) => Array.FindLast(bundles, bundle => bundle.Contains(path));

    readonly record struct Entry(object? Held, WeakReference<object> Kept, Bundle Source)
    {
        public object? Asset => Held ?? (Kept.TryGetTarget(out var asset) ? asset : null);
    }
}
