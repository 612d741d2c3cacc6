using System.Diagnostics.CodeAnalysis;

namespace Quillora.Engine;

/// <summary>A voice line, effect or tune by its address: "kit/click" is the entry kit/audio/click.ogg of a loaded bundle.</summary>
public sealed record Sound(string Address) : IShared
{
    readonly string entry = Assets.PathOf(Address, "audio", ".ogg");

    public string Address { get; } = Address;

    /// <summary>Raised for every clip that starts, with or without a sound device.</summary>
    public static event Action<Sound>? Played;

    /// <summary>In seconds. A missing or damaged clip is a fault, and has length 0.</summary>
    public float Length => Load()?.Length ?? 0;

    public bool Exists => Assets.Exists(entry);

    [return: NotNullIfNotNull(nameof(address))]
    public static implicit operator Sound?(string? address) => address is null ? null : new Sound(address);

    /// <summary>Plays a clip to its end whatever happens to the scene, as the click of a button that leaves it should.</summary>
    public static void Play(Sound sound, float volume = 1) => sound.Start(volume, pitch: 1, loop: false);

    public override string ToString() => Address;

    internal static bool IsClip(string path) => Assets.AddressOf(path, "audio", ".ogg") is not null;

    /// <summary>Reads a clip of a bundle that is being prepared, on the calling thread.</summary>
    internal static void Precache(Bundle bundle, string path) => Assets.Precache(bundle, path, Recording.Of);

    internal Playback? Start(float volume, float pitch, bool loop)
    {
        if (Load() is not { } recording) return null;
        var playback = new Playback(recording, volume, pitch, loop);
        Log.Guard(Played, this);
        return playback;
    }

    Recording? Load()
    {
        try
        {
            var recording = Assets.Cached(entry, Recording.Of)
                ?? throw new InvalidDataException("no loaded bundle has it");
            return recording.Damage is { } damage ? throw new InvalidDataException(damage) : recording;
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"The sound \"{Address}\" cannot be played: {error.Message}");
            return null;
        }
    }
}
