/*
 * Flashes effects from templates at the place of a hit or kill. InvaderShip runs
 * PlayDestroyParticle on itself, while the shield effect belongs to the current boss and is
 * skipped when there is none.
 */
namespace CometBlaster;

// The passing effects of hits and kills.
public sealed partial class CBInvadersManager
{
    public required Template alienHitParticle { get; init; }
    public required Template alienRingParticle { get; init; }
    public required Template reduceCountNumTxt { get; init; }
    public required Template bulletStrikeParticleEffect { get; init; }

    /// <summary>For the victim to run, so it ends with the victim.</summary>
    public IEnumerable<Wait> PlayDestroyParticle(Node victim)
    {
        // Read once, so the ring that follows 0.2 seconds later appears around the same spot even
        // if the victim has moved.
        var place = victim.XY;
        alienHitParticle.Flash(place + new Vector2(0, 0.5f), 1.2f);
        yield return Helpers.GetWait(0.2f);
        alienRingParticle.Flash(place + new Vector2(0, 0.3f), 1);
    }

    public void PlayReduceNumberCount(Node victim) => reduceCountNumTxt.Flash(victim.XY, 1);

    public void PlayBulletStrikeParticleEffect(Vector2 position) => bulletStrikeParticleEffect.Flash(position, 2);

    public void PlayShieldHitParticle() => Boss?.shieldHitEffect.Restart();
}
