/*
 * Steps a rig through a RigSequence, driven by the end of each animation. Play stores the sequence
 * and starts its first step; when that completes, PlayNext moves Index on and SetRigAnim starts
 * the next. Subclasses call Play or Rest, and a new call replaces the sequence and starts from 0.
 */
namespace rooftoprunner;

/// <summary>Plays a <see cref="RigSequence"/> on a rig.</summary>
public abstract class MyRigAnim : Component
{
    bool hasStateClear;
    RigSequence? sequence;

    public Rig? SkeletonAnimation { get; init; }

    /// <summary>The step that is playing.</summary>
    public int Index { get; private set; }

    public float TimeScale { get; private set; } = 1;

    /// <summary>Plays the present step.</summary>
    public void SetRigAnim()
    {
        if (SkeletonAnimation is not { } rig || sequence is null || Index >= sequence.Steps.Length) return;
        // Cleared once for each sequence, before its first step; later steps follow without a
        // clear.
        if (!hasStateClear) rig.Clear(LevelGenerator.EnemyTrack);
        hasStateClear = true;

        var (name, loop) = sequence.Steps[Index];
        var entry = rig.Play(name, loop);
        entry.Speed = TimeScale;
        entry.Completed += PlayNext;
    }

    public void PlayLooseAnimationPopup() => SetRigAnim();

    public void PlayWinAnimationPopup() => SetRigAnim();

    protected void Play(RigSequence steps, float timeScale = 1)
    {
        (sequence, Index, hasStateClear, TimeScale) = (steps, 0, false, timeScale);
        SetRigAnim();
    }

    /// <summary>Drops the sequence for one animation that loops.</summary>
    protected void Rest(string animation) => Play(RigSequence.Looping(animation));

    void PlayNext(RigEntry finished)
    {
        finished.Completed -= PlayNext;
        // With 5 rests, Alternating has 7 steps: at 7 the index returns to 1, past the opening
        // gesture. Without Repeat it stays past the end, and SetRigAnim does nothing.
        if (++Index >= sequence?.Steps.Length && sequence.Repeat) Index = sequence.RestartIndex;
        SetRigAnim();
    }
}
