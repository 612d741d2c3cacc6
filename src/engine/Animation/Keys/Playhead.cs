namespace Quillora.Engine;

/// <summary>
/// A position on a timeline that stops at every mark it crosses, so that each event fires once and in order however
/// long the step. Give it time with <see cref="Push"/>, then call <see cref="Next"/> until it has no stop left.
/// </summary>
sealed class Playhead
{
    /// <summary>The stop that ends a pass; all others are indices of marks.</summary>
    public const int End = -1;

    // Sixty steps of a sixtieth add up to a hair under one second.
    const float Slack = 1e-4f;

    float[] marks = [];
    int marksBehind;
    bool backwards;
    bool moved;

    public float Length { get; private set; }
    public bool Loop { get; set; }
    public float Time { get; private set; }
    public bool IsFinished { get; private set; }

    /// <summary>The seconds of the last push that are not used up yet.</summary>
    public float Left { get; private set; }

    public void Start(float length, float[] sortedMarks, bool loop)
    {
        (Length, marks, Loop) = (length, sortedMarks, loop);
        Seek(0);
    }

    /// <summary>Jumps without firing anything. A mark at exactly this time is still ahead.</summary>
    public void Seek(float time)
    {
        Time = Math.Clamp(time, 0, Length);
        (marksBehind, Left, IsFinished, moved) = (0, 0, false, false);
        while (marksBehind < marks.Length && marks[marksBehind] < Time) marksBehind++;
    }

    /// <summary>Adds time to run through. Negative time runs backwards, from the end if the head has yet to leave the start.</summary>
    public void Push(float seconds)
    {
        var turnsBack = backwards != seconds < 0;
        (backwards, Left) = (seconds < 0, MathF.Abs(seconds));
        if (backwards && !moved && Time == 0) Rewind();
        if (turnsBack) IsFinished = false;
        moved = true;
    }

    public bool Next(out int stop)
    {
        stop = End;
        if (IsFinished) return false;

        var mark = backwards ? marksBehind - 1 : marksBehind;
        if (mark >= 0 && mark < marks.Length && Reach(MathF.Min(marks[mark], Length)))
        {
            marksBehind += backwards ? -1 : 1;
            stop = mark;
            return true;
        }

        if (Reach(backwards ? 0 : Length))
        {
            if (Loop && Length > Slack) Rewind();
            else IsFinished = true;
            return true;
        }

        Time += backwards ? -Left : Left;
        Left = 0;
        return false;
    }

    bool Reach(float time)
    {
        var distance = MathF.Abs(time - Time);
        if (distance > Left + Slack) return false;
        (Time, Left) = (time, MathF.Max(0, Left - distance));
        return true;
    }

    void Rewind() => (Time, marksBehind) = backwards ? (Length, marks.Length) : (0, 0);
}
