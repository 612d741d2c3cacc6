namespace OttoAndOla;

/// <summary>
/// The jungle's giant: big, shaggy and gentle, with a soft round face, raised brows and huge feet. It faces the viewer
/// with its feet on the origin.
/// </summary>
public static class BigFoot
{
    const string Picture = "adventure/bigfoothunt/bigfoot";

    /// <summary>The node scale that makes the giant about 4.5 units tall.</summary>
    public const float Scale = 0.5f;

    public static Rig Rig() => new(Picture, [Breathe, Growl]) { StartsWith = "Breathe" };

    /// <summary>Slow, deep breaths: the belly swells, the arms and head follow a little behind, now and then a blink.</summary>
    static readonly RigAnimation Breathe = new RigAnimation("Breathe", 4)
        .Breathe("body", 0.015, 0.025, 2).Sway("head", 2.5, 1, 0.2).Sway("arm-near", -3, 2, 0.15).Sway("arm-far", 3, 2, 0.25)
        .Blink("eyes", "closed", 1.3, 3.2);

    /// <summary>A big sleepy stretch: arms go up, the head tips back for a round-mouthed rumble, then a pleased grin.</summary>
    static readonly RigAnimation Growl = new RigAnimation("Growl", 1.2)
        .Turn("arm-near", (0.05, 0), (0.35, -135, Ease.OutBack), (0.85, -126), (1.2, 0, Ease.InOutQuad))
        .Turn("arm-far", (0.05, 0), (0.38, 135, Ease.OutBack), (0.85, 126), (1.2, 0, Ease.InOutQuad))
        .Turn("head", (0.05, 0), (0.3, -6), (0.5, 4), (0.85, 3), (1.2, 0))
        .Move("head", (0.05, 0, 0), (0.35, 0, -14), (0.85, 0, -10), (1.2, 0, 0))
        .Scale("body", (0.05, 1.04, 0.95), (0.4, 0.96, 1.06, Ease.OutBack), (0.85, 0.97, 1.04), (1.05, 1.02, 0.98), (1.2, 1))
        .Show("eyes", (0.1, "closed"), (0.88, "happy")).Show("mouth", (0.22, "yawn"), (0.88, "grin"));
}
