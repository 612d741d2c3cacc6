namespace Quillora.Kit;

/// <summary>An ambient motion to and fro. Disabling it puts the node back at rest.</summary>
public abstract class Oscillation : Ambient
{
    // Steps of the golden ratio never line up, and leave the games' random draws alone.
    const float PhaseStep = 0.618034f;

    static float nextPhase;

    float turns;
    float applied;

    /// <summary>The seconds of one swing there and back.</summary>
    public float Period { get; set; } = 3;

    /// <summary>Where in the swing it starts, from 0 to 1. Unless set, it is out of step with its neighbours.</summary>
    public float? Phase { get; init; }

    /// <summary>Takes the node from one point of the swing to another. Both lie between -1 and 1, and 0 is at rest.</summary>
    protected abstract void Swing(float from, float to);

    protected override void OnCreated() => turns = Phase ?? (nextPhase = (nextPhase + PhaseStep) % 1);

    protected override void Animate()
    {
        turns = (turns + Delta / Period) % 1;
        SwingTo(MathF.Sin(turns * MathF.Tau));
    }

    protected override void OnDisabled() => SwingTo(0);

    void SwingTo(float point)
    {
        Swing(applied, point);
        applied = point;
    }
}
