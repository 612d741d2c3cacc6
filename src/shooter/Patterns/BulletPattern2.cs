namespace CometBlaster;

/// <summary>The player's spiral ammunition.</summary>
public class BulletPattern2 : Emitter
{
    float angle;

    public BulletPattern2() => repeatDelay = 0.1f;

    /// <summary>Degrees from one volley to the next.</summary>
    public float angleOffset { get; init; } = 10;

    protected virtual int Arms => 1;

    protected override void Shot()
    {
        for (var arm = 0; arm < Arms; arm++) SendWaveBullet(angle + arm * 360f / Arms);
        angle = (angle + angleOffset) % 360;
    }
}
