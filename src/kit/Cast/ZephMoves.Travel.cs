/*
 * Builds the moves for getting about, in three ways of placing the legs. Walk and Run start from
 * SideOn and take their steps from Stance.Striding; the leaps and the skid give Hips or Footwork a
 * target for hips and feet; Fly and Slide set the leg angles directly. A leap can be played whole
 * as Jump or in pieces, with TakeOff leading into Rise, then Fall and Land. For the leg angles
 * only the foot's place relative to the hips counts, so Rise and Fall can leave the hips at zero.
 */
namespace Quillora.Kit;

// He travels on the spot, facing right: the game moves his node.
public static partial class ZephMoves
{
    /// <summary>
    /// A grounded foot slides from 60 to -60 in half of 0.8 seconds, so it stays put on the floor
    /// if the node moves 300 of the rig's pixels a second. The hips are lowest, at -18, when the
    /// feet are furthest apart: the leg then needs about 117 of its 118 pixels. At -10 it would
    /// need over 123 and the foot would fall short.
    /// </summary>
    public static RigAnimation Walk => SideOn("walk", 0.8, 1.2)
        .Footwork(phase => Stance.Striding(phase, stride: 60, lift: 34, grounded: 0.5, hipsY: -10 + 8 * Swing(phase, 2, 0.25)))
        .Hold("body", -3).Sway("body", 1.5, 1).Sway("head", 2, 2, 0.15).Bob("head", 0, 2, 2, 0.4).Hold("face", 5, 0)
        .NearArm((0, 16, 6)).FarArm((0, -12, 12)).Sway("arm-near", 30, 1, 0.25).Sway("arm-far", -28, 1, 0.25)
        .Sway("forearm-near", 14, 1, 0.35).Sway("forearm-far", -14, 1, 0.35).InWind(6);

    /// <summary>
    /// Each foot is down for only 0.32 of the step, so both are in the air from phase 0.32 to 0.5
    /// and again from 0.82 to 1. The lag of 0.55 puts the top of the hips, 10, at phase 0.4, about
    /// the middle of that flight, and the lowest point, -20, at 0.15, while a foot carries him.
    /// Change grounded and lag together.
    /// </summary>
    public static RigAnimation Run => SideOn("run", 0.5, 1.8)
        .Footwork(phase => Stance.Striding(phase, stride: 78, lift: 62, grounded: 0.32, hipsY: -5 + 15 * Swing(phase, 2, 0.55)))
        .Hold("body", -11).Sway("body", 2, 2, 0.1).Hold("head", 7).Sway("head", 2, 2, 0.25).Hold("face", 7, 0).Hold("tail", -6)
        .NearArm((0, 6, 64)).FarArm((0, -6, 64)).Sway("arm-near", 52, 1, 0.25).Sway("arm-far", -46, 1, 0.25)
        .Sway("forearm-near", 14, 1, 0.35).Sway("forearm-far", -14, 1, 0.35)
        .Hold("ear-near", 8).Hold("ear-far", 8).InWind(20).Hands("grip", "grip").Face("ahead", "open");

    /// <summary>A whole hop: he leaves the ground after a quarter of a second and is back at three quarters.</summary>
    public static RigAnimation Jump => Lively("jump", 1, 2.2, cycles: 1)
        .Hips((0.18, -4, -34), (0.5, 0, 130), (0.8, -2, -28), (1, 0, 0))
        .Scale("root", (0.18, 1.07, 0.93), (0.32, 0.94, 1.08), (0.5, 1), (0.68, 0.97, 1.04), (0.8, 1.07, 0.93), (1, 1))
        .Turn("body", (0.18, -10), (0.4, 3), (0.8, -7), (1, 0)).Turn("head", (0.2, -3), (0.45, 7), (0.84, -5), (1, 0))
        .ArmsUp((0.16, -0.1), (0.42, 0.85), (0.66, 0.95), (0.86, 0.1), (1, 0))
        .Droop((0.2, 0), (0.36, 0.5), (0.68, -0.4), (0.86, 0.4), (1, 0))
        .Show("hand-near", (0.24, "open"), (0.82, "rest")).Show("hand-far", (0.24, "open"), (0.82, "rest"))
        .Show("mouth", (0.22, "open"), (0.86, "smile")).Blink("eyes", "closed", 0.76);

    /// <summary>Springs into <see cref="Rise"/>.</summary>
    public static RigAnimation TakeOff => new RigAnimation("take-off", 0.06).Hips((0, 0, -26)).Scale("root", (0, 1.07, 0.93))
        .Hold("body", -10).NearArm((0, -20, 30)).Then(Rise.Lasting(0.16), mix: 0.14);

    /// <summary>
    /// The stance ignores the phase, so the legs hold one pose: the near one trails almost
    /// straight, the far knee is bent by about 109 degrees. TakeOff blends into this move, so
    /// changes here also change how that one ends.
    /// </summary>
    public static RigAnimation Rise => Lively("rise", 0.3, 0.8, cycles: 1)
        .Footwork(_ => new(Vector2.Zero, Stance.Point(-44, 12), Stance.Point(30, 56), -55, -10))
        .Scale("root", (0, 0.97, 1.04)).Hold("body", -3).Hold("head", 9).Hold("face", 5, 8).Hold("tail", 20).Hold("scarf-tail", 26)
        .FarArm((0, 100, 10)).Scale("arm-far", (0, 1.06, 1.2)).NearArm((0, -24, 20))
        .Hold("ear-near", 14).Hold("ear-far", -8).Hands("grip", "grip").Face("ahead", "open");

    /// <summary>
    /// The feet swing in opposite directions, from 20 pixels apart to 68 and back, in one whole
    /// cycle, so the paddling repeats smoothly for as long as the fall lasts.
    /// </summary>
    public static RigAnimation Fall => Lively("fall", 0.4, 1.2, cycles: 2)
        .Footwork(phase => new(Vector2.Zero, Stance.Point(-14 + 12 * Swing(phase, 1), 24),
            Stance.Point(30 - 12 * Swing(phase, 1), 14), -25, 5))
        .ArmsUp((0, 0.85)).Sway("forearm-near", 14, 1).Sway("forearm-far", 14, 1, 0.4)
        .Hold("head", -4).Hold("face", 4, -5).Hold("tail", -16).Droop((0, -0.3)).InWind(42).Hands("open", "open").Face("open", "o");

    /// <summary>
    /// The hips start at 0, drop to -36 within 0.08 seconds and take the remaining 0.32 to rise.
    /// The feet stay on the ground, so both knees bend by a little over 90 degrees. Body and head
    /// reach their lowest turn slightly later, at 0.1 and 0.14, which gives the landing weight.
    /// </summary>
    public static RigAnimation Land => Lively("land", 0.4, 2, cycles: 1).Hips((0.08, -4, -36), (0.4, 0, 0))
        .Scale("root", (0.08, 1.1, 0.9), (0.26, 0.98, 1.02), (0.4, 1)).Turn("body", (0.1, -9), (0.4, 0))
        .Turn("head", (0.14, -6), (0.4, 0))
        .ArmsUp((0, 0.7), (0.16, 0.1), (0.4, 0)).Droop((0.14, 0.6), (0.4, 0)).Blink("eyes", "closed", 0.04);

    /// <summary>
    /// Both feet are placed 44 in front of the hips and more than 70 above their standing height
    /// relative to them, which folds the knees by about 115 and 120 degrees into a tuck. The pose
    /// stays fixed while the spin does the moving.
    /// </summary>
    public static RigAnimation Somersault => new RigAnimation("somersault", 0.45).Spin("centre", -1)
        .Footwork(_ => new(Stance.Point(0, 20), Stance.Point(44, 92), Stance.Point(44, 98), 20, 25))
        .Hold("body", -14).Hold("head", -14).Hold("head", 0, -12).Hold("tail", -22).Scale("centre", (0, 0.92))
        .NearArm((0, 50, 40)).FarArm((0, 10, -20)).Droop((0, 0.5)).InWind(10).Hands("grip", "grip").Face("happy", "grin");

    /// <summary>
    /// Without Footwork nothing works out the foot angles from thigh and shin, so the feet have
    /// values of their own here. Adjust them by hand when a leg angle changes.
    /// </summary>
    public static RigAnimation Fly => Lively("fly", 1.2, 1.2, cycles: 4)
        .Hold("centre", -52).Sway("centre", 2.5).Bob("root", 0, 12, 1, 0.2).Hold("head", 36).Hold("head", -8, 0).Hold("face", 7, 2)
        .FarArm((0, 122, -6)).Scale("arm-far", (0, 1.08, 1.3)).NearArm((0, 12, -4)).Sway("arm-near", 5, 2)
        .Hold("thigh-near", -12).Hold("shin-near", -14).Hold("thigh-far", 8).Hold("shin-far", -46)
        .Hold("foot-near", -45).Hold("foot-far", -40).Sway("thigh-near", 8, 2).Sway("thigh-far", -8, 2)
        .Hold("tail", 44).Hold("scarf-tail", 36).Hold("ear-near", 12).Hold("ear-far", 10).Hands("grip", "grip")
        .Face("ahead", "open");

    /// <summary>Sits with his feet out and his paws in the air, as on a playground slide.</summary>
    public static RigAnimation Slide => Lively("slide", 0.8, 1.2, cycles: 3)
        .Hold("hips", 0, -116).Hold("body", 12).Sway("body", 2).Hold("head", -4).Sway("head", 3, 1, 0.15).Hold("tail", -7)
        .Hold("thigh-near", 92).Hold("thigh-near", 44, -8).Hold("shin-near", -12).Hold("thigh-far", 108).Hold("shin-far", -16)
        .Sway("shin-near", 6, 2).Sway("shin-far", -6, 2)
        .ArmsUp((0, 0.85)).Sway("forearm-near", 12, 2).Sway("forearm-far", 12, 2, 0.2)
        .InWind(26).Hands("open", "open").Face("happy", "open");

    /// <summary>Digs his heels in and comes to a stand.</summary>
    public static RigAnimation Skid => Lively("skid", 0.45, 1.5, cycles: 2)
        .Footwork(_ => new(Stance.Point(-22, -24), Stance.Point(-6, 0), Stance.Point(48, 4), 0, 28))
        .Hold("body", 13).Hold("head", -6).Hold("tail", -14).NearArm((0, -46, -10)).FarArm((0, 44, 30)).Sway("forearm-far", 14, 2)
        .Hands("open", "open").Face("wide", "o").Then(Breathing("stand", 0.45, breaths: 1), mix: 0.3);

    // With the hips drawn together his legs pass each other as they would seen from the side.
    static RigAnimation SideOn(string name, double seconds, double trail) =>
        Lively(name, seconds, trail, cycles: 2).Hold("thigh-near", 36, 0).Hold("thigh-far", -40, 0);
}
