namespace CometBlaster;

/// <summary>A bullet of the player's waves and spirals. Other shots do not stop it.</summary>
public sealed class BulletBoss() : ShortLivedBullet(lifetime: 2)
{
    /// <summary>Its <see cref="Bullet.speed"/>, which sends it against its direction.</summary>
    public const float moveSpeed = -5;

    public Vector2 moveDirection { get; set; }

    protected override Vector2 Heading => moveDirection;
}
