/*
 * Defines movements as named animations and groups them into sets for rigs to play. Each invader
 * set is one of three idles plus the shared reactions, joined by Invader; the boss set reuses the
 * same pieces, some under other names. Static members are initialised from top to bottom, so the
 * single animations must stay above the sets, or the sets would be filled with nulls.
 */
namespace CometBlaster;

/// <summary>The animations of invaders and bosses, whose rigs all have a body, a face, a top and two limbs.</summary>
static class GloopMoves
{
    static readonly RigAnimation Wobble = new RigAnimation("idle", 3.2)
        .Breathe("body", 0.045, -0.055, cycles: 3).Bob("body", 0, 4, cycles: 3, lag: 0.3).Sway("body", 2.5)
        .Bob("face", 4, 0).Sway("top", 7, cycles: 3, lag: 0.2).Sway("left", 16, cycles: 3).Sway("right", -16, cycles: 3, lag: 0.1)
        .Blink("eyes", "closed", 1.9);

    /// <summary>
    /// The limbs swing in opposite directions 12 times in 3 seconds, four beats a second, like
    /// wings.
    /// </summary>
    static readonly RigAnimation Flap = new RigAnimation("idle", 3)
        .Bob("body", 0, 9, cycles: 3).Sway("body", 4).Sway("top", 10, cycles: 3, lag: 0.25)
        .Sway("left", 22, cycles: 12).Sway("right", -22, cycles: 12).Blink("eyes", "closed", 1.2);

    static readonly RigAnimation Hover = new RigAnimation("idle", 3.6)
        .Bob("body", 5, 0).Bob("body", 0, 8, cycles: 2).Sway("body", 6, lag: 0.25).Sway("top", 7, cycles: 2, lag: 0.3)
        .Bob("face", 5, 0, lag: 0.1).Sway("left", 18, cycles: 4).Sway("right", 18, cycles: 4).Blink("eyes", "closed", 2.5);

    /// <summary>
    /// Keyframes start with their time in seconds. The body is squashed to 1.2 wide and 0.78 high
    /// at 0.06, and each scale, move and turn is back at rest by 0.4, the length of the clip, so
    /// nothing stays bent afterwards.
    /// </summary>
    static readonly RigAnimation Flinch = new RigAnimation("hit", 0.4)
        .Scale("body", (0.06, 1.2, 0.78), (0.2, 0.92, 1.1), (0.4, 1, 1)).Move("body", (0.08, 0, 18), (0.4, 0, 0))
        .Turn("left", (0.08, -35), (0.4, 0)).Turn("right", (0.08, 35), (0.4, 0)).Turn("top", (0.12, 14), (0.26, -8), (0.4, 0))
        .Show("eyes", "ouch").Show("mouth", "o");

    static readonly RigAnimation Giggle = new RigAnimation("hit2", 0.4)
        .Turn("body", (0.07, 11), (0.18, -9), (0.29, 5), (0.4, 0)).Move("body", (0.08, 0, 16), (0.4, 0, 0))
        .Turn("top", (0.12, -16), (0.26, 12), (0.4, 0)).Show("eyes", "happy");

    static readonly RigAnimation Spit = new RigAnimation("firing", 0.55)
        .Scale("body", (0.08, 0.86, 1.16), (0.26, 1.1, 0.9), (0.55, 1, 1)).Move("top", (0.1, 0, 16), (0.4, 0, 0))
        .Show("mouth", (0, "o"), (0.4, "smile"));

    static readonly RigAnimation Cheer = new RigAnimation("happy1", 1)
        .Move("body", (0.15, 0, 30), (0.33, 0, 0), (0.5, 0, 30), (0.7, 0, 0))
        .Turn("left", (0.15, -40), (0.7, -30), (1, 0)).Turn("right", (0.15, 40), (0.7, 30), (1, 0)).Show("eyes", "happy");

    static readonly RigAnimation Jig = new RigAnimation("happy2", 1)
        .Sway("body", 9, cycles: 2).Sway("left", 30, cycles: 2).Sway("right", 30, cycles: 2).Show("eyes", "happy");

    /// <summary>
    /// Unlike the hits, this does not return to rest: from 1.3 seconds on the body stays swollen at
    /// 1.35 by 1.3, with the top thrown 90 up.
    /// </summary>
    static readonly RigAnimation Swell = new RigAnimation("dead", 1.5)
        .Scale("body", (0.2, 1.2, 0.8), (0.5, 0.95, 1.1), (0.8, 1.22, 1), (1.05, 1.1, 1.25), (1.3, 1.35, 1.3))
        .Sway("body", 7, cycles: 6).Sway("left", 30, cycles: 6).Sway("right", -30, cycles: 6)
        .Move("top", (0.6, 0, 0), (1.3, 20, 90)).Turn("top", (0.6, 0), (1.3, -25)).Show("eyes", "ouch").Show("mouth", "o");

    public static RigAnimation[] Wobbling { get; } = Invader(Wobble);
    public static RigAnimation[] Flapping { get; } = Invader(Flap);
    public static RigAnimation[] Hovering { get; } = Invader(Hover);

    /// <summary>A boss holds the last pose of its fire and its gloating, so those go on into a wobble.</summary>
    public static RigAnimation[] Boss { get; } =
    [
        Wobble.Lasting(4.4), Flinch.Named("hit1"), Giggle, Swell,
        Spit.Then(Wobble).Named("firing"), Cheer.Then(Wobble).Named("happy1"), Jig.Then(Wobble).Named("happy2"),
    ];

    /// <summary>
    /// The splat pops up from a fifth of its size, overshooting a little before it settles; it
    /// leaves by sliding 24 down while it fades.
    /// </summary>
    public static RigAnimation[] Splatter { get; } =
    [
        new RigAnimation("splatter_appear", 0.16).Scale("splat", (0, 0.2), (0.16, 1, Ease.OutBack)),
        new RigAnimation("splatter_disappear", 0.25).Move("splat", (0.25, 0, -24)).Fade("splat", (0, 1), (0.25, 0)),
    ];

    /// <summary>
    /// The flinch is listed as both "hit" and "hit1", so either name works on an invader; the boss
    /// set has it only as "hit1".
    /// </summary>
    static RigAnimation[] Invader(RigAnimation idle) => [idle, Flinch, Flinch.Named("hit1"), Giggle, Spit, Swell];
}
