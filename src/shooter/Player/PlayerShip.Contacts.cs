/*
 * Sorts whatever touches the ship by its tag. Invader bodies cost a running power-up or a heart,
 * shots cost a heart unless the shield is up, and the rest is tried as a pick-up. Timed effects
 * come from PowerupsHandler as routines, which the ship runs.
 */
namespace CometBlaster;

// What happens when something touches the ship.
public sealed partial class PlayerShip
{
    /// <summary>Anything with this in its name belongs to a boss.</summary>
    public const string BossName = "BossType";

    public required Particles coinEffect { get; init; }
    public required Particles ammoEffect { get; init; }
    public required Particles dualPowerEffect { get; init; }
    public required Particles shieldEffect { get; init; }
    public required Particles healthEffect { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        // All four conditions must hold, so contacts count for nothing before play, after the end
        // or during the dying seconds.
        if (Game is not { isLevelPlaying: true, hasGameover: false, hasPlayerDied: false, hasGameFinished: false }) return;
        var thing = other.Node;
        if (Tags.IsInvaderBody(thing.Tag)) BumpIntoInvader();
        else if (thing.Tag == Tags.InvaderSling) TakeShot(thing);
        else PickUp(thing);

        if (!thing.Name.Contains(BossName)) return;
        // Comes on top of the branch above. If the thing is also tagged as an invader body, a
        // running shield is lost there first, and this hit then costs a heart.
        Manager.TakeHit();
        if (Game.isBossLevelPlaying) BossShip.Instance?.OnBulletHitTOPlayer();
    }

    // A running power-up is lost in place of a heart.
    static void BumpIntoInvader()
    {
        if (Powers.isAnyPowerUpRunning) Powers.StopAllPowerUps();
        else Manager.TakeHit();
    }

    static void TakeShot(Node shot)
    {
        // Shots belong to the pool, so they go back to it rather than being destroyed, even when
        // the shield stops them.
        Pool.Current.Deactivate(shot);
        if (Powers.isPowerUpShieldRunning) Manager.PlayBulletStrikeOnPlayerParticleEffect(shot.XY);
        else Manager.TakeHit();
    }

    void PickUp(Node pickup)
    {
        switch (pickup.Tag)
        {
            case Tags.Coin:
                Cheer(SFXAudios.coinCollect, coinEffect);
                CollectablesManager.Current.CoinsHandler.CoinEarned();
                break;
            case Tags.Bomb:
                Run(Powers.StartBomb());
                break;
            case Tags.DualFire:
                Cheer(SFXAudios.doubleAmmoPowerup, dualPowerEffect);
                Run(Powers.StartDualFire());
                OnPowerup?.Invoke(false);
                break;
            case Tags.Shield:
                Cheer(SFXAudios.shieldPowerup, shieldEffect);
                Run(Powers.StartShield());
                break;
            case Tags.Health:
                Cheer(SFXAudios.heartCollected, healthEffect);
                Manager.GainHealth();
                break;
            case Tags.Ammo or Tags.Ammo2:
                Cheer(SFXAudios.doubleAmmoPowerup, ammoEffect);
                Run(pickup.Tag == Tags.Ammo ? Powers.StartAmmoFire() : Powers.StartAmmo2Fire());
                OnAmmoFiringAnim();
                break;
            default:
                // Leaves before the Destroy below, so a thing with an unknown tag stays in the
                // level.
                return;
        }
        pickup.Destroy();
    }

    static void Cheer(SFXAudios sound, Particles effect)
    {
        Sfx.Play(sound);
        effect.Restart();
    }
}
