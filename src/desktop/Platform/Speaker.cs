using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillora.Desktop;

/// <summary>The sound device, which pulls from the mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;

    static readonly float[] Samples = new float[1024 * Channels];

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when the machine has no sound device; the app then plays on silently.</summary>
    public static Speaker? TryOpen()
    {
        // 35 ms: long enough to ride out a slow stretch of decoding, short enough for a click to feel immediate.
        SDL_SetHint("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", "1536");
        QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// The sound library prints its own lines to the terminal while it looks for a device that is not there; our one warning
    /// above says the same. Its complaints go nowhere from now on, where it is the library that the system uses.
    /// </summary>
    static void QuietAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
    }

    /// <summary>Takes the fixed arguments of the library's complaint and leaves its formatted rest unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        for (var frames = bytesWanted / (Channels * sizeof(float)); frames > 0; frames -= Samples.Length / Channels)
        {
            var count = Math.Min(frames * Channels, Samples.Length);
            // An exception that crossed into native code would end the program.
            Log.Guard(static length => Mixer.Fill(Samples.AsSpan(0, length)), count);
            fixed (float* first = Samples) SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
        }
    }
}
