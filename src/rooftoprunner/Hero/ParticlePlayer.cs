namespace rooftoprunner;

/// <summary>The run's bursts and puffs, made once and played wherever they are needed.</summary>
public sealed class ParticlePlayer : StaticInstance<ParticlePlayer>
{
    const int CandyEffects = 10;

    static readonly Vector3 Offstage = new(-1000, -1000, 0);

    Particles[] particles = [], candyParticles = [];

    public enum AllParticles
    {
        magnetCollect, flyCollect, invincibleCollect, heartCollect, sandwitchCollect, sandwichCollideEffect, woddenBlock,
        acBlast, singleJumpEffect, doubleJumpEffect, obstacleSparkEffect, enemyHitEffect, candyCollect,
    }

    public required IReadOnlyDictionary<AllParticles, Template> Templates { get; init; }

    /// <summary>Restarts the effect's one instance. Candies have several, and show nothing while all of those are busy.</summary>
    public void OnPlayParticle(AllParticles id, Vector2 pos)
    {
        var effect = id == AllParticles.candyCollect ? Array.Find(candyParticles, static each => !each.IsPlaying) : particles[(int)id];
        if (effect is null) return;
        effect.Node.Position = pos.WithZ(0);
        effect.Restart();
    }

    protected override void OnStarted()
    {
        particles = [.. Enum.GetValues<AllParticles>().Where(id => id != AllParticles.candyCollect).Select(Make)];
        candyParticles = [.. Enumerable.Repeat(AllParticles.candyCollect, CandyEffects).Select(Make)];
    }

    Particles Make(AllParticles id) => Templates[id].Instantiate(Offstage).Get<Particles>();
}
