using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The pool of bullets. Each is fast enough to cross the screen before its time is up.</summary>
static class Projectiles
{
    /// <summary>The kinds are in the order of their ids in <see cref="Shots"/>.</summary>
    public static Node Pool() => new("Pool",
        new Node("Bullets").As(out var bullets),
        new Pool
        {
            Objects =
            [
                new(bullets, new Template("WaveShot", Wave), Amount: 110),
                new(bullets, new Template("PlayerShot", Star), Amount: 14),
                new(bullets, new Template("InvaderShot", Drop), Amount: 16),
                new(bullets, new Template("Bubble", Bubble), Amount: 40),
            ],
        });

    static Node Wave() => Shot("wave-shot", Layers.PlayerShots,
        Solid(new CircleCollider(0.15f), Layers.Invaders, Layers.InvaderShots, Layers.Bubbles),
        new BulletBoss { tag = Tags.PlayerSling, speed = BulletBoss.moveSpeed });

    static Node Star() => Shot("star-shot", Layers.PlayerShots,
        Solid(new CircleCollider(0.2f), Layers.Invaders, Layers.InvaderShots, Layers.Bubbles, Layers.Bounds),
        new Fire { tag = Tags.PlayerSling, speed = 10 });

    static Node Drop() => Shot("gloop-shot", Layers.InvaderShots,
        Solid(new CircleCollider(0.13f), Layers.PlayerShots, Layers.Player, Layers.Bounds),
        new Fire { tag = Tags.InvaderSling, speed = 4.2f });

    // Shots burst its skin. The ship feels only its core, which is named as the boss's so that the boss can gloat.
    static Node Bubble() => Shot("bubble", Layers.Bubbles,
        Solid(new CircleCollider(0.18f), Layers.PlayerShots, Layers.Walls, Layers.Bounds),
        new BossHellBullet { tag = Tags.InvaderSling, speed = 2.2f },
        new Node($"{PlayerShip.BossName}Core", Sensor(new CircleCollider(0.02f), Layers.Player)).OnLayer(Layers.InvaderShots));

    static Node Shot(string picture, string layer, params ReadOnlySpan<IPart?> parts) =>
        SpriteView.Of($"shooter/play#{picture}", DrawOrder.Bullets, parts).OnLayer(layer);
}
