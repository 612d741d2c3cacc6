/*
 * Alternates two streams by means of the flags NormalFire and MiddleFire. Both timers tick all the
 * time, but Shot and MiddleBullet launch only while their own flag is on. Cycle switches the flags
 * in rounds of 3 + 2 + 1.5 + 2 = 8.5 seconds and turns the side emitters at the end of each.
 */
namespace CometBlaster;

/// <summary>Streams from both sides, then one from the middle. With every round the sides turn further down.</summary>
public sealed class BossBulletPattern1 : Emitter
{
    static readonly float[] rotationValue = [130, 140, 150, 160];

    int index;
    bool NormalFire, MiddleFire;

    /// <summary>The first two are the ones that turn.</summary>
    public required Node[] emmiters { get; init; }

    public required Node emmiters_middle { get; init; }
    public float timeDelayForMiddle { get; init; }
    public float repeatDelayForMiddle { get; init; } = 0.2f;

    protected override void OnEnabled()
    {
        Run(Cycle());
        base.OnEnabled();
        Every(repeatDelayForMiddle, MiddleBullet, timeDelayForMiddle);
    }

    protected override void Shot()
    {
        if (!NormalFire) return;
        foreach (var emitter in emmiters) Shots.Launch(Shots.Hell, emitter);
    }

    void MiddleBullet()
    {
        if (MiddleFire) Shots.Launch(Shots.Hell, emmiters_middle);
    }

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            (NormalFire, MiddleFire) = (true, false);
            yield return Helpers.GetWait(3);
            NormalFire = false;
            yield return Helpers.GetWait(2);
            MiddleFire = true;
            yield return Helpers.GetWait(1.5f);
            MiddleFire = false;
            yield return Helpers.GetWait(2);

            (emmiters[0].Angle, emmiters[1].Angle) = (rotationValue[index], -rotationValue[index]);
            // Wraps after the last value, so the angles go 130, 140, 150, 160 and then 130 again;
            // the first round uses the angles the emitters came with.
            index = (index + 1) % rotationValue.Length;
        }
    }
}
