/*
 * Builds the camera and everything that stands in the world during a level. Edges and walls are
 * colliders that carry a tag, and their layers decide which shots or invaders meet them. The
 * portal and the pickup parent are made before the formation and the player, which are wired to
 * them. Invaders, bursts and strikes are passed on as templates, so they are built when the
 * managers ask for them.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The world of a level: its bounds, the formation, the player's side and the pool of bullets.</summary>
static class Playfield
{
    /// <summary>
    /// Field of view and distance together decide how much of the world is seen, so changing one
    /// alone shifts the screen's edges away from the fixed positions used below.
    /// </summary>
    public static Node Camera() => new Node("Main Camera", new Camera { FieldOfView = FieldOfView }).At(0, 0, -CameraDistance);

    /// <summary>
    /// Portal hands out its player and Handlers its node, so both must come before Formation and
    /// Player in the list. LevelEnd lies at -6, above the Floor at -7, so an invader coming down
    /// reaches it first.
    /// </summary>
    public static Node Build(ShipSelectionController selection, CoinCounter coins) => new("Playfield",
        Edge("Ceiling", Tags.Finish, Solid(new BoxCollider(12, 1), Layers.PlayerShots, Layers.Bubbles)).At(0, 6.7f),
        Edge("Floor", Tags.Destroyer, Sensor(new BoxCollider(12, 1), Layers.InvaderShots, Layers.Bubbles, Layers.Invaders)).At(0, -7),
        Edge("LevelEnd", Tags.LevelEnd, Sensor(new BoxCollider(12, 0.1f), Layers.Invaders)).With(new LevelEndCollider()).At(0, -6),
        Projectiles.Pool(),
        Pickups.Handlers(coins).As(out var collectables),
        Portal(out var portal),
        Formation(portal, collectables),
        Player(selection, portal.Node));

    /// <summary>
    /// The layer is Bounds unless given. Colliders name each other's layers, so a shot that should
    /// stop at an edge needs Bounds in its own list too.
    /// </summary>
    static Node Edge(string name, string tag, Collider collider, string layer = Layers.Bounds) =>
        new Node(name, collider, new tag_assigner { game_tag = tag }).OnLayer(layer);

    /// <summary>
    /// On a layer of its own, which the bubbles list and the other shots do not: bubbles are held
    /// in while the rest pass.
    /// </summary>
    static Node Wall(string name) => Edge(name, Tags.Wall, Solid(new BoxCollider(0.1f, 14), Layers.Bubbles), Layers.Walls).At(-4, 0);

    /// <summary>
    /// Each group of invaders has a parent node of its own, and the manager gets the three both
    /// singly and as one array; a new group has to go into both. The manager comes last because it
    /// uses the nodes named above it.
    /// </summary>
    static Node Formation(ClipPlayer portal, Node collectables) => new("Formation",
        Wall("LeftWall").As(out var left),
        Wall("RightWall").As(out var right),
        DangerZone().As(out var danger),
        new Node("OtherInvaders").As(out var others),
        new Node("MovingInvaders").As(out var moving),
        new Node("DisappearingInvaders").As(out var disappearing),
        new CBInvadersManager
        {
            invader = new Template("Invader", Gloops.Sitter),
            invaderMoving = new Template("InvaderMoving", Gloops.Flitter),
            invaderDestructive = new Template("InvaderDestructive", Gloops.Squirter),
            invaderFiringMoving = new Template("InvaderFiringMoving", Gloops.Pilot),
            invaderDisappearing = new Template("InvaderDisappearing", Gloops.Peeper),
            OtherInvaderParent = others,
            movingInvaderParent = moving,
            disappearInvaderParent = disappearing,
            GetAllInvaderParent = [moving, disappearing, others],
            collectableParent = collectables,
            leftWall = left,
            rightWall = right,
            topPortalEffect = portal,
            dangerzoneEffect = danger,
            alienHitParticle = new Template("Burst", Sprays.Burst),
            alienRingParticle = new Template("Ring", Sprays.Ring),
            reduceCountNumTxt = new Template("MinusOne", Sprays.MinusOne),
            bulletStrikeParticleEffect = new Template("Strike", () => Sprays.Strike(Ramp.Pink)),
        });

    /// <summary>
    /// The wave and the splats start hidden and are handed to the manager to show. The portal is
    /// the same one that Formation gets, here as a node and there as its clip player.
    /// </summary>
    static Node Player(ShipSelectionController selection, Node portal) => new("Player",
        Sprays.WinWave().Hidden().As(out var wave),
        HitSplats().As(out var splats),
        new CBPlayerManager
        {
            shipSelectionController = selection,
            rippleWaveEffect = wave,
            topPortalEffect = portal,
            playerHitEffect = splats,
            bulletPlayerShieldParticleEffect = new Template("ShieldStrike", () => Sprays.Strike(Ramp.Teal)),
        });

    // A round whirl, seen almost edge on.
    static Node Portal(out ClipPlayer player) => new Node("Portal",
        SpriteView.Of("shooter/play#portal-rim", DrawOrder.Portal),
        new Node("Mouth", SpriteView.Of("shooter/play#portal", DrawOrder.Portal).Spinning(-260)).Scaled(1.55f, 0.235f),
        new ClipPlayer(
            new Clip("startPortal", 0.1).Scale((0, 0), (0.1, 0.15)),
            new Clip("keepRotate", 2).Scale((0, 0.15), (0.5, 1, Ease.OutBack), (1.55, 1), (2, 0, Ease.InBack)))
        { StartsWith = null }.As(out player)).At(0, 3.95f).Hidden();

    /// <summary>
    /// The fade ends at the value it began with, 1, so the loop has no visible jump.
    /// </summary>
    static Node DangerZone() => SpriteView.Of("shooter/play#danger", DrawOrder.Portal,
        new ClipPlayer(new Clip("Throb", 1).Looping().Fade((0, 1), (0.5, 0.35), (1, 1)))).Named("DangerZone").At(0, -3.3f).Hidden();

    // Gloop on the edges of the glass, where it hides nothing that matters.
    static Node HitSplats() => new Node("HitSplats",
        Splat(-3.1f, -1.6f, 0.9f, 20), Splat(3.15f, -2.7f, 1.1f, 140), Splat(3.2f, 1.2f, 0.7f, 260), Splat(-3.1f, -5, 0.8f, 70),
        new ClipPlayer(new Clip("Splat", 1.2).Scale((0, 1.4), (0.15, 1, Ease.OutBack)).MoveY((0.2, 0), (1.2, -0.3))
            .Fade((0, 0.9), (0.7, 0.9), (1.2, 0)))).Hidden();

    /// <summary>
    /// A splat has no motion of its own; the clip on the parent scales, moves and fades the four
    /// together.
    /// </summary>
    static Node Splat(float x, float y, float scale, float turn) =>
        SpriteView.Of("shooter/play#splat", DrawOrder.Effects).At(x, y).Scaled(scale).Turned(turn);
}
