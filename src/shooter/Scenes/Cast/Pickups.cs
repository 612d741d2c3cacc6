/*
 * Builds the coin and the power-ups and hands them, as templates, to the two handlers, which a
 * manager then ties together. Nothing falls until a template is used; each use runs its factory,
 * which joins a picture, a motion and a sensor that meets the player's layer.
 */
namespace CometBlaster;

/// <summary>What invaders drop. Each falls from the top row to the ship before its time is up.</summary>
static class Pickups
{
    /// <summary>The power-ups fall as children of this node.</summary>
    public static Node Handlers(CoinCounter counter) => new("Collectables",
        new CoinHandler { coin = new Template(Tags.Coin, Coin), coinTxt = counter.Label, inGameCoin = counter.Coin }.As(out var coins),
        new PowerupsHandler
        {
            powerUpHealth = PowerUp(Tags.Health),
            powerUpBomb = PowerUp(Tags.Bomb),
            powerUpDualFire = PowerUp(Tags.DualFire),
            powerUpShield = PowerUp(Tags.Shield),
            powerUpAmmo = PowerUp(Tags.Ammo),
            powerUpAmmo2 = PowerUp(Tags.Ammo2),
            bombDuration = 5,
            dualFireDuration = 9,
            shieldDuation = 9,
            ammoDuation = 6,
        }.As(out var powers),
        new CollectablesManager { CoinsHandler = coins, PowerupMnager = powers });

    /// <summary>
    /// Shots have a positive speed, so the minus sign is what sends a pickup down.
    /// </summary>
    static Node Coin() =>
        Falling(SpriteView.Of("kit/items#coin").Scaled(0.62f).Swaying(18, 0.6f), new Fire { tag = Tags.Coin, speed = -3.9f });

    /// <summary>
    /// The tag serves as template name, picture name and node tag, so a new kind also needs a
    /// picture called "pickup-" plus its tag.
    /// </summary>
    static Template PowerUp(string tag) => new(tag, () =>
        Falling(SpriteView.Of($"shooter/play#pickup-{tag}").Pulsing(0.07f, 0.7f), new Bullet { speed = -2.2f }).Tagged(tag));

    static Node Falling(Node look, Bullet motion) =>
        new Node("Pickup", look, motion, Staging.Sensor(new CircleCollider(0.42f), Layers.Player))
            .OnLayer(Layers.Drops).Ordered(DrawOrder.Bullets);
}
