/*
 * Reads every source under a root folder into clips and ties each clip to its Ogg file by name.
 * The constructor parses everything at once, so a fault in one source stops the whole folder
 * before anything is made or deleted.
 */
namespace Quillora.SoundTool;

/// <summary>A module's content/audio: its sources, and the Ogg files made from them.</summary>
public sealed class AudioFolder
{
    readonly string root;

    /// <exception cref="InvalidDataException">A source has a fault; the message says where.</exception>
    public AudioFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        Clips = [.. Directory.GetFiles(this.root, "*", SearchOption.AllDirectories).Order().SelectMany(Read)];

        // Two sources with one name would write to the same Ogg file. With no duplicate, the
        // default pair has a null key and nothing is thrown.
        if (Clips.CountBy(clip => clip.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new InvalidDataException($"'{twice}' has two sources");
        // Names become paths under the root, so a step of '..' could lead out of it.
        if (Clips.FirstOrDefault(clip => clip.Name.Split('/').Any(step => step is "" or "..")) is { } astray)
            throw new InvalidDataException($"'{astray.Name}' cannot be the name of a clip");
    }

    public IReadOnlyList<ClipSource> Clips { get; }

    public string PathOf(ClipSource clip) => Path.Combine(root, clip.Name + ".ogg");

    public bool IsCurrent(ClipSource clip) => OggFile.HasFingerprint(PathOf(clip), clip.Fingerprint);

    /// <summary>
    /// Rendering finishes before Write begins, so a clip that fails to render leaves its old file
    /// alone.
    /// </summary>
    public void Make(ClipSource clip) => OggFile.Write(PathOf(clip), clip.Render(), clip.Fingerprint);

    /// <summary>The Ogg files whose source is gone.</summary>
    public IEnumerable<string> Orphans() =>
        Directory.GetFiles(root, "*.ogg", SearchOption.AllDirectories).Except(Clips.Select(PathOf));

    /// <summary>
    /// The extension chooses the parser; other files, the Ogg clips among them, yield no clips.
    /// </summary>
    IEnumerable<ClipSource> Read(string path)
    {
        var file = Path.GetRelativePath(root, path);
        return Path.GetExtension(file) switch
        {
            ".voices" => VoiceLine.ParseTable(File.ReadAllText(path), file),
            ".effects" => Effect.ParseList(File.ReadAllText(path), file),
            ".tune" => [TuneParser.Parse(File.ReadAllText(path), file)],
            _ => [],
        };
    }
}
