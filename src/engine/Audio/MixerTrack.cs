namespace Quillora.Engine;

/// <summary>One sounding clip as the mixer sees it. The game's thread sets the fields; the device's thread does the rest.</summary>
sealed class MixerTrack(Recording recording)
{
    // Changes of level take 5 ms, since a waveform that is cut off clicks.
    const float GainStep = 1f / (Mixer.SampleRate * 0.005f);

    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool Stopped;
    public volatile bool Finished;

    FrameReader? reader;
    Vector2 before, from, to, after;
    float between = 3;
    float gain;

    public bool IsStreamed => recording.IsStreamed;

    public void AddTo(Span<float> stereo, float masterVolume)
    {
        try
        {
            Mix(stereo, masterVolume);
        }
        catch (Exception error)
        {
            // The decoder throws all kinds at damaged data, and none of them may reach the device's thread.
            recording.Damage = error.Message;
            Finished = true;
        }
    }

    void Mix(Span<float> stereo, float masterVolume)
    {
        var held = Paused || Stopped;
        var wanted = held ? 0 : Volume * masterVolume;
        if (reader is null) gain = wanted;
        var step = Pitch * recording.SampleRate / Mixer.SampleRate;

        for (var i = 0; i + 1 < stereo.Length && !(held && gain == 0); i += 2)
        {
            reader ??= new FrameReader(recording);
            for (; between >= 1; between--)
            {
                (before, from, to) = (from, to, after);
                if (reader.TryRead(Loop, out after)) continue;
                Finished = true;
                return;
            }

            gain = MathF.Abs(wanted - gain) <= GainStep ? wanted : gain + MathF.CopySign(GainStep, wanted - gain);
            var frame = Interpolate(between) * gain;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            between += step;
        }
        if (Stopped && gain == 0) Finished = true;
    }

    // A cubic through four frames: straight lines between them make a 22 kHz voice sound gritty.
    Vector2 Interpolate(float t) => from + 0.5f * t * (to - before
        + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
