/*
 * Builds short reactions, each as a chain of timed keys for separate body parts on top of Lively
 * or, for Reach, Breathing. Hips turns its keys into sampled leg angles, starting from standing at
 * time 0 and holding its last key to the end, so a gesture returns to rest only because its last
 * hip key is (0, 0). The other parts have to be brought back by their own last keys. Times are
 * seconds from the start and hip keys must ascend, so a new length means moving the keys of all
 * parts together.
 */
namespace Quillora.Kit;

// Each gesture starts and ends standing, so it can be played once between idles or looped.
public static partial class ZephMoves
{
    /// <summary>
    /// The forearm swings between 44 and about 8 degrees every 0.2 seconds, and the wrist follows
    /// 0.06 seconds later, which makes the wave look loose. Shift both lists together to keep that
    /// lag. The hand opens at 0.16, while the arm is still rising, and goes back to rest at 1.62,
    /// before the arm is down.
    /// </summary>
    public static RigAnimation Wave => Lively("wave", 1.8, 1.4, cycles: 2)
        .Hips((0.12, 0, -9), (0.35, -7, 0), (1.45, -7, 0), (1.8, 0, 0))
        .Turn("body", (0.12, -1), (0.38, 4), (1.4, 4), (1.8, 0)).Turn("head", (0.15, -2), (0.45, 7), (1.4, 5), (1.8, 0))
        .FarArm((0.1, -8, 0), (0.34, 80, 44), (0.54, 76, 8), (0.74, 80, 44), (0.94, 76, 8), (1.14, 80, 44),
            (1.36, 76, 10), (1.8, 0, 0))
        .Turn("wrist-far", (0.4, 16), (0.6, -16), (0.8, 16), (1, -16), (1.2, 16), (1.42, -12), (1.8, 0))
        .Scale("arm-far", (0.34, 1.1), (1.4, 1.1), (1.8, 1))
        .Show("hand-far", (0.16, "open"), (1.62, "rest")).Show("mouth", (0.2, "open"), (1.6, "smile"))
        .Show("eyes", (0.7, "happy"), (1.25, "open"));

    /// <summary>
    /// Hips and far arm first draw back until 0.16, then shoot out by 0.36, where OutBack carries
    /// the arm a little past its mark. The fist becomes a thumb at 0.24, in the middle of that fast
    /// swing, which hides the swap. The sparkles are set to null at 1.3, just as their fade reaches
    /// 0; scale and fade then go back to 1 by 1.6, so the emote isn't left faint or enlarged.
    /// </summary>
    public static RigAnimation ThumbsUp => Lively("thumbs-up", 1.6, 1.5, cycles: 2)
        .Hips((0.16, -6, -16), (0.36, 8, 0), (0.5, 6, -3), (1.25, 6, -3), (1.6, 0, 0))
        .Turn("body", (0.16, 4), (0.36, -4), (0.55, -2), (1.25, -2), (1.6, 0))
        .Turn("head", (0.18, -4), (0.42, 11), (0.6, 8), (1.25, 9), (1.6, 0))
        .FarArm((0.16, -14, 70), (0.36, 52, 28, Ease.OutBack), (1.25, 48, 30), (1.6, 0, 0))
        .Turn("wrist-far", (0.36, -18), (1.25, -16), (1.6, 0))
        .Scale("wrist-far", (0.16, 1), (0.36, 1.5), (0.5, 1.35), (1.25, 1.35), (1.55, 1))
        .NearArm((0.36, -24, 78), (1.25, -24, 78), (1.6, 0, 0))
        .Show("hand-far", (0.08, "grip"), (0.24, "thumbs-up"), (1.42, "rest")).Show("hand-near", (0.2, "grip"), (1.42, "rest"))
        .Show("eyes", (0.3, "wink"), (1.1, "open")).Show("mouth", (0.24, "grin"), (1.45, "smile"))
        .Show("mood", (0.3, "sparkles"), (1.3, null)).Scale("emote", (0.3, 0.8), (0.5, 1.04), (1.3, 1.1), (1.6, 1))
        .Fade("emote", (1, 1), (1.3, 0), (1.6, 1));

    /// <summary>
    /// The hips lean back to -8 before they push forward to 12, and the arm jabs twice: out at 0.4,
    /// drawn in at 0.62 and out again at 0.82. The hand starts pointing at 0.15, while the elbow is
    /// still folded at 80 degrees.
    /// </summary>
    public static RigAnimation Point => Lively("point", 1.8, 1.2, cycles: 2)
        .Hips((0.15, -8, -8), (0.4, 12, -4), (1.45, 12, -4), (1.8, 0, 0))
        .Turn("body", (0.15, 3), (0.4, -5), (1.45, -4), (1.8, 0)).Turn("head", (0.45, 5), (1.45, 4), (1.8, 0))
        .Move("face", (0.35, 8, 0), (1.45, 8, 0), (1.8, 0, 0))
        .FarArm((0.15, 6, 80), (0.4, 76, -8), (0.62, 62, 20), (0.82, 76, -8), (1.45, 74, -6), (1.8, 0, 0))
        .Scale("wrist-far", (0.4, 1.2), (1.45, 1.2), (1.8, 1)).NearArm((0.4, -22, 74), (1.45, -22, 74), (1.8, 0, 0))
        .Show("hand-far", (0.15, "point"), (1.62, "rest")).Show("eyes", (0.25, "ahead"), (1.2, "open"))
        .Show("mouth", (0.3, "open"), (1.5, "smile")).Blink("eyes", "closed", 1.12);

    /// <summary>
    /// The hips make one small dip and are back at 0 by 0.3; with no later key they stay there, so
    /// the legs keep still for the remaining 1.1 seconds while head, face and arms hold the look.
    /// The head dips to -2 first, to give the lift to 14 a start.
    /// </summary>
    public static RigAnimation LookUp => Lively("look-up", 1.4, 1, cycles: 1).Hips((0.1, 0, -6), (0.3, 0, 0))
        .Turn("body", (0.3, 4), (1.05, 4), (1.4, 0)).Turn("head", (0.08, -2), (0.32, 14), (1.05, 12), (1.4, 0))
        .Move("face", (0.3, 2, 16), (1.05, 2, 16), (1.4, 0, 0)).Droop((0.3, 0.35), (1.05, 0.3), (1.4, 0))
        .NearArm((0.35, -14, 10), (1.05, -12, 8), (1.4, 0, 0)).FarArm((0.35, 10, 16), (1.05, 8, 12), (1.4, 0, 0))
        .Show("eyes", (0.12, "up"), (1.2, "open")).Show("mouth", (0.18, "o"), (1.15, "smile"));

    /// <summary>Holds both arms up, to carry or catch something. Loops.</summary>
    public static RigAnimation Reach => Breathing("reach", 2, breaths: 1).ArmsUp((0, 1.1)).Hands("open", "open")
        .Scale("arm-near", (0, 1, 1.25)).Scale("arm-far", (0, 1, 1.25)).NearArm((0, 0, 4)).FarArm((0, -6, 6))
        .Scale("wrist-near", (0, 1, 0.84)).Scale("wrist-far", (0, 1, 0.84)).Hold("head", 0, -14).Hold("face", 0, 10)
        .Face("up", "smile").Blink("eyes", "closed", 1.4);

    /// <summary>
    /// Two jumps, to 96 and then 70, between crouches at 0.18, 0.72 and 1.22. The feet follow
    /// through Planted: at a height of 96 they are at about 107.5, so the legs tuck slightly, and
    /// the toes reach their limit of 30 degrees down. The thigh keys are timed to the hip keys:
    /// they peak 0.02 seconds after each top and are back at 0 at 0.64 and 1.14, when the hips come
    /// down to about ground level. Move them along with any change to the jumps, or he lands with
    /// his legs still apart.
    /// </summary>
    public static RigAnimation Cheer => Lively("cheer", 1.6, 2.4, cycles: 2)
        .Hips((0.18, 0, -30), (0.44, 0, 96), (0.72, 0, -24), (0.96, 0, 70), (1.22, 0, -20), (1.5, 0, 0))
        .Scale("root", (0.18, 1.06, 0.94), (0.32, 0.95, 1.06), (0.5, 1), (0.72, 1.06, 0.94), (0.85, 0.96, 1.05), (1, 1),
            (1.22, 1.05, 0.95), (1.5, 1))
        .ArmsUp((0.16, -0.12), (0.4, 1.05), (0.72, 0.6), (0.96, 1.05), (1.25, 0.7), (1.6, 0))
        .NearArm((0.44, 0, 0), (0.72, 10, -56), (0.96, 0, 0), (1.25, 10, -44), (1.6, 0, 0))
        .FarArm((0.44, 0, 0), (0.72, -10, 56), (0.96, 0, 0), (1.25, -10, 44), (1.6, 0, 0))
        .Turn("head", (0.18, -5), (0.48, 7), (0.75, 0), (1, -6), (1.3, 2), (1.6, 0))
        .Turn("thigh-near", (0.26, 0), (0.46, -44), (0.64, 0), (0.82, 0), (0.98, -40), (1.14, 0))
        .Turn("thigh-far", (0.26, 0), (0.46, 16), (0.64, 0), (0.82, 0), (0.98, 14), (1.14, 0))
        .Show("hand-near", (0.22, "open"), (1.45, "rest")).Show("hand-far", (0.22, "open"), (1.45, "rest"))
        .Face("happy", "open").Show("mood", (0.34, "sparkles"), (1.2, null)).Hold("emote", 0, 90).Breathe("emote", 0.06, 0.06, 4);

    /// <summary>
    /// The face changes sides every 0.2 seconds from 0.16 to 0.96. The hat moves at the same times
    /// and to the same sides but less far, the head turns 0.02 seconds later, and the raised
    /// forearm wags nearly in step. These four lists share one rhythm, so retime them together.
    /// </summary>
    public static RigAnimation HeadShake => Lively("head-shake", 1.4, 1, cycles: 2).Hips((0.2, -4, -4), (1.1, -4, -4), (1.4, 0, 0))
        .Move("face", (0.16, 9, 0), (0.36, -24, -2), (0.56, 10, 0), (0.76, -24, -2), (0.96, 8, 0), (1.2, 0, 0))
        .Turn("head", (0.18, -4), (0.38, 5), (0.58, -4), (0.78, 5), (0.98, -3), (1.3, 0))
        .Move("hat", (0.16, 4, 0), (0.36, -7, 0), (0.56, 4, 0), (0.76, -7, 0), (0.96, 3, 0), (1.2, 0, 0))
        .FarArm((0.22, 34, 78), (0.4, 34, 48), (0.58, 34, 80), (0.78, 34, 48), (0.98, 34, 76), (1.4, 0, 0))
        .NearArm((0.25, -22, 74), (1.05, -22, 74), (1.4, 0, 0)).Droop((0.2, 0.45), (1.05, 0.45), (1.4, 0))
        .Show("hand-far", (0.1, "open"), (1.24, "rest"))
        .Show("eyes", (0.1, "closed"), (1.1, "open")).Show("mouth", (0.1, "wobble"), (1.15, "smile"));

    /// <summary>A start, then a sheepish scratch of the cheek.</summary>
    public static RigAnimation Oops => Lively("oops", 2, 1.2, cycles: 2)
        .Hips((0.14, -8, 26), (0.34, -8, -16), (0.55, -5, -4), (1.6, -5, -4), (2, 0, 0))
        .Scale("root", (0.1, 0.96, 1.05), (0.34, 1.04, 0.96), (0.5, 1))
        .Turn("body", (0.14, 7), (0.6, 2), (1.6, 2), (2, 0)).Turn("head", (0.16, 6), (0.75, -8), (1.6, -7), (2, 0))
        .NearArm((0.14, -60, -50), (0.55, -56, -60), (0.8, -76, -100), (0.95, -76, -84), (1.1, -76, -102), (1.25, -76, -84),
            (1.45, -76, -100), (2, 0, 0))
        .FarArm((0.14, 50, 50), (0.55, 40, 50), (0.85, 10, 56), (1.55, 10, 56), (2, 0, 0))
        .Droop((0.12, -0.3), (0.55, -0.2), (0.8, 0.75), (1.6, 0.75), (2, 0))
        .Show("hand-near", (0.04, "open"), (0.65, "rest")).Show("hand-far", (0.04, "open"), (1.75, "rest"))
        .Show("eyes", (0, "wide"), (0.68, "happy"), (1.7, "open")).Show("mouth", (0, "o"), (0.68, "wobble"), (1.7, "smile"))
        .Show("mood", (0.7, "sweat"), (1.65, null)).Move("emote", (0.7, 0, 14), (1.65, 0, -16), (2, 0, 0));

    /// <summary>
    /// The blow throws the hips back 24 and up 14 within 0.1 seconds. Planted then lifts the feet
    /// to about 15.7 with the toes 8.4 degrees down, and the crouch at 0.3 puts them on the ground
    /// again. Body and head swing to and fro in shrinking turns until both rest at 0.9. The stars
    /// are shown throughout, so it is the fade from 0.6 to 0.9 that takes them away.
    /// </summary>
    public static RigAnimation Hurt => Lively("hurt", 0.9, 2, cycles: 2).Hips((0.1, -24, 14), (0.3, -18, -20), (0.9, 0, 0))
        .Scale("root", (0.06, 0.92, 1.05), (0.3, 1.05, 0.95), (0.55, 1))
        .Turn("body", (0.1, 14), (0.36, -5), (0.6, 3), (0.9, 0))
        .Turn("head", (0.06, -8), (0.2, 12), (0.44, -8), (0.68, 4), (0.9, 0))
        .NearArm((0.12, -60, -40), (0.45, -24, 10), (0.9, 0, 0)).FarArm((0.12, 66, 30), (0.45, 26, 30), (0.9, 0, 0))
        .Droop((0.15, 0.8), (0.6, 0.7), (0.9, 0)).Hands("open", "open").Face("shut", "wobble")
        .Show("mood", "stars").Sway("emote", 12, 2).Fade("emote", (0.6, 1), (0.9, 0));
}
