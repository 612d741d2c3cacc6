namespace Quillora.Engine;

/// <summary>Game time. Every step is equally long, however fast the window draws.</summary>
public static class Clock
{
    /// <summary>The game time between two physics steps.</summary>
    public const float FixedDelta = 0.02f;

    // Sums of steps fall a hair short of round numbers; without this a wait could last one step too long.
    const double Tolerance = 1e-5;

    static float stepDelta = 1f / 60;
    static double untilFixedStep = FixedDelta;

    /// <summary>Logic steps a second.</summary>
    public static int TargetRate
    {
        get;
        set => field = value > 0 ? value : 60;
    } = 60;

    /// <summary>How fast game time runs. At 0 it stands, while updates and UI go on.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The game time of this step; inside the physics step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => InFixedStep ? FixedDelta : stepDelta;

    /// <summary>The length of this step, whatever the time scale.</summary>
    public static float RealDelta { get; private set; } = 1f / 60;

    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;

    /// <summary>How many steps have begun.</summary>
    public static long Step { get; private set; }

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }
    internal static bool InFixedStep { get; private set; }

    /// <summary>The share of the last physics step that game time has not reached yet.</summary>
    internal static float FixedStepAhead => Maths.Clamp01((float)(untilFixedStep / FixedDelta));

    internal static bool HasReached(double time) => ExactTime >= time - Tolerance;

    internal static bool HasReachedReal(double time) => ExactRealTime >= time - Tolerance;

    internal static void BeginStep()
    {
        var length = 1.0 / TargetRate;
        Step++;
        RealDelta = (float)length;
        stepDelta = (float)(length * TimeScale);
        ExactRealTime += length;
        ExactTime += length * TimeScale;
        untilFixedStep -= length * TimeScale;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one and answers false.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = untilFixedStep <= Tolerance;
        if (InFixedStep) untilFixedStep += FixedDelta;
        return InFixedStep;
    }
}
