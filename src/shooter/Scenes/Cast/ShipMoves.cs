/*
 * Defines the clips that a ship's rig can play and bundles them into three sets that differ in how
 * far and how often the wings beat. The shared clips are built once and go into each set, while
 * the engine clip is made anew for each with its own wing figures. Clips are found by name, so the
 * names must match what PlayerShipAnim and the ship builder ask for.
 */
namespace CometBlaster;

/// <summary>The animations of the ships, whose rigs all have a body, two wings, a flame, a pilot and hidden cannons.</summary>
static class ShipMoves
{
    /// <summary>Runs on a track of its own, under whatever else the ship is doing.</summary>
    public const string Engine = "engine";

    static readonly RigAnimation Idle = new RigAnimation(PlayerShipAnim.Idle, 3)
        .Bob("body", 0, 5).Sway("body", 2, lag: 0.25).Sway("pilot", 5, lag: 0.4).Blink("eyes", "closed", 1.4);

    static readonly RigAnimation Firing = new RigAnimation(PlayerShipAnim.Firing, 0.18)
        .Move("body", (0.04, 0, -7), (0.18, 0, 0)).Scale("body", (0.04, 1.03, 0.96), (0.18, 1, 1));

    static readonly RigAnimation Hit = new RigAnimation("hit", 0.5)
        .Turn("body", (0.05, 14), (0.14, -12), (0.26, 7), (0.5, 0)).Show("eyes", (0, "ouch"), (0.45, "open")).Show("mouth", "o");

    /// <summary>
    /// After a short lurch the body spins one and a half turns the other way while it drops.
    /// </summary>
    static readonly RigAnimation Tumble = new RigAnimation("destroy", 1.4)
        .Turn("body", (0.15, 18), (1.4, -540, Ease.InQuad)).Move("body", (0.35, 0, 70), (1.4, 30, -380, Ease.InQuad))
        .Show("eyes", "ouch").Show("mouth", "o");

    /// <summary>
    /// The event at time 0 raises the signal as the cannons begin to grow.
    /// </summary>
    static readonly RigAnimation Arm = new RigAnimation("2x", 0.3)
        .Show("cannons", "cannons").Scale("guns", (0, 0.3), (0.3, 1, Ease.OutBack)).Show("eyes", "happy")
        .Event(0, SkeletonEvent.Signal);

    /// <summary>
    /// Static initialisers run from top to bottom, so these sets must stay below the clips that
    /// With puts into them; above, they would collect nulls.
    /// </summary>
    public static RigAnimation[] Stiff { get; } = With(wingDegrees: 1.5, wingBeats: 1);
    public static RigAnimation[] Gliding { get; } = With(wingDegrees: 7, wingBeats: 1);
    public static RigAnimation[] Fluttering { get; } = With(wingDegrees: 11, wingBeats: 4);

    /// <summary>
    /// Shares the name "2x" with Arm but belongs to the separate boost rig, so it stays out of the
    /// ships' sets.
    /// </summary>
    public static RigAnimation Boost { get; } = new RigAnimation("2x", 0.6)
        .Scale("ring", (0, 0.3), (0.6, 1.6, Ease.OutCubic)).Turn("ring", (0.6, 70)).Fade("ring", (0.3, 1), (0.6, 0));

    static RigAnimation[] With(double wingDegrees, int wingBeats) =>
    [
        Idle, Firing, Hit, Tumble, Arm,
        Idle.Named(PlayerShipAnim.DualIdle).Show("cannons", "cannons"),
        Firing.Named(PlayerShipAnim.DualFiring).Show("cannons", "cannons").Move("guns", (0.04, 0, -10), (0.18, 0, 0)),
        new RigAnimation(Engine, 1.2).Breathe("flame", -0.06, 0.16, cycles: 9)
            .Sway("left", wingDegrees, wingBeats).Sway("right", -wingDegrees, wingBeats),
    ];
}
