/*
 * Builds the boss templates, each a node tree with rig, shields, bubble patterns, nozzles, effects
 * and health display. All lists what differs between the bosses, Boss wraps each row in a
 * template, and Build assembles the tree. The parts are caught in out variables as they are
 * created and then handed to BossShip, BossMovement and BossShipAnim, so these work on the very
 * nodes that make up the boss. Patterns, shield stages and the health bar start hidden, and
 * nothing here shows them.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The six bosses, and the bubbles that each blows.</summary>
static class Bosses
{
    /// <summary>The body is drawn above the boss's origin, so that its shield clears the first row of guards.</summary>
    const float Lift = 0.6f;

    /// <summary>
    /// Sets the hit circle of the shield stages and, in Build, the place of the hit sparkle. The
    /// shield pictures are not scaled by it, so a change here needs art to match.
    /// </summary>
    const float ShieldRadius = 1.68f;

    /// <summary>A bubble costs a heart, so a stream leaves a child time to move out of it.</summary>
    const float StreamGap = 1.1f;

    static readonly Clip PanelFloat = new Clip("Float", 2.4).Looping().Bob(0, 0.04).Sway(1.5, lag: 0.25);

    /// <summary>
    /// The angles are mirrored about 180, the turn of the lone middle stream: 140 to 220 is a fan
    /// of 80 degrees, 45 to 315 one of 270. fireGap falls from 2.4 to 1.2 down the list, with
    /// bosses 4 and 5 alike at 1.5.
    /// </summary>
    public static Template[] All() =>
    [
        Boss(1, Ramp.Red, fireGap: 2.4f, moveTime: 4, () => [Streams(180), Streams(180, 125, 235)]),
        Boss(2, Ramp.Violet, fireGap: 2.2f, moveTime: 4, () => [Turning(), Streams(180, 135, 225)]),
        Boss(3, Ramp.Leaf, fireGap: 1.8f, moveTime: 3, () => [Fan(2, 140, 220), Turning()]),
        Boss(4, Ramp.Pink, fireGap: 1.5f, moveTime: 7, () => [Fan(4, 110, 250), Streams(180, 150, 210)]),
        Boss(5, Ramp.Teal, fireGap: 1.5f, moveTime: 6, () => [Fan(6, 90, 270), Turning()]),
        Boss(6, Ramp.Fur, fireGap: 1.2f, moveTime: 3, () => [Fan(10, 45, 315), Streams(180, 150, 210, 120, 240)]),
    ];

    /// <summary>
    /// The bubbles come as a function, so that each boss built from the template gets emitters of
    /// its own instead of sharing nodes with another.
    /// </summary>
    static Template Boss(int number, Ramp colour, float fireGap, int moveTime, Func<Node[]> bubbles) =>
        new($"{PlayerShip.BossName}{number}", () => Build(number, colour, fireGap, moveTime, bubbles()));

    static Node Build(int number, Ramp colour, float fireGap, int moveTime, Node[] bubbles)
    {
        var rig = new Rig($"shooter/bosses/boss{number}", GloopMoves.Boss) { RealTime = true, Mix = 0.08f };
        Node[] shields = [.. Enumerable.Range(0, 4).Select(ShieldStage)];
        // Bosses 3 and 4 have their first nozzle in the middle instead of at -0.8. The second is
        // built for them too, as BossShip is handed both.
        var hasOneNozzle = number is 3 or 4;
        // Collider, rig and shield share the Lift, so that hits land on the drawn body; changing
        // one alone would part them. The shield sparkle sits at 0.6 - 1.68 = -1.08, the lowest
        // point of the shield's circle.
        var boss = new Node("Boss",
            Sensor(new BoxCollider(2, 1.7f) { Offset = new Vector2(0, Lift) }, Layers.PlayerShots),
            Sprays.Trail(width: 200).At(0, -0.3f).As(out var trail),
            SpriteView.Of("shooter/play#hover").At(0, -0.52f).Scaled(1.1f).Bobbing(0.03f).As(out var hover),
            new Node("Rig", rig).At(0, Lift).Scaled(0.58f),
            SpriteView.Of("shooter/play#badge", 0, new Node("Health", new Label { FontSize = 32 }.As(out var health)))
                .At(0, -0.52f).Scaled(1.3f).As(out var badge),
            new Node("Shield").WithAll(shields).At(0, Lift),
            new Node("Patterns").WithAll(bubbles.Select(pattern => pattern.Hidden())).At(0, 0.2f),
            new Node("Nozzle1").At(hasOneNozzle ? 0 : -0.8f, 0).As(out var nozzle1),
            new Node("Nozzle2").At(0.8f, 0).As(out var nozzle2),
            Sprays.Splatter(out var splatter).At(0.5f, -0.15f).Scaled(0.8f),
            Sprays.Droplets(out var droplets).At(0, -0.2f).Scaled(1.6f),
            Sprays.Glitter(Ramp.Sky, out var shieldHit).At(0, Lift - ShieldRadius).Scaled(0.6f),
            NumberPanel(out var green, out var blue, out var panel),
            HealthBar(out var fill).As(out var bar)).OnLayer(Layers.Invaders).Ordered(DrawOrder.Boss);
        badge.Ordered(DrawOrder.BossBadge);
        droplets.StartColor = colour.Base;
        splatter.Color = colour.Light;

        // BossShip has to be created first, because BossMovement takes it as its bossShip.
        return boss.With(
            new BossShip
            {
                nozzle1 = nozzle1,
                nozzle2 = nozzle2,
                fireGap = fireGap,
                allHellPatterns = bubbles,
                ShieldStages = shields,
                healthText = health,
                healthFillAmount = fill,
                healthPanel = bar,
                number1Txt = green,
                number2Txt = blue,
                numberLcdPanel = panel,
                shieldHitEffect = shieldHit,
                bloodParticle = droplets,
                bossTrailParticle = trail,
            }.As(out var ship),
            new BossMovement
            {
                bossShip = ship,
                minSpeed = 0.9f,
                maxSpeed = 1.6f,
                moveTime = moveTime,
                hover = hover,
                HealthText = badge,
                Skeleton = rig,
                CanvasGroup = bar.Get<UiGroup>(),
            },
            new BossShipAnim { skeletonAnimation = rig, skeletonSplatterAnimation = splatter });
    }

    static Node ShieldStage(int stage) => new Node($"Stage{stage}",
        SpriteView.Of($"shooter/play#boss-shield{stage}").Pulsing(0.015f),
        Sensor(new CircleCollider(ShieldRadius), Layers.PlayerShots),
        new BossShield()).OnLayer(Layers.Invaders).Hidden();

    // So many green guards plus so many blue ones make the number on the boss's badge.
    static Node NumberPanel(out Label green, out Label blue, out ClipPlayer player) => SpriteView.Of("shooter/play#number-panel", 0,
        new Node("Green", new Label { FontSize = 46, Color = Ramp.Leaf.Shade }.As(out green)).At(-0.48f, 0.01f),
        new Node("Blue", new Label { FontSize = 46, Color = Ramp.Sky.Shade }.As(out blue)).At(0.88f, 0.01f),
        new ClipPlayer(PanelFloat).As(out player)).Named("NumberPanel").At(0, 2.72f);

    /// <summary>
    /// The UiGroup has to be on this node: Build fetches it from here for BossMovement's
    /// CanvasGroup.
    /// </summary>
    static Node HealthBar(out Image fill) => new Node("HealthPanel",
        new Canvas { Mode = CanvasMode.World, SortingOrder = DrawOrder.Invaders },
        new UiGroup(),
        Ui.Picture("shooter/play#health-track"),
        new Node("Fill", new Image("shooter/play#health-fill").As(out fill))).At(0, 2.4f).Scaled(BossShip.HealthPanelScale).Hidden();

    static Node Fan(int gaps, float from, float to) =>
        new("Fan", new BossBulletPattern { bulletsAmount = gaps, startAngle = from, endAngle = to });

    /// <summary>
    /// Makes one emitter per turn, so Streams(180, 125, 235) has three. The same nodes go to the
    /// pattern as references and under it as children, which ties them to the boss's place.
    /// </summary>
    static Node Streams(params float[] turns)
    {
        Node[] emitters = [.. turns.Select(turn => new Node("Emitter").Turned(turn))];
        return new Node("Streams", new BossBulletPattern2 { emmiters = emitters, repeatDelay = StreamGap }).WithAll(emitters);
    }

    /// <summary>
    /// Left and right are mirrored in place and turn. The middle emitter is passed separately, with
    /// a repeat delay of its own that equals theirs here.
    /// </summary>
    static Node Turning() => new("Turning",
        new Node("Left").At(-0.6f, 0).Turned(120).As(out var left),
        new Node("Right").At(0.6f, 0).Turned(-120).As(out var right),
        new Node("Middle").Turned(180).As(out var middle),
        new BossBulletPattern1
        {
            emmiters = [left, right],
            emmiters_middle = middle,
            timeDelay = 0.3f,
            repeatDelay = StreamGap,
            repeatDelayForMiddle = StreamGap,
        });
}
