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

    public bool IsVOAudioPresent => voAudioSource.IsAlive();
    public bool IsVOAudioPlaying => voAudioSource.IsPlaying;
    public bool IsHintAudioPlaying => hintAudioSource.IsPlaying;

    protected override void OnStarted() => prev_clip = null;

    public void PlaySFXAudioOneShot(Sound? clip) => sfxAudioSource.PlayOneShot(clip);

    public void PlaySFXAudioOneShotSilenceHint(Sound? clip)
    {
        hintAudioSource.Stop();
        sfxAudioSource.PlayOneShot(clip);
    }

    public void PlaySFXAudio(Sound? clip) => sfxAudioSource.Play(clip);

    public void PlaySFXIfSilence(Sound? clip)
    {
        if (!hintAudioSource.IsPlaying) sfxAudioSource.PlayOneShot(clip);
    }

    public void PlayVOAudioOneShot(Sound? clip) => voAudioSource.PlayOneShot(clip);

    public void PlayVOAudio(Sound? clip) => voAudioSource.Play(clip);

    public void PlayVOAudioOneShotSilenceHint(Sound? clip)
    {
        hintAudioSource.Stop();
        voAudioSource.PlayOneShot(clip);
    }

    public void PlayVOAudioIfSilence(Sound? clip)
    {
        if (!hintAudioSource.IsPlaying) PlayVOAudio(clip);
    }

    public void PlayVOAudioFruits(Sound? clip)
    {
        if (!LocalizeController.IsEnglish || hintAudioSource.IsPlaying || clip == prev_clip) return;
        prev_clip = clip;
        PlayVOAudio(clip);
    }

    public void PlayHintAudio(Sound? clip)
    {
        hintAudioSource.Volume = 1;
        hintAudioSource.Play(clip);
    }

    public void PlayHintAudio(Sound? clip, float delay)
    {
        hintAudioSource.Volume = 1;
        hintAudioSource.Clip = clip;
        PlayHintsAudioIEnum?.Stop();
        PlayHintsAudioIEnum = Run(PlayLater(delay));
    }

    public void PlayHintAudioOneShot(Sound? clip) => hintAudioSource.PlayOneShot(clip);

    /// <summary>The mascot never talks over a voice.</summary>
    public void CapZepAudioPlay(Sound? clip)
    {
        if (!voAudioSource.IsPlaying) PlayHintAudio(clip);
    }

    public void LocalizeAudioOneShot(string key) => LocalizeController.instance?.PlayLocalizedVOKey(key);

    public void AddAudioClipExtraAudioSourceAndPlay(Sound? clip)
    {
        extraAudioSource.Play(clip, loop: true);
        extraAudioSource.Volume = 0;
    }

    public void PlayExtraAudio()
    {
        extraAudioSource.Play();
        extraAudioSource.Volume = 0;
    }

    public void EnableExtraAudio() => extraAudioSource.Volume = 1;

    public void DisableExtraAudio() => extraAudioSource.Volume = 0;

    public void StopAllAudio()
    {
        foreach (var source in new[] { voAudioSource, sfxAudioSource, hintAudioSource, extraAudioSource }) source.Stop();
        PlayHintsAudioIEnum?.Stop();
    }

    IEnumerable<Wait> PlayLater(float delay)
    {
        yield return Wait.Seconds(delay);
        hintAudioSource.Play();
    }
}
