namespace Quillora.Engine;

/// <summary>
/// Adds up everything that sounds. The sound device pulls from it on its own thread, and all decoding happens there;
/// with no device nobody pulls, and the games cannot tell.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MostTracks = 32;
    /// <summary>What the mix never reaches: 1 dB under full scale, as every clip's peaks are.</summary>
    public const float Ceiling = 0.89f;

    const float LimiterKnee = 0.7f;

    static readonly Lock gate = new();
    static readonly List<MixerTrack> tracks = [];
    static readonly MixerTrack[] mixing = new MixerTrack[MostTracks];

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>While set, everything is silent and keeps its place.</summary>
    public static bool Paused { get; set; }

    /// <summary>Writes the next samples, left and right in turn. Only one thread may call this.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (Paused) return;

        // The lock is not held while decoding, so that starting a sound never makes a frame wait.
        int count;
        lock (gate)
        {
            tracks.RemoveAll(track => track.Finished);
            tracks.CopyTo(mixing);
            count = tracks.Count;
        }

        foreach (var track in mixing.AsSpan(0, count)) track.AddTo(stereo, Volume);
        Array.Clear(mixing);
        foreach (ref var sample in stereo) sample = Limit(sample);
    }

    /// <summary>Silences and lets go of every track: with no device, nothing else ever takes a finished one away.</summary>
    internal static void StopAll()
    {
        lock (gate) tracks.Clear();
    }

    internal static void Add(MixerTrack track)
    {
        lock (gate)
        {
            if (tracks.Count == MostTracks) tracks.RemoveAt(LeastMissed());
            tracks.Add(track);
        }
    }

    static int LeastMissed()
    {
        var stopped = tracks.FindIndex(track => track.Stopped || track.Finished);
        return stopped >= 0 ? stopped : Math.Max(0, tracks.FindIndex(track => !track.Loop && !track.IsStreamed));
    }

    // A shower of coins, or a voice over music, may add up to more than the ceiling: round the peaks off rather than let
    // them crackle.
    static float Limit(float sample)
    {
        const float Room = Ceiling - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Room * MathF.Tanh(excess / Room), sample);
    }
}
