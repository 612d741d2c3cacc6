/*
 * Builds the looping animations that Bixo's rig plays. Each one starts from Hovering, which gives
 * the float, shadow, jet, antenna and arm motion, and then layers its own poses and timed keys
 * over it by part name. Reading a property builds a new animation, while All reads them once and
 * keeps the results for every rig.
 */
namespace Quillora.Kit;

/// <summary>Bixo's animations. All of them loop.</summary>
public static class BixoMoves
{
    public static IReadOnlyList<RigAnimation> All { get; } = [Idle, Move, Repair, Tighten, Cheer, Wave];

    /// <summary>
    /// Two bobs in 3 seconds make each last 1.5; the bulb lights from 1.6 to 2, between the blinks.
    /// </summary>
    public static RigAnimation Idle => Hovering("idle", 3, bobs: 2).Sway("body", 3).Bob("face", 4, 0, 1, 0.1)
        .Blink("eyes", "closed", 1.1, 2.5).Show("bulb", (1.6, "on"), (2, "off"));

    public static RigAnimation Move => Hovering("move", 0.8, bobs: 1).Hold("body", -16).Hold("face", 7, 0).Hold("antenna", 20)
        .NearArm((0, -18, -14)).FarArm((0, 10, 30)).Scale("jet", (0, 1.1, 1.4)).Show("mouth", "open").Show("bulb", "on");

    /// <summary>One blow of the hammer, which signals "hit" as it lands.</summary>
    public static RigAnimation Repair => Hovering("repair", 0.5, bobs: 1).Show("tool", "hammer")
        .FarArm((0, 24, 0), (0.24, 58, 12), (0.33, 22, -6, Ease.InQuad), (0.4, 24, -2), (0.5, 24, 0))
        .Turn("wrist-far", (0, -20), (0.26, -6), (0.33, -34), (0.5, -20)).NearArm((0, -16, 30))
        .Turn("body", (0, -4), (0.24, 8), (0.34, -10), (0.5, -4)).Move("helmet", (0.33, 0, 0), (0.4, 0, 10), (0.5, 0, 0))
        .Show("eyes", (0.28, "focus"), (0.46, "open")).Show("spark", (0.33, "on"), (0.48, null))
        .Scale("sparks", (0.32, 0.5), (0.48, 1.3), (0.5, 1)).Event(0.33, "hit");

    /// <summary>Works a bolt with the wrench.</summary>
    public static RigAnimation Tighten => Hovering("tighten", 0.7, bobs: 1).Hold("body", -6).Sway("body", 5, 2).Hold("face", 6, -2)
        .FarArm((0, 26, 6)).Sway("arm-far", 14, 2).Hold("wrist-far", -52).Sway("wrist-far", -32, 2).NearArm((0, -40, -30))
        .Face("focus", "smile").Show("bulb", (0, "on"), (0.35, "off"))
        .Show("spark", (0.2, "on"), (0.34, null), (0.55, "on"), (0.69, null));

    /// <summary>
    /// The body squashes at 0.15, peaks at 0.5 and squashes again on landing at 0.9. The helmet
    /// peaks later, at 0.62, so it seems to fly off and drop back.
    /// </summary>
    public static RigAnimation Cheer => Hovering("cheer", 1.2, bobs: 2).Face("happy", "open").Show("bulb", "on")
        .Move("body", (0.15, 0, -16), (0.5, 0, 70), (0.9, 0, -8), (1.2, 0, 0))
        .Scale("body", (0.15, 1.08, 0.92), (0.32, 0.95, 1.06), (0.55, 1), (0.9, 1.05, 0.95), (1.2, 1))
        .Turn("body", (0.15, -6), (0.5, 10), (0.9, -5), (1.2, 0)).Move("helmet", (0.4, 0, 0), (0.62, 0, 28), (0.88, 0, 0))
        .NearArm((0, -80, -50)).FarArm((0, 74, 10)).Hold("wrist-far", -56)
        .Sway("arm-near", -18, 2, 0.4).Sway("arm-far", 18, 2, 0.4);

    /// <summary>
    /// Upper arm, forearm and wrist swing three times each at staggered phases, so the arm ripples
    /// instead of turning stiffly.
    /// </summary>
    public static RigAnimation Wave => Hovering("wave", 1.4, bobs: 1).Hold("body", -6).Face("open", "open")
        .NearArm((0, -84, -56)).Sway("arm-near", 8, 3).Sway("forearm-near", 26, 3, 0.08).Sway("wrist-near", 16, 3, 0.2)
        .Show("eyes", (0.6, "happy"), (1.2, "open"));

    /// <summary>
    /// Cycle counts must be whole for the loop to close without a jump, hence the rounding of the
    /// jet's seven or so flickers a second: 0.8 seconds gives 5.6, so 6.
    /// </summary>
    static RigAnimation Hovering(string name, double seconds, int bobs) => new RigAnimation(name, seconds)
        .Hold("body", 0, 10).Bob("body", 0, 9, bobs).Breathe("ground", -0.08, -0.08, bobs)
        .Breathe("jet", -0.08, 0.16, Math.Round(seconds * 7)).Sway("antenna", 8, bobs, 0.25)
        .Sway("arm-near", 6, bobs, 0.15).Sway("arm-far", -6, bobs, 0.15).Sway("forearm-near", 7, bobs, 0.3)
        .Sway("forearm-far", -7, bobs, 0.3);
}
