/*
 * Names the hero's animations and builds them from the shared ZephMoves clips, retimed and
 * chained. Callers start an animation by its name, so a constant here serves both as the key in
 * the list and as the argument to play. Airborne moves are composed from a crouch, a flight part
 * and a landing.
 */
namespace DirectionalCoding;

/// <summary>Captain Zeph's animations in this game, cut to the timing of his moves.</summary>
public static class HeroStates
{
    public const string Idle = "idle";
    public const string IdleHand = "idle_hand";
    public const string Walking = "walking";
    public const string Hop = "idle_jump";
    public const string Reach = "jump_onPos";
    public const string Jump = "jump_up";
    public const string Bump = "collusion";
    public const string Dance1 = "dance1";
    public const string Dance2 = "dance2";

    /// <summary>Followed by 1 or 2.</summary>
    public const string Celebration = "celebration";

    public const string MapWalking = "level_walking";
    public const string Pause = "pause";

    /// <summary>
    /// Walk appears twice under different names because the level and the map need different
    /// lengths, 0.4 and 0.37 seconds.
    /// </summary>
    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        ZephMoves.Wave.Named(IdleHand),
        ZephMoves.Walk.Lasting(0.4).Named(Walking),
        Crouch(0.22).Then(ZephMoves.Fall.Lasting(0.36), mix: 0.1).Then(ZephMoves.Land, mix: 0.05).Named(Hop),
        Crouch(0.25).Then(Stretch, mix: 0.12).Then(ZephMoves.Land, mix: 0.08).Named(Reach),
        Crouch(0.4).Then(ZephMoves.Rise.Lasting(0.4), mix: 0.08).Then(ZephMoves.Fall.Lasting(0.3))
            .Then(ZephMoves.Land, mix: 0.08).Named(Jump),
        ZephMoves.Hurt.Named(Bump),
        ZephMoves.Floss.Named(Dance1),
        ZephMoves.Disco.Named(Dance2),
        ZephMoves.Cheer.Named($"{Celebration}1"),
        ZephMoves.Dance.Named($"{Celebration}2"),
        ZephMoves.Walk.Lasting(0.37).Named(MapWalking),
        ZephMoves.Headphones.Named(Pause),
    ];

    /// <summary>
    /// The root peaks at 0.3 seconds and is nearly down by 0.62, the clip's full length, so the
    /// landing can follow on.
    /// </summary>
    static RigAnimation Stretch => new RigAnimation("stretch", 0.62).ArmsUp((0, 1)).Hands("grip", "grip").Face("up", "open")
        .Hold("head", 10).Hold("face", 0, 12).Scale("root", (0, 0.96, 1.06)).Move("root", (0.3, 0, 110), (0.62, 0, 20))
        .Hold("foot-near", -40).Hold("foot-far", -35).Trailing(cycles: 1, strength: 2);

    /// <summary>
    /// Poses are reached at 80% of the given length, so Crouch(0.25) is at its lowest after 0.2
    /// seconds, whatever the length asked for.
    /// </summary>
    static RigAnimation Crouch(double seconds) => new RigAnimation("crouch", seconds)
        .Hips((seconds * 0.8, -8, -42)).Scale("root", (seconds * 0.8, 1.08, 0.92)).Turn("body", (seconds * 0.8, -14))
        .NearArm((seconds * 0.8, -40, 20)).FarArm((seconds * 0.8, -30, 20)).Face("ahead", "grin");
}
