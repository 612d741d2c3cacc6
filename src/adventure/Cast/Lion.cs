namespace OttoAndOla;

/// <summary>The zoo's lion: big, sleepy and kind, sitting up and facing the viewer with its paws on the origin.</summary>
public static class Lion
{
    const string Picture = "adventure/penguinprankster/lion";

    /// <summary>The node scale that makes the lion about 3.5 units tall.</summary>
    public const float Scale = 0.62f;

    public static Rig Rig() => new(Picture, [Breathing, Roar]) { StartsWith = "Breathing" };

    static readonly RigAnimation Breathing = new RigAnimation("Breathing", 3.6)
        .Breathe("body", 0.012, 0.025, 2).Sway("head", 2, 1, 0.15).Breathe("mane", 0.02, 0.02, 2, 0.2)
        .Sway("tail", 8, 1).Sway("tail-tip", 14, 1, 0.3).Sway("ear-near", 6, 2).Sway("ear-far", -6, 2, 0.1)
        .Blink("eyes", "closed", 1.4, 3.1);

    /// <summary>Draws back, then a big round-mouthed roar with the mane puffed up, and a pleased smile after it.</summary>
    static readonly RigAnimation Roar = new RigAnimation("Lion roar", 1.3)
        .Turn("head", (0.1, 0), (0.3, 6), (0.5, -4, Ease.OutBack), (1, -3), (1.3, 0))
        .Move("head", (0.1, 0, 0), (0.3, -6, -10), (0.5, 10, 14, Ease.OutBack), (1, 8, 10), (1.3, 0, 0))
        .Scale("mane", (0.3, 0.96), (0.5, 1.12, Ease.OutBack), (1, 1.08), (1.3, 1))
        .Scale("body", (0.3, 1.03, 0.96), (0.5, 0.98, 1.04), (1.3, 1))
        .Turn("tail", (0.3, 0), (0.5, 24, Ease.OutBack), (1.3, 0)).Sway("tail-tip", 20, 2, 0.2)
        .Turn("ear-near", (0.3, 0), (0.5, 14), (1.3, 0)).Turn("ear-far", (0.3, 0), (0.5, -14), (1.3, 0))
        .Show("eyes", (0.32, "closed"), (1.05, "happy"), (1.3, "open")).Show("mouth", (0.42, "roar"), (1.05, "smile"))
        .Show("shout", (0.48, "roar"), (1.02, null)).Bob("rings", 6, 0, 4);
}
