namespace CometBlaster;

/// <summary>A bullet that goes back to the pool after a while, or when it enters a destroyer.</summary>
public abstract class ShortLivedBullet(float lifetime) : Bullet
{
    float age;

    public required string tag { get; init; }

    public void SetTag() => Node.Tag = tag;

    protected override void OnEnabled()
    {
        SetTag();
        age = 0;
    }

    protected override void Update()
    {
        base.Update();
        if (age.CountTo(lifetime)) DisableObject();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Destroyer) DisableObject();
    }

    protected virtual void DisableObject() => Node.Hide();

    /// <summary>Sparks, if this is the player's shot and has met an invader's.</summary>
    protected void Strike(Node other)
    {
        if (tag == Tags.InvaderSling || other.Tag != Tags.InvaderSling) return;
        CBInvadersManager.Current.PlayBulletStrikeParticleEffect(Node.XY);
    }
}
