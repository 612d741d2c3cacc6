/*
 * Keeps voice, effects and music on separate sources under one node, so that cues can fire lines
 * and effects over the music while Pause, Resume and Stop reach all three.
 */
namespace Quillora.Engine;

/// <summary>The voice, effects and music of a cut-scene, which pause and stop together.</summary>
sealed class StorySound
{
    readonly SoundSource voice = new();
    readonly SoundSource effects = new();
    readonly SoundSource music = new();
    bool hasMusic;

    public StorySound() => Node = new Node("Sound", voice, effects, music);

    public Node Node { get; }

    public void Say(Sound? line) => voice.Play(line);

    public void PlayEffect(Sound effect, float volume) => effects.PlayOneShot(effect, volume);

    /// <summary>Does nothing if the music has been started already.</summary>
    public void StartMusic(Sound? tune)
    {
        // The player calls this after a resume too, and the flag keeps the tune from starting
        // over.
        if (hasMusic || tune is null) return;
        hasMusic = true;
        music.Play(tune, loop: true);
    }

    public void Pause() => ForAll(static source => source.Pause());

    public void Resume() => ForAll(static source => source.Resume());

    public void StopMusic()
    {
        // Lets the next StartMusic play again.
        hasMusic = false;
        music.Stop();
    }

    /// <summary>
    /// Seeking calls this and not Stop, so a jump leaves the music as it is.
    /// </summary>
    public void StopCues()
    {
        voice.Stop();
        effects.Stop();
    }

    public void Stop()
    {
        StopCues();
        StopMusic();
    }

    void ForAll(Action<SoundSource> act)
    {
        act(voice);
        act(effects);
        act(music);
    }
}
