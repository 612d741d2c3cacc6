/*
 * Plays timed animation cues on a rig: Rewind resets it, then RunTo carries it forwards, so going
 * back in time needs another Rewind.
 */
namespace Quillora.Engine;

/// <summary>A rig in a shot, which runs on the shot's time and changes its animation on cue.</summary>
sealed class Actor
{
    readonly Rig rig;
    readonly List<(float Time, string Animation, bool Loop)> cues = [];
    int nextCue;
    float time;

    public Actor(Rig rig)
    {
        this.rig = rig;
        rig.IsDirected = true;
    }

    public Rig Rig => rig;

    /// <summary>
    /// Keeps the cues sorted by time, with those of equal time in call order.
    /// </summary>
    public void Cue(float at, string animation, bool loop) =>
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= at) + 1, (at, animation, loop));

    public void Rewind()
    {
        (nextCue, time) = (0, 0);
        rig.Clear();
        if (rig.StartsWith is { } resting && !cues.Exists(cue => cue.Time <= 0)) rig.Play(resting, loop: true);
    }

    public void RunTo(float shotTime)
    {
        for (; nextCue < cues.Count && cues[nextCue].Time <= shotTime; nextCue++)
        {
            var cue = cues[nextCue];
            // The old animation first runs up to the cue: a step from 1 to 3 with a cue at 2 gives
            // each one second of shot time.
            AdvanceTo(cue.Time);
            rig.Play(cue.Animation, cue.Loop);
            if (!cue.Loop && RestingAnimation() is { } resting) rig.Queue(resting, loop: true);
        }
        AdvanceTo(shotTime);
    }

    /// <summary>
    /// Searches backwards from the cue being played, as nextCue moves on only after the loop body.
    /// </summary>
    string? RestingAnimation() =>
        cues.FindLastIndex(nextCue, static cue => cue.Loop) is >= 0 and var last ? cues[last].Animation : rig.StartsWith;

    void AdvanceTo(float shotTime)
    {
        rig.Advance((shotTime - time) * rig.Speed);
        time = shotTime;
    }
}
