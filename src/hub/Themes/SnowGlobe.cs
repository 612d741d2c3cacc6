/*
 * Switches a globe between rest and snowfall each time a press is released on it. Shake lowers the
 * background music, starts the shaken animation and the tune, and runs a routine that waits for
 * the tune's length. OnSnowGlobeAnimationComplete carries the shaken animation over into the
 * snowing loop. The end of the tune, a second tap and disabling all pass through FallSilent, which
 * undoes the sound side of Shake.
 */
namespace quillora;

/// <summary>A snow globe to shake: it snows and plays its tune until that ends, or until the next tap.</summary>
public sealed class SnowGlobe : Component
{
    public const string Hinting = "arrow_start";
    public const string Resting = "arrow_stop";
    public const string Shaken = "ontouch_start";
    public const string Snowing = "ontouch_loop";

    const string HintKey = "snow_globe_hint";
    const float MusicUnderTune = 0.05f;

    public required Rig snowGlobeSkeleton { get; init; }
    /// <summary>
    /// The first sound is the one played, and its length sets how long it snows, so the list must
    /// not be empty.
    /// </summary>
    public required IReadOnlyList<Sound> snowGlobeAudioClipList { get; init; }
    public required SoundSource snowGlobeAudioSource { get; init; }

    public bool isSnowGlobePlaying { get; private set; }

    public void StopSnowGlobeAnimation()
    {
        FallSilent();
        snowGlobeSkeleton.Play(Resting, loop: true);
    }

    protected override void OnEnabled() => snowGlobeSkeleton.Completed += OnSnowGlobeAnimationComplete;

    protected override void OnDisabled()
    {
        FallSilent();
        snowGlobeSkeleton.Completed -= OnSnowGlobeAnimationComplete;
    }

    protected override void OnStarted()
    {
        var isKnown = TWPlayerPrefs.GetBool(HintKey, false);
        snowGlobeSkeleton.Play(isKnown ? Resting : Hinting, loop: true);
        if (!isKnown) TWPlayerPrefs.SetBool(HintKey, false);
    }

    protected override void OnPressed(Pointer pointer) => Log.Info("[SnowGlobe::OnPointerDown]");

    protected override void OnReleased(Pointer pointer)
    {
        if (isSnowGlobePlaying) StopSnowGlobeAnimation();
        else Shake();
        Log.Info("[SnowGlobe::OnPointerUp]");
    }

    void Shake()
    {
        isSnowGlobePlaying = true;
        TWAudioManager.Instance.SetBackgroundVolume(MusicUnderTune);
        snowGlobeSkeleton.Play(Shaken);
        snowGlobeAudioSource.Play(snowGlobeAudioClipList[0]);
        Run(OnAudioClipFinishPlaying(snowGlobeAudioClipList[0].Length));
    }

    void OnSnowGlobeAnimationComplete(RigEntry entry)
    {
        // The name is checked because the handler hears the rig's other animations too; a globe
        // stopped in mid-shake is already on Resting and must not start to snow.
        if (entry.Name == Shaken) snowGlobeSkeleton.Play(Snowing, loop: true);
    }

    IEnumerable<Wait> OnAudioClipFinishPlaying(float clipLength)
    {
        Log.Info($"SnowGlobe Audio length{clipLength}");
        yield return Wait.Seconds(clipLength);
        StopSnowGlobeAnimation();
    }

    void FallSilent()
    {
        // Ends the timer of the current shake; left running, it would cut short a shake begun soon
        // after.
        StopRoutines();
        isSnowGlobePlaying = false;
        snowGlobeAudioSource.Stop();
        // Disabling can also come while the audio manager is gone, so it is asked for only if it
        // exists.
        if (TWAudioManager.Exists()) TWAudioManager.Instance.SetBackgroundVolume(1);
    }
}
