namespace Quillora.Engine;

/// <summary>
/// A channel of sound: one clip at a time, and any number of overlapping one-shots. It ignores the time scale,
/// and is silent while it is disabled or its node is inactive.
/// </summary>
public sealed class SoundSource : Component
{
    const float HighestPitch = 4;

    [NotCloned] Playback? current;

    // Ahead of the game's own components, so that one of them can pause the music that starts with its scene.
    public SoundSource() => Priority = -1000;

    /// <summary>What <see cref="Play()"/> plays. Giving it another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) StopClip();
            field = value;
        }
    }

    public bool PlayOnEnable { get; set; }
    public bool Loop { get; set { field = value; Adjust(); } }
    public bool Mute { get; set { field = value; Adjust(); } }

    /// <summary>From 0 to 1; it applies to the one-shots too.</summary>
    public float Volume { get; set { field = Math.Clamp(value, 0, 1); Adjust(); } } = 1;

    /// <summary>The speed: at 2 a clip is an octave higher and half as long.</summary>
    public float Pitch { get; set { field = Math.Clamp(value, 0, HighestPitch); Adjust(); } } = 1;

    /// <summary>True while the clip or a one-shot runs, even at volume 0; false while paused.</summary>
    public bool IsPlaying => current is { IsPlaying: true } || OneShots.Exists(static shot => shot.Playback.IsPlaying);

    [field: NotCloned]
    List<(Playback Playback, float Volume)> OneShots => field ??= [];

    float Level => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        StopClip();
        if (ShouldRun) current = Clip?.Start(Level, Pitch, Loop);
    }

    public void Play(Sound? clip, bool loop = false)
    {
        (Clip, Loop) = (clip, loop);
        Play();
    }

    /// <summary>Plays a clip over whatever else is playing.</summary>
    public void PlayOneShot(Sound? clip, float volume = 1)
    {
        OneShots.RemoveAll(static shot => shot.Playback.IsOver);
        if (ShouldRun && clip?.Start(Level * volume, Pitch, loop: false) is { } playback) OneShots.Add((playback, volume));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var shot in OneShots) shot.Playback.Stop();
        OneShots.Clear();
    }

    public void Pause() => SetPaused(true);

    /// <summary>Goes on from where <see cref="Pause"/> left off. What was stopped stays stopped.</summary>
    public void Resume() => SetPaused(false);

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    void StopClip()
    {
        current?.Stop();
        current = null;
    }

    void SetPaused(bool paused)
    {
        current?.SetPaused(paused);
        foreach (var shot in OneShots) shot.Playback.SetPaused(paused);
    }

    void Adjust()
    {
        current?.Adjust(Level, Pitch, Loop);
        foreach (var shot in OneShots) shot.Playback.Adjust(Level * shot.Volume, Pitch, loop: false);
    }
}
