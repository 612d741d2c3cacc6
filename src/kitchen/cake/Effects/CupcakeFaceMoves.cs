namespace Whisko_Cake;

/// <summary>
/// How a cupcake's face moves: the rig <c>cake/cupcake-face</c> has the bones <c>face</c>, <c>look</c> (the eyes) and
/// <c>jaw</c>, and the slots <c>eyes</c>, <c>mouth</c> and <c>cheeks</c>. Each reaction leans back before it goes, and
/// settles with a little overshoot, so that the cake seems soft.
/// </summary>
static class CupcakeFaceMoves
{
    public static IReadOnlyList<RigAnimation> All { get; } = [Blinking, Waiting, Eating, Laugh, Wow, Yummy];

    /// <summary>At rest: it breathes, glances to one side and back, and blinks twice.</summary>
    public static RigAnimation Blinking => new RigAnimation(AnimatedFaceData.Blinking, 3.2)
        .Breathe("face", 0.015, 0.03)
        .Move("look", (0.9, 0, 0), (1.15, 4, 1), (1.9, 4, 1), (2.15, -2, 0), (2.6, 0, 0))
        .Blink("eyes", "closed", 1.25, 2.8);

    /// <summary>Looks up, hoping to be eaten, and rocks from side to side.</summary>
    public static RigAnimation Waiting => new RigAnimation(AnimatedFaceData.Waiting, 2.4)
        .Sway("face", 5).Bob("face", 0, 3, 2)
        .Show("eyes", (0, "up"), (1.5, "open"), (2.2, "up"))
        .Move("look", (0, 0, 5), (1.4, 0, 5), (1.6, 0, 0), (2.1, 0, 0), (2.4, 0, 5))
        .Blink("eyes", "closed", 1.8);

    /// <summary>One bite: the mouth opens wide as the face stretches, then closes and chews twice.</summary>
    public static RigAnimation Eating => new RigAnimation(AnimatedFaceData.Eating, 0.7)
        .Show("eyes", (0, "closed"), (0.1, "happy"))
        .Show("mouth", (0, "open"), (0.22, "chew"), (0.42, "smile"), (0.52, "chew"))
        .Scale("jaw", (0, 0.9), (0.1, 1.25, Ease.OutBack), (0.22, 0.85), (0.34, 1.05), (0.46, 0.9), (0.58, 1.04), (0.7, 1))
        .Scale("face", (0.06, 0.96, 1.06), (0.22, 1.05, 0.95), (0.4, 0.99, 1.01), (0.7, 1, 1))
        .Move("jaw", (0.22, 0, 0), (0.34, 0, -2), (0.46, 0, 1), (0.58, 0, -1), (0.7, 0, 0));

    /// <summary>Giggles: squeezes, then shakes with laughter, the jaw bouncing after the face.</summary>
    public static RigAnimation Laugh => new RigAnimation(AnimatedFaceData.Laugh, 1.2)
        .Show("eyes", (0, "closed"), (0.1, "happy")).Show("mouth", (0, "smile"), (0.1, "laugh"), (1.05, "smile"))
        .Scale("face", (0.1, 1.06, 0.94), (0.25, 0.97, 1.04, Ease.OutBack), (1.0, 1, 1))
        .Bob("face", 0, 4, 5).Sway("face", 4, 2, 0.2).Bob("jaw", 0, 3, 5, 0.25)
        .Fade("cheeks", (0, 0.8), (0.2, 1), (1.2, 0.85));

    /// <summary>Surprise: a quick lean back, then big eyes that pop a little past their size, and a round mouth.</summary>
    public static RigAnimation Wow => new RigAnimation(AnimatedFaceData.Wow, 1.2)
        .Show("eyes", (0, "closed"), (0.12, "wide"), (1.0, "open")).Show("mouth", (0, "smile"), (0.12, "o"), (1.0, "smile"))
        .Scale("look", (0, 0.9), (0.12, 0.9), (0.3, 1.18, Ease.OutBack), (0.9, 1.1), (1.2, 1))
        .Move("face", (0.06, 0, -4), (0.24, 0, 8, Ease.OutBack), (0.9, 0, 4), (1.2, 0, 0))
        .Scale("face", (0.06, 1.05, 0.94), (0.24, 0.96, 1.06), (0.5, 1, 1))
        .Scale("jaw", (0.12, 0.8), (0.3, 1.15, Ease.OutBack), (0.9, 1.05), (1.2, 1));

    /// <summary>Yummy: licks its lips, rolls its head with pleasure, and its cheeks glow.</summary>
    public static RigAnimation Yummy => new RigAnimation(AnimatedFaceData.Yummy, 1.4)
        .Show("eyes", (0, "closed"), (0.1, "happy"))
        .Show("mouth", (0, "smile"), (0.12, "yum"), (0.6, "smile"), (0.75, "yum"), (1.25, "smile"))
        .Turn("face", (0, 0), (0.35, 7), (0.75, -6), (1.1, 3), (1.4, 0))
        .Turn("jaw", (0.12, 0), (0.35, -6), (0.6, 5), (0.9, -4), (1.2, 0))
        .Scale("face", (0.1, 1.04, 0.96), (0.3, 0.98, 1.03), (0.6, 1, 1), (0.75, 1.03, 0.97), (1.0, 1, 1))
        .Fade("cheeks", (0, 0.8), (0.3, 1), (1.1, 1), (1.4, 0.85));
}
