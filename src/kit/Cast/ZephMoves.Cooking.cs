namespace Quillora.Kit;

// Moves for the kitchens: a chef who jumps in, stirs, tastes and reacts to what comes out of the oven.
public static partial class ZephMoves
{
    public static IReadOnlyList<RigAnimation> Cooking =>
        [JumpIn, Calm, Wait, Stir, DoubleThumbsUp, ChefsKiss, OhNo, Surprise, Wow, LipSmack];

    /// <summary>Lands from below with a squash, arms flung up, and settles with a grin. Once.</summary>
    public static RigAnimation JumpIn => Lively("jump-in", 1, 2.2, cycles: 1)
        .Hips((0, 0, 120), (0.3, 0, 24), (0.42, -4, -26), (0.62, 2, 8), (0.8, 0, -6), (1, 0, 0))
        .Scale("root", (0, 0.95, 1.07), (0.3, 0.96, 1.05), (0.42, 1.08, 0.92), (0.6, 0.98, 1.03), (0.8, 1.01, 0.99), (1, 1))
        .ArmsUp((0, 0.9), (0.3, 0.7), (0.42, -0.1), (0.62, 0.3), (0.82, 0), (1, 0))
        .Turn("body", (0.42, -8), (0.65, 3), (1, 0)).Turn("head", (0, 6), (0.42, -6), (0.7, 5), (1, 0))
        .Droop((0, -0.5), (0.42, 0.5), (0.65, -0.3), (1, 0))
        .Show("hand-near", (0, "open"), (0.72, "rest")).Show("hand-far", (0, "open"), (0.72, "rest"))
        .Show("eyes", (0, "happy"), (0.5, "open")).Show("mouth", (0, "open"), (0.45, "grin"), (0.9, "smile"));

    /// <summary>Breathes at rest while his tall hat wobbles a little. Loops.</summary>
    public static RigAnimation Calm => Idle.Named("calm").Sway("hat", 2.5, 2, 0.3).Sway("bobble", 6, 2, 0.4);

    /// <summary>Looks at his wrist, taps a foot and glances about, as one does while something bakes. Loops.</summary>
    public static RigAnimation Wait => Lively("wait", 4, 1, cycles: 2)
        .Footwork(phase => Stance.Planted(0, -3 + 2 * Swing(phase, 2)) with { FarToe = 14 * Math.Max(0, Swing(phase, 8)) })
        .Breathe("body", -0.006, 0.016, 2)
        .FarArm((0, 0, 0), (0.35, 40, 112), (1.5, 40, 112), (1.9, 0, 0), (4, 0, 0)).Turn("wrist-far", (0.35, -20), (1.5, -20), (1.9, 0))
        .Show("hand-far", (0.3, "grip"), (1.7, "rest"))
        .Move("face", (0.3, 0, 0), (0.6, 8, -8), (1.5, 8, -8), (1.9, 0, 0), (2.4, -20, 0), (3.3, -20, 0), (3.7, 0, 0))
        .Turn("head", (0.6, -6), (1.5, -6), (1.9, 0), (2.4, 4), (3.3, 4), (3.7, 0))
        .Show("eyes", (0.5, "ahead"), (1.6, "open")).Show("mouth", (0.5, "o"), (1.5, "smile"))
        .Blink("eyes", "closed", 2.1, 3.5);

    /// <summary>Stirs a big bowl in front of him, both fists round an imaginary spoon. Loops.</summary>
    public static RigAnimation Stir => Lively("stir", 1.2, 1.2, cycles: 2)
        .Hips((0, 0, -6))
        .NearArm(Circle(0, 26, 70, 12, 18)).FarArm(Circle(0.08, 16, 42, 12, 16))
        .Show("hand-near", "grip").Show("hand-far", "grip")
        .Sway("body", 3, 2).Bob("body", 0, 3, 2, 0.1).Sway("head", -4, 2, 0.15).Move("face", (0, 6, -10))
        .Face("happy", "grin").Blink("eyes", "closed", 0.5);

    /// <summary>Both thumbs up, with a little pump. Once.</summary>
    public static RigAnimation DoubleThumbsUp => Lively("double-thumbs-up", 1.6, 1.5, cycles: 2)
        .Hips((0.16, 0, -18), (0.36, 0, 6), (0.5, 0, -4), (0.72, 0, 2), (0.9, 0, -4), (1.25, 0, -2), (1.6, 0, 0))
        .Turn("head", (0.18, -4), (0.42, 9), (0.7, 6), (0.9, 9), (1.25, 8), (1.6, 0))
        .FarArm((0.16, -14, 70), (0.36, 52, 28, Ease.OutBack), (0.6, 50, 34), (0.85, 54, 26), (1.25, 48, 30), (1.6, 0, 0))
        .NearArm((0.16, -6, -20), (0.36, -44, -74, Ease.OutBack), (0.6, -42, -68), (0.85, -46, -78), (1.25, -42, -72), (1.6, 0, 0))
        .Turn("wrist-far", (0.36, -18), (1.25, -16), (1.6, 0)).Turn("wrist-near", (0.36, 14), (1.25, 12), (1.6, 0))
        .Scale("wrist-far", (0.16, 1), (0.36, 1.5), (0.5, 1.35), (1.25, 1.35), (1.55, 1))
        .Scale("wrist-near", (0.16, 1), (0.36, 1.45), (0.5, 1.3), (1.25, 1.3), (1.55, 1))
        .Show("hand-far", (0.08, "grip"), (0.24, "thumbs-up"), (1.42, "rest")).Show("hand-near", (0.08, "grip"), (0.24, "thumbs-up"), (1.42, "rest"))
        .Show("eyes", (0.3, "happy"), (1.2, "open")).Show("mouth", (0.24, "grin"), (1.45, "smile"))
        .Show("mood", (0.3, "sparkles"), (1.3, null)).Scale("emote", (0.3, 0.8), (0.5, 1.04), (1.3, 1.1), (1.6, 1));

    /// <summary>Pinched fingers to his lips, a kiss, and the hand flung open: perfect. Once.</summary>
    public static RigAnimation ChefsKiss => Lively("chefs-kiss", 1.6, 1.3, cycles: 1)
        .Hips((0.15, -4, -8), (0.55, -6, -2), (0.78, 6, 4), (1.3, 4, 0), (1.6, 0, 0))
        .FarArm((0.12, 10, 60), (0.34, 38, 128), (0.6, 38, 132), (0.8, 96, 30, Ease.OutBack), (1.3, 90, 34), (1.6, 0, 0))
        .Turn("wrist-far", (0.34, -30), (0.6, -30), (0.8, 20), (1.3, 16), (1.6, 0))
        .NearArm((0.2, -20, 40), (1.3, -20, 40), (1.6, 0, 0))
        .Turn("head", (0.3, -4), (0.6, -6), (0.82, 9), (1.3, 7), (1.6, 0)).Move("face", (0.8, 6, 6), (1.3, 6, 6), (1.6, 0, 0))
        .Show("hand-far", (0.1, "grip"), (0.72, "open"), (1.45, "rest"))
        .Show("eyes", (0.3, "closed"), (0.72, "happy"), (1.4, "open")).Show("mouth", (0.3, "o"), (0.72, "grin"), (1.45, "smile"))
        .Show("mood", (0.78, "sparkles"), (1.35, null));

    /// <summary>Sinks, ears down and lip wobbling, then pulls himself together. Once.</summary>
    public static RigAnimation OhNo => Lively("oh-no", 2, 0.6, cycles: 1)
        .Hips((0.3, 0, -10), (1.5, 0, -10), (2, 0, 0))
        .Droop((0.3, 1), (1.5, 1), (2, 0))
        .Turn("body", (0.35, -4), (1.5, -4), (2, 0)).Turn("head", (0.35, -8), (0.9, -5), (1.5, -8), (2, 0))
        .Move("face", (0.35, 0, -8), (1.5, 0, -8), (2, 0, 0)).Turn("tail", (0.4, 20), (1.5, 20), (2, 0))
        .NearArm((0.35, 24, -6), (1.5, 24, -6), (2, 0, 0)).FarArm((0.35, -16, -8), (1.5, -16, -8), (2, 0, 0))
        .Scale("body", (0.3, 1.01, 0.97), (1.5, 1.01, 0.97), (2, 1))
        .Show("eyes", (0.15, "sad"), (1.1, "shut"), (1.35, "sad"), (1.8, "open"))
        .Show("mouth", (0.15, "sad"), (0.6, "wobble"), (1.2, "sad"), (1.8, "smile"));

    /// <summary>A jolt backwards, eyes wide, hands up. Once.</summary>
    public static RigAnimation Surprise => Lively("surprise", 1.4, 1.8, cycles: 1)
        .Hips((0.1, -10, 28), (0.3, -12, -10), (0.5, -10, -2), (1.05, -10, -2), (1.4, 0, 0))
        .Scale("root", (0.08, 0.95, 1.06), (0.3, 1.04, 0.96), (0.45, 1))
        .Turn("body", (0.1, 9), (0.4, 5), (1.05, 5), (1.4, 0)).Turn("head", (0.1, 8), (0.4, 4), (1.05, 4), (1.4, 0))
        .ArmsUp((0.08, 0.1), (0.22, 0.65), (1.05, 0.55), (1.4, 0))
        .Droop((0.1, -0.7), (1.05, -0.6), (1.4, 0))
        .Hands("open", "open").Show("hand-near", (1.25, "rest")).Show("hand-far", (1.25, "rest"))
        .Show("eyes", (0, "wide"), (1.2, "open")).Show("mouth", (0, "o"), (1.2, "smile"));

    /// <summary>Leans in, eyes wide and mouth round, arms out in delight. Once.</summary>
    public static RigAnimation Wow => Lively("wow", 1.6, 1.4, cycles: 2)
        .Hips((0.18, 0, -14), (0.4, 4, 10), (0.6, 4, 0), (1.25, 4, 0), (1.6, 0, 0))
        .Turn("body", (0.4, -5), (1.25, -5), (1.6, 0)).Turn("head", (0.4, 8), (0.8, 5), (1.25, 8), (1.6, 0))
        .Scale("head", (0.4, 1.05), (1.25, 1.05), (1.6, 1))
        .NearArm((0.2, -10, 40), (0.4, -50, 30, Ease.OutBack), (1.25, -46, 34), (1.6, 0, 0))
        .FarArm((0.2, 10, 40), (0.4, 60, 24, Ease.OutBack), (1.25, 56, 28), (1.6, 0, 0))
        .Droop((0.4, -0.8), (1.25, -0.7), (1.6, 0)).Hands("open", "open").Show("hand-near", (1.45, "rest")).Show("hand-far", (1.45, "rest"))
        .Show("eyes", (0.1, "wide"), (1.3, "open")).Show("mouth", (0.1, "o"), (0.9, "grin"), (1.4, "smile"))
        .Show("mood", (0.35, "stars"), (1.3, null));

    /// <summary>Licks his lips and rubs his tummy: that was good. Once.</summary>
    public static RigAnimation LipSmack => Lively("lip-smack", 1.6, 1, cycles: 2)
        .Hips((0.2, 0, -6), (1.3, 0, -6), (1.6, 0, 0))
        .NearArm((0.2, 18, 96), (0.45, 22, 84), (0.7, 14, 100), (0.95, 22, 84), (1.2, 14, 100), (1.6, 0, 0))
        .Show("hand-near", (0.15, "open"), (1.4, "rest"))
        .FarArm((0.2, -10, 30), (1.3, -10, 30), (1.6, 0, 0))
        .Turn("head", (0.25, 6), (0.5, 2), (0.75, 6), (1, 2), (1.3, 5), (1.6, 0)).Move("face", (0.25, 6, 4), (1.3, 6, 4), (1.6, 0, 0))
        .Show("eyes", (0.15, "happy"), (1.4, "open"))
        .Show("mouth", (0.15, "tongue"), (0.55, "smile"), (0.7, "tongue"), (1.1, "grin"), (1.45, "smile"))
        .Show("mood", (0.8, "sparkles"), (1.4, null));

    /// <summary>Keys of (time, shoulder, elbow) that take a hand once round a circle in a loop of 1.2 seconds.</summary>
    static Keyframe[] Circle(double lag, double shoulder, double elbow, double across, double up) =>
        [.. Enumerable.Range(0, 13).Select(step =>
        {
            var angle = Math.Tau * (step / 12.0 - lag);
            return (Keyframe)(step * 0.1, shoulder + across * Math.Cos(angle), elbow + up * Math.Sin(angle));
        })];
}
