/*
 * Builds three dance loops, each a chain that starts with Lively, hands Footwork a stance for
 * every phase and then layers sways and keyed poses on top. The stances come from Swing with whole
 * numbers of cycles, so phases 0 and 1 agree and the loop closes without a jerk. Dance lasts one
 * second, so two beats; Disco and Floss last two seconds, so four.
 */
namespace Quillora.Kit;

// All three loop, at 120 beats a minute.
public static partial class ZephMoves
{
    /// <summary>Hops from foot to foot, waving both arms in the air.</summary>
    public static RigAnimation Dance => Lively("dance", 1, 2.6, cycles: 1)
        .Footwork(phase =>
        {
            // One cycle per loop, from -1 to 1, drives hips, feet and toes together, so they can't
            // drift apart.
            var lean = Swing(phase, 1);
            // Splitting the lean by its sign lets only one foot kick at a time.
            var (nearKick, farKick) = (Math.Max(0, lean), Math.Max(0, -lean));
            // The hips shift towards the standing foot: at phase 0.25 they are at (20, -3), with
            // the near foot up at (-46, 44) and the far one still at (12, 0).
            return new(Stance.Point(20 * lean, -22 + 19 * Math.Abs(lean)),
                Stance.Point(-12 - 34 * nearKick, 44 * nearKick),
                Stance.Point(12 + 44 * farKick, 44 * farKick),
                -34 * nearKick, 30 * farKick);
        })
        .Sway("body", -6, 1, 0.04).Sway("head", -7, 1, 0.14).Breathe("body", 0.02, -0.03, 2, 0.8)
        .ArmsUp((0, 0.75)).Sway("arm-near", -24, 1, 0.08).Sway("arm-far", -24, 1, 0.08)
        .Sway("forearm-near", -20, 1, 0.2).Sway("forearm-far", -20, 1, 0.2)
        .Hands("open", "open").Face("happy", "open");

    /// <summary>Points to the sky and to the floor, one paw on his hip.</summary>
    public static RigAnimation Disco => Lively("disco", 2, 2.2, cycles: 2)
        .Footwork(phase => Stance.Planted(-20 * Swing(phase, 2, 0.25), -16 + 10 * Swing(phase, 4, 0.75), spread: 24))
        .Sway("body", 7, 2, 0.27).Sway("head", 7, 2, 0.34).Bob("face", 0, 6, 2, 0.3)
        .FarArm((0, 6, -6), (0.22, 30, 100), (0.46, 108, -8), (0.62, 104, -4), (0.8, 34, 80), (1, 6, -6),
            (1.22, 30, 100), (1.46, 108, -8), (1.62, 104, -4), (1.8, 34, 80), (2, 6, -6))
        .Scale("arm-far", (0.22, 1), (0.46, 1.08, 1.28), (0.8, 1), (1.22, 1), (1.46, 1.08, 1.28), (1.8, 1))
        .NearArm((0, -28, 84)).Sway("arm-near", 6, 4).Hands("grip", "point")
        .Face("open", "grin").Show("eyes", (0.34, "up"), (0.8, "open"), (1.34, "wink"), (1.8, "open"))
        .Show("mouth", (0.34, "open"), (0.8, "grin"));

    /// <summary>Swings straight arms one way and his hips the other.</summary>
    public static RigAnimation Floss => Lively("floss", 2, 2.4, cycles: 4)
        .Footwork(phase => Stance.Planted(-26 * Swing(phase, 4), -10, spread: 20))
        .Sway("body", -8, 4).Sway("head", 8, 4, 0.06).Sway("head", 4, 1)
        .NearArm((0, 26, -16)).FarArm((0, -14, -10)).Sway("arm-near", 54, 4).Sway("arm-far", 50, 4)
        .Sway("forearm-near", 12, 4, 0.12).Sway("forearm-far", 12, 4, 0.12)
        .Hands("grip", "grip").Face("open", "grin").Show("eyes", (1, "happy")).Show("mouth", (1, "open"));
}
