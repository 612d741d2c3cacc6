/*
 * Assembles the node tree of an invader: a sensor, a rig, a belly number, splash effects and the
 * components that run it. Each kind passes its art, tag, moves and a factory to one shared
 * builder, which makes the rig and splashes first and then calls the factory, so that the acting
 * component holds the very rig on show. Kinds that patrol are wrapped afterwards with two side
 * markers and the mover that is given them.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The five kinds of invader. Each wears its hit number on its belly.</summary>
static class Gloops
{
    const float RigScale = 0.54f;
    /// <summary>
    /// Holds at any node scale, because the builder divides it by the scale: at scale 2 the
    /// collider gets 0.24, which the node doubles back to 0.48.
    /// </summary>
    const float Radius = 0.48f;

    /// <summary>Far enough out that a look to the side does not find the invader itself.</summary>
    const float ArmReach = 0.55f;

    public static Node Sitter() => Gloop("sitter", Tags.InvaderNormal, GloopMoves.Wobbling, (rig, splat, drops) =>
        new StaticAnim { skeletonAnimation = rig, skeletonSplatterAnimation = splat, splatterEffectParticle = drops });

    public static Node Squirter() => Gloop("squirter", Tags.InvaderDestructive, GloopMoves.Wobbling, (rig, splat, drops) =>
        new DistructiveAnim { skeletonAnimation = rig, skeletonSplatterAnimation = splat, splatterEffectParticle = drops });

    public static Node Flitter()
    {
        // Made ahead of the gloop because it is needed twice: the acting component holds it, and
        // the finished node takes it as a child. Its order is one below the invaders'.
        var trail = Sprays.Trail().Ordered(DrawOrder.Invaders - 1);
        return Patrolling(Gloop("flitter", Tags.InvaderMoving, GloopMoves.Flapping, (rig, splat, drops) =>
            new MovingAnim
            {
                skeletonAnimation = rig,
                skeletonSplatterAnimation = splat,
                splatterEffectParticle = drops,
                trail = trail,
            })).With(trail);
    }

    public static Node Pilot() => Patrolling(Gloop("pilot", Tags.InvaderFiringMoving, GloopMoves.Hovering, (rig, splat, drops) =>
        new FiringMovingAnim { skeletonAnimation = rig, skeletonSplatterAnimation = splat, splatterEffectParticle = drops }));

    /// <summary>
    /// The glitter is a child of a node that is scaled, so it takes the inverse scale to keep its
    /// own size.
    /// </summary>
    public static Node Peeper() => Gloop("peeper", Tags.InvaderDisappearing, GloopMoves.Hovering, (rig, splat, drops) =>
        new DisappearAnim { skeletonAnimation = rig, skeletonSplatterAnimation = splat, splatterEffectParticle = drops },
        CheckInvaderInYDirection.FullScale)
        .With(
            Sprays.Glitter(Ramp.Violet, out var glitter).Scaled(1 / CheckInvaderInYDirection.FullScale),
            new CheckInvaderInYDirection { preDisappearPortalEffect = glitter });

    /// <param name="scale">Of the node. The gloop is the same size whatever it is.</param>
    static Node Gloop(string art, string tag, RigAnimation[] moves, Func<Rig, Rig, Particles, InvaderAnim> acting, float scale = 1)
    {
        // Each at a pace of its own, so that a row does not bob as one.
        var rig = new Rig($"shooter/gloops/{art}", moves) { Speed = Chance.Range(0.85f, 1.15f), RealTime = true, Mix = 0.06f };
        // One label with two users: the node below carries it along with the belly bone, and
        // InvaderShip holds it as its health text.
        var number = new Label { FontSize = 43, Outline = Color.White, OutlineWidth = 3 };
        return new Node(art,
            Sensor(new CircleCollider(Radius / scale), Layers.PlayerShots, Layers.Player, Layers.Invaders, Layers.Bounds),
            new Node("Look",
                new Node("Rig", rig).Scaled(RigScale),
                new Node("Number", number, new BoneFollower { Rig = rig, Bone = "belly" }),
                Sprays.Splatter(out var splatter).At(0.12f, -0.5f).Scaled(0.5f),
                Sprays.Droplets(out var droplets).At(0, -0.4f)).Scaled(1 / scale).Ordered(DrawOrder.Invaders),
            new InvaderShip { tag = tag, HealthText = number, skeleton = rig },
            acting(rig, splatter, droplets)).OnLayer(Layers.Invaders).Scaled(scale);
    }

    /// <summary>
    /// The arms are not divided by the node's scale, so ArmReach is only true for a gloop of scale
    /// 1, as both callers build.
    /// </summary>
    static Node Patrolling(Node gloop) => gloop.With(
        new Node("LeftArm").At(-ArmReach, 0).As(out var left),
        new Node("RightArm").At(ArmReach, 0).As(out var right),
        new XMove { leftArm = left, rightArm = right });
}
