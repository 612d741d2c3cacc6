namespace CometBlaster;

/// <summary>One stage of a boss's shield. It swallows the player's shots.</summary>
public sealed class BossShield : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.PlayerSling) return;
        Pool.Current.Deactivate(other.Node);
        CBInvadersManager.Current.PlayShieldHitParticle();
        Sfx.Play(SFXAudios.shieldHit);
    }
}
