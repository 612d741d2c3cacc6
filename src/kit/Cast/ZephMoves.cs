/*
 * Collects the base animations in All and holds the helpers that the moves are built from. Reading
 * a move runs its whole chain again and builds a new animation: Lively creates it and sets its
 * trailing, Breathing adds a resting stance and gentle sways, and the move adds its own keys.
 * Swing supplies the waves for stances given by phase. All is built once and keeps its animations.
 */
namespace Quillora.Kit;

/// <summary>Captain Zeph's base animations. A game plays them as they are, renames them or builds on them.</summary>
public static partial class ZephMoves
{
    /// <summary>
    /// A new move isn't picked up by itself: add it here, or to Cooking, which is spread in at the
    /// end.
    /// </summary>
    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        Idle, IdleHappy, LookAround, Headphones, Talk, Sad,
        Wave, ThumbsUp, Point, LookUp, Reach, Cheer, HeadShake, Oops, Hurt,
        Dance, Disco, Floss,
        Walk, Run, Jump, TakeOff, Rise, Fall, Land, Somersault, Fly, Slide, Skid,
        .. Cooking,
    ];

    /// <summary>
    /// The ear's first key, 0 at 2.2, keeps it at rest until the flick. Calm is built on this move,
    /// so changes carry over.
    /// </summary>
    public static RigAnimation Idle => Breathing("idle", 4, breaths: 2).Blink("eyes", "closed", 1.3, 3.3, 3.58)
        .Turn("ear-near", (2.2, 0), (2.3, 11), (2.42, -3), (2.55, 0));

    /// <summary>
    /// The lag of 0.75 makes the hips lowest, -7, at each side and highest, -1, in the middle. They
    /// stay below 0, so the feet don't lift.
    /// </summary>
    public static RigAnimation IdleHappy => Lively("idle-happy", 3.2, 1.6, cycles: 2)
        .Footwork(phase => Stance.Planted(9 * Swing(phase, 2), -4 + 3 * Swing(phase, 4, 0.75)))
        .Sway("body", 2, 2, 0.08).Sway("head", -5, 2, 0.16).Sway("arm-near", 7, 2, 0.2).Sway("arm-far", 7, 2, 0.2)
        .Show("mouth", "open").Show("eyes", (0, "open"), (1.5, "happy"), (2.5, "open")).Blink("eyes", "closed", 0.6);

    /// <summary>
    /// The blink at 1.72 falls while the face crosses from one side to the other.
    /// </summary>
    public static RigAnimation LookAround => Breathing("look-around", 4, breaths: 2)
        .Move("face", (0.4, 0, 0), (0.8, 9, 2), (1.6, 9, 2), (2.1, -22, 0), (3, -22, 0), (3.5, 0, 0))
        .Turn("head", (0.4, 0), (0.85, -6), (1.6, -5), (2.15, 7), (3, 6), (3.6, 0))
        .Show("eyes", (0.5, "ahead"), (1.8, "open")).Show("mouth", (0.8, "o"), (1.7, "smile")).Blink("eyes", "closed", 1.72, 3.2);

    /// <summary>
    /// The far toe taps between 0 and 22 degrees, four times in two seconds, and is up when the
    /// hips are up.
    /// </summary>
    public static RigAnimation Headphones => Lively("headphones", 2, 1.5, cycles: 2)
        .Footwork(phase => Stance.Planted(5 * Swing(phase, 2), -7 + 5 * Swing(phase, 4))
            with
        { FarToe = 11 + 11 * Swing(phase, 4) })
        .Sway("head", 6, 2, 0.1).Bob("head", 0, 4, 4, 0.15).Bob("face", 0, 3, 4, 0.2).Sway("body", -2, 2)
        .NearArm((0, -72, -96)).FarArm((0, 14, 60)).Sway("forearm-far", 18, 4, 0.1).Show("hand-far", "grip")
        .Show("headphones", "on").Show("headband", "on").Face("happy", "smile").Show("mouth", (1, "talk"), (1.75, "smile"))
        .Show("mood", "notes").Bob("emote", 0, 12, 2).Sway("emote", 5, 1);

    /// <summary>
    /// The far arm's first and last keys are equal, so the loop joins. Mouth shapes change at
    /// uneven gaps of 0.1 to 0.26 seconds, as in speech.
    /// </summary>
    public static RigAnimation Talk => Breathing("talk", 2.4, breaths: 1)
        .Sway("head", 3, 2).Bob("face", 0, 3, 4).Bob("brow-near", 0, 4, 2).Bob("brow-far", 0, 4, 2)
        .FarArm((0, 12, 46), (0.5, 26, 62), (1.1, 8, 44), (1.7, 30, 58), (2.4, 12, 46)).Show("hand-far", "open")
        .NearArm((0, -14, 52)).Blink("eyes", "closed", 1.15)
        .Show("mouth", (0, "talk"), (0.13, "open"), (0.3, "talk"), (0.42, "o"), (0.56, "smile"), (0.66, "open"), (0.84, "talk"),
            (0.98, "smile"), (1.24, "o"), (1.38, "open"), (1.54, "talk"), (1.66, "grin"), (1.82, "talk"),
            (1.94, "open"), (2.14, "smile"));

    /// <summary>
    /// One slow sigh replaces the regular breathing: the body swells by 1.1, holds until 1.5 and
    /// sinks by 2.1.
    /// </summary>
    public static RigAnimation Sad => new RigAnimation("sad", 3).Hips((0, 0, -5)).Trailing(1, 0.4)
        .Droop((0, 1)).Face("sad", "sad").Blink("eyes", "closed", 1.9, 2)
        .Hold("body", -3).Hold("head", -7).Hold("head", 0, -8).Hold("face", 0, -6).Hold("tail", 22).Hold("scarf-tail", 26)
        .NearArm((0, 26, -6)).FarArm((0, -16, -8))
        .Scale("body", (1.1, 1.01, 1.035), (1.5, 1.01, 1.035), (2.1, 1.01, 0.98), (3, 1)).Turn("head", (1.2, 3), (2.2, -2), (3, 0));

    /// <summary>
    /// The single hip key still matters: it runs Planted, which sets the feet 10 to each side and
    /// the knees slightly bent.
    /// </summary>
    static RigAnimation Breathing(string name, double seconds, int breaths) => Lively(name, seconds, 1, breaths).Hips((0, 0, 0))
        .Breathe("body", -0.006, 0.016, breaths).Sway("head", 1.6, 1, 0.1).Bob("head", 0, 2, breaths, 0.12)
        .Sway("arm-near", -2.5, breaths, 0.1).Sway("arm-far", 2.5, breaths, 0.1)
        .Sway("forearm-near", -3, breaths, 0.2).Sway("forearm-far", 3, breaths, 0.2);

    /// <summary>
    /// Trailing takes the cycles first, the reverse of the order here.
    /// </summary>
    static RigAnimation Lively(string name, double seconds, double trail, int cycles) =>
        new RigAnimation(name, seconds).Trailing(cycles, trail);

    /// <summary>
    /// The lag counts in cycles, not in phase: Swing(0, 2, 0.25) is -1, and the wave runs an eighth
    /// of the animation late.
    /// </summary>
    static double Swing(double phase, double cycles, double lag = 0) => Math.Sin(Math.Tau * (phase * cycles - lag));
}
