namespace CometBlaster;

/// <summary>The player's wave ammunition: a fan that sweeps from the left, through straight up, to the right.</summary>
public sealed class BulletPattern1 : Emitter
{
    /// <summary>The gaps in the fan, which has one bullet more.</summary>
    public int bulletAmount { get; init; } = 10;

    public float startAngle { get; init; } = 90;
    public float endAngle { get; init; } = 270;

    /// <summary>Half a turn, in the unit of the two angles.</summary>
    public float PiAngle { get; init; } = 180;

    protected override void Shot()
    {
        CBPlayerManager.Current.OnAmmoFiringAnim();
        Sfx.Play(SFXAudios.shipShoot);
        for (var i = 0; i <= bulletAmount; i++)
        {
            SendWaveBullet(float.Lerp(startAngle, endAngle, (float)i / bulletAmount) * 180 / PiAngle);
        }
    }
}
