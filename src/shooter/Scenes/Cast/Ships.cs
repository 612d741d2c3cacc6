/*
 * Makes a template for each ship, numbered from 1, and builds the whole ship when a template is
 * used. The builder creates the rig and hull first, then the child nodes for nozzles, shield,
 * extra guns and effects, and last the PlayerShip that is wired to them. Most extras start hidden
 * or waiting, so a new ship shows little more than its rig. Ships differ in their art, their wing
 * moves and whether they may move vertically.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The five ships. Captain Zeph flies them all.</summary>
static class Ships
{
    /// <summary>About as large as a ship is ever shown, which is on the menu: its pictures are prepared for that.</summary>
    const float LargestScale = 1.5f;

    /// <summary>
    /// Keep the ships in number order: the entry at index 0 is ship 1, and PictureOf counts in the
    /// same way.
    /// </summary>
    public static Template[] All() =>
    [
        Ship(1, ShipMoves.Stiff),
        Ship(2, ShipMoves.Stiff),
        Ship(3, ShipMoves.Gliding),
        Ship(4, ShipMoves.Fluttering, roams: true),
        Ship(5, ShipMoves.Gliding, roams: true),
    ];

    /// <summary>
    /// Takes an index from zero, so index 2 gives the picture of ship 3.
    /// </summary>
    public static Sprite PictureOf(int index) => $"shooter/hangar#ship{index + 1}";

    static Template Ship(int number, RigAnimation[] moves, bool roams = false) =>
        new($"ShipType{number}", () => Build(number, moves, roams));

    static Node Build(int number, RigAnimation[] moves, bool roams)
    {
        var rig = new Rig($"shooter/ships/ship{number}", moves) { Mix = 0.05f, RealTime = true };
        // Track 1 keeps the flame and wings going while other clips play elsewhere. The set of
        // moves must contain the engine clip, as those from ShipMoves do.
        rig.Play(ShipMoves.Engine, loop: true, track: 1);
        // Kept in a variable because the node carries it and PlayerShip also holds it as its Hull.
        var hull = new CircleCollider(CBPlayerManager.ShipRadius)
        {
            IsTrigger = true,
            Meets = [Layers.Invaders, Layers.InvaderShots, Layers.Drops],
        };
        // Arguments are evaluated in order, so the children that hand out a variable must stand
        // before the PlayerShip that uses it. Offsets are in the ship's own space: at the built
        // scale of 1.5 the nozzle at 1.3 sits 1.95 above the centre. The Ammo fan runs from 144 to
        // 216 degrees, 36 to each side of 180, which is straight up.
        return new Node("Ship", rig, hull, new SortingGroup(),
            new Node("Nozzle").At(0, 1.3f).As(out var nozzle),
            new Node("NozzleLeft").At(-0.66f, 0.9f).As(out var left),
            new Node("NozzleRight").At(0.66f, 0.9f).As(out var right),
            Bubble().As(out var shield),
            SpriteView.Of("shooter/play#splat", 0, new PopIn()).At(0.3f, 0.62f).Scaled(0.42f).Hidden().As(out var splat),
            SpriteView.Of("shooter/play#gloop-on-ship").Named("bugImg").At(0.62f, 0.72f).Turned(-18).Pulsing().Hidden(),
            new Node("Boost", new Rig("shooter/boost", ShipMoves.Boost) { Mix = 0 }.As(out var boost)).Hidden(),
            new Node("Ammo", new BulletPattern1 { bulletAmount = 6, startAngle = 144, endAngle = 216, repeatDelay = 0.35f })
                .At(0, 1).Hidden().As(out var ammo),
            Whirl().As(out var ammo2),
            new Node("BubblePopper", Sensor(new CircleCollider(0.6f), Layers.Bubbles)).Tagged(Tags.Destroyer).OnLayer(Layers.Bounds),
            Sprays.Glitter(Ramp.Gold, out var coinEffect).At(0, 0.9f),
            Sprays.Glitter(Ramp.Leaf, out var ammoEffect).Scaled(2),
            Sprays.Glitter(Ramp.Fur, out var dualEffect).Scaled(2),
            Sprays.Glitter(Ramp.Teal, out var shieldEffect).Scaled(2),
            Sprays.Hearts(out var healthEffect),
            Sprays.Droplets(out var droplets, Ramp.Pink).At(0, 0.6f).Scaled(2).Turned(180),
            new PlayerShip
            {
                Hull = hull,
                nozzle = nozzle,
                nozzleLeft = left,
                nozzleRight = right,
                ShieldEffect = shield,
                ammoFire = ammo,
                ammo2Fire = ammo2,
                splatterEffect = splat,
                splatterEffectParticle = droplets,
                coinEffect = coinEffect,
                ammoEffect = ammoEffect,
                dualPowerEffect = dualEffect,
                shieldEffect = shieldEffect,
                healthEffect = healthEffect,
                canMoveVertically = roams,
            },
            new PlayerShipAnim(),
            new SkeletonEvent { skeletonAnim = boost }).OnLayer(Layers.Player).Scaled(LargestScale).Ordered(0);
    }

    /// <summary>
    /// The outer node is what PlayerShip gets and what starts hidden; the inner one is what the
    /// Shield component works on.
    /// </summary>
    static Node Bubble() => new Node("Shield",
        new Node("Bubble", SpriteView.Of("shooter/play#ship-shield").Pulsing(0.03f)).As(out var bubble),
        new Shield { baseShield = bubble }).Hidden();

    // A spiral alone would leave the child unarmed for most of each turn, so one stream still goes straight up.
    static Node Whirl() => new Node("Ammo2",
        new DoubleSpiralBulletPattern { angleOffset = 17 },
        new BulletPattern1 { bulletAmount = 1, startAngle = 178, endAngle = 182, repeatDelay = 0.3f }).At(0, 1).Hidden();
}
