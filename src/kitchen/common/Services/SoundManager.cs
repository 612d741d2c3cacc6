namespace Common_Scripts;

/// <summary>
/// The kitchen's four sources: voices, effects, hints, and one more for the stirring loop, which plays from the start
/// at volume 0 and is turned up while the spoon moves.
/// </summary>
public sealed class SoundManager : Sole<SoundManager>
{
    Routine? PlayHintsAudioIEnum;

    public required SoundSource voAudioSource { get; init; }
    public required SoundSource sfxAudioSource { get; init; }
    public required SoundSource hintAudioSource { get; init; }
    public required SoundSource extraAudioSource { get; init; }

    /// <summary>The fruit whose name was spoken last, so that the same name is not said twice in a row.</summary>
    public Sound? prev_clip { get; private set; }

    SoundBoard Board => field ??= new SoundBoard(
        ("voice", voAudioSource), ("effects", sfxAudioSource), ("hint", hintAudioSource), ("extra", extraAudioSource));

    SoundChannel Voice => Board["voice"];
    SoundChannel Effects => Board["effects"];
    SoundChannel Hint => Board["hint"];
    SoundChannel Extra => Board["extra"];

    public bool IsVOAudioPresent => voAudioSource.IsAlive();
    public bool IsVOAudioPlaying => Voice.IsPlaying;
    public bool IsHintAudioPlaying => Hint.IsPlaying;

    protected override void OnStarted() => prev_clip = null;

    public void PlaySFXAudioOneShot(Sound? clip) => Effects.PlayOneShot(clip);

    public void PlaySFXAudioOneShotSilenceHint(Sound? clip)
    {
        Hint.Stop();
        Effects.PlayOneShot(clip);
    }

    public void PlaySFXAudio(Sound? clip) => Effects.Play(clip);

    public void PlaySFXIfSilence(Sound? clip)
    {
        if (!Hint.IsPlaying) Effects.PlayOneShot(clip);
    }

    public void PlayVOAudioOneShot(Sound? clip) => Voice.PlayOneShot(clip);

    public void PlayVOAudio(Sound? clip) => Voice.Play(clip);

    public void PlayVOAudioOneShotSilenceHint(Sound? clip)
    {
        Hint.Stop();
        Voice.PlayOneShot(clip);
    }

    public void PlayVOAudioIfSilence(Sound? clip)
    {
        if (!Hint.IsPlaying) PlayVOAudio(clip);
    }

    public void PlayVOAudioFruits(Sound? clip)
    {
        if (!LocalizeController.IsEnglish || Hint.IsPlaying || clip == prev_clip) return;
        prev_clip = clip;
        PlayVOAudio(clip);
    }

    public void PlayHintAudio(Sound? clip)
    {
        Hint.Source.Volume = 1;
        Hint.Play(clip);
    }

    public void PlayHintAudio(Sound? clip, float delay)
    {
        Hint.Source.Volume = 1;
        Hint.Source.Clip = clip;
        PlayHintsAudioIEnum?.Stop();
        PlayHintsAudioIEnum = Run(PlayLater(delay));
    }

    public void PlayHintAudioOneShot(Sound? clip) => Hint.PlayOneShot(clip);

    /// <summary>The mascot never talks over a voice.</summary>
    public void CapZepAudioPlay(Sound? clip)
    {
        if (!Voice.IsPlaying) PlayHintAudio(clip);
    }

    public void LocalizeAudioOneShot(string key) => LocalizeController.instance?.PlayLocalizedVOKey(key);

    public void AddAudioClipExtraAudioSourceAndPlay(Sound? clip)
    {
        Extra.Play(clip, loop: true);
        Extra.Source.Volume = 0;
    }

    public void PlayExtraAudio()
    {
        Extra.Source.Play();
        Extra.Source.Volume = 0;
    }

    public void EnableExtraAudio() => Extra.Source.Volume = 1;

    public void DisableExtraAudio() => Extra.Source.Volume = 0;

    public void StopAllAudio()
    {
        Board.StopAll();
        PlayHintsAudioIEnum?.Stop();
    }

    // The hint waits with its clip set, and plays whatever the hint channel holds by then.
    IEnumerable<Wait> PlayLater(float delay)
    {
        yield return Wait.Seconds(delay);
        Hint.Play(Hint.Clip);
    }
}
