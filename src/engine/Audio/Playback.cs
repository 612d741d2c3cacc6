namespace Quillora.Engine;

/// <summary>
/// One playing of a clip as the game sees it. Its progress follows the engine's real-time clock and not the device,
/// so that a game waits just as long on a machine with no sound.
/// </summary>
sealed class Playback
{
    readonly MixerTrack track;
    readonly float length;
    double position, measuredAt = Clock.ExactRealTime;

    public Playback(Recording recording, float volume, float pitch, bool loop)
    {
        length = recording.Length;
        track = new MixerTrack(recording) { Volume = volume, Pitch = pitch, Loop = loop };
        Mixer.Add(track);
    }

    public bool IsOver => track.Stopped || Advance() >= length;
    public bool IsPlaying => !IsOver && !track.Paused;

    public void Adjust(float volume, float pitch, bool loop)
    {
        if (IsOver) return;
        (track.Volume, track.Pitch, track.Loop) = (volume, pitch, loop);
    }

    public void SetPaused(bool paused)
    {
        if (!IsOver) track.Paused = paused;
    }

    public void Stop() => track.Stopped = true;

    double Advance()
    {
        if (!track.Paused) position += (Clock.ExactRealTime - measuredAt) * track.Pitch;
        if (track.Loop) position %= length;
        measuredAt = Clock.ExactRealTime;
        return position;
    }
}
