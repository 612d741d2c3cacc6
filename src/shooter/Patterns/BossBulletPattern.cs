namespace CometBlaster;

/// <summary>A boss's fan of bubbles, every two seconds. Bearings are in degrees: 90 is right, 180 down, 270 left.</summary>
public sealed class BossBulletPattern : Emitter
{
    public BossBulletPattern() => repeatDelay = 2;

    /// <summary>The gaps in the fan, which has one bubble more.</summary>
    public int bulletsAmount { get; init; } = 10;

    public float startAngle { get; init; } = 90;
    public float endAngle { get; init; } = 270;

    protected override void Shot()
    {
        for (var i = 0; i <= bulletsAmount; i++)
        {
            Shots.Launch(Shots.Hell, Node).Angle -= float.Lerp(startAngle, endAngle, (float)i / bulletsAmount);
        }
    }
}
