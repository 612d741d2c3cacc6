namespace OttoAndOla;

/// <summary>
/// The zoo's penguins: one drawing with a skin for each of the six who went missing, told apart by what they wear (Jenny's
/// pink bow, Joey's blue cap, Mia's round glasses, Penny's yellow flower, Polo's striped scarf, Raul's spiky crest) and by
/// their build, and the baby who hangs from the vine. They face the viewer with their feet on the origin.
/// </summary>
public static class Penguin
{
    const string Picture = "adventure/penguinprankster/penguin";

    /// <summary>From the soles to the top of the head, in SVG pixels, without a hat.</summary>
    public const float Height = 520;

    public static readonly string[] Names = ["jenny", "joey", "mia", "penny", "polo", "raul"];

    /// <summary>The skin of the baby on the vine.</summary>
    public const string Baby = "baby";

    /// <summary>The node scale that makes a penguin about 2.2 units tall: Penny is the smallest and Raul the tallest.</summary>
    public static float ScaleOf(string name) => name switch
    {
        "penny" => 0.36f,
        "raul" => 0.47f,
        "joey" => 0.42f,
        "mia" => 0.4f,
        _ => 0.43f,
    };

    /// <summary>The node scale of the baby on the vine, about 1.4 units tall.</summary>
    public const float BabyScale = 0.27f;

    /// <summary>How far the baby drops when it lets go of the vine, in world units.</summary>
    public const float FallUnits = 3.5f;

    /// <summary>A penguin of the six, dancing.</summary>
    public static Rig Rig(string name) => new(Picture, [Dance, Scare, Found]) { StartsWith = "Dance", Skin = name };

    /// <summary>The baby penguin holding on to a vine with both flippers; "fall down" drops it <see cref="FallUnits"/> at <see cref="BabyScale"/>.</summary>
    public static Rig Hanging() => new(Picture, [Breathing, FallDown]) { StartsWith = "Breathing", Skin = Baby };

    /// <summary>A waddle from foot to foot, flippers flapping to the beat and the head a little behind.</summary>
    static readonly RigAnimation Dance = new RigAnimation("Dance", 1.6)
        .Sway("body", 7, 2).Sway("head", -5, 2, 0.15).Bob("root", 0, 9, 4, 0.25)
        .Sway("flipper-near", -26, 4, 0.1).Sway("flipper-far", 26, 4, 0.35)
        .Turn("foot-near", (0, 0), (0.2, 14), (0.4, 0), (1.2, 0), (1.4, 14), (1.6, 0))
        .Turn("foot-far", (0.4, 0), (0.6, -14), (0.8, 0), (1.6, 0))
        .Show("eyes", (0, "open"), (0.5, "happy"), (1.1, "open")).Show("beak", (0.5, "open"), (1.1, "shut"));

    /// <summary>Jumps with fright at the lion's roar, flippers up, and shivers where it lands.</summary>
    static readonly RigAnimation Scare = new RigAnimation("Scare", 1)
        .Scale("body", (0.1, 1.1, 0.88), (0.28, 0.92, 1.1), (0.5, 1), (0.58, 1.1, 0.9), (0.72, 1))
        .Move("root", (0.1, 0, 0), (0.32, 0, 70, Ease.OutQuad), (0.52, 0, 0, Ease.InQuad))
        .Turn("flipper-near", (0.08, 0), (0.26, -150, Ease.OutBack), (0.8, -130), (1, 0))
        .Turn("flipper-far", (0.08, 0), (0.28, 150, Ease.OutBack), (0.8, 130), (1, 0))
        .Turn("head", (0.1, 0), (0.3, 6), (0.6, -4), (1, 0)).Sway("body", 3, 6)
        .Show("eyes", (0.08, "wide"), (0.9, "open")).Show("beak", (0.08, "open"), (0.9, "shut")).Show("mood", (0.2, "sweat"), (0.95, null));

    /// <summary>A jump for joy at hearing its name, with sparkles round the head.</summary>
    static readonly RigAnimation Found = new RigAnimation("Found", 1.5)
        .Scale("body", (0.14, 1.12, 0.86), (0.34, 0.9, 1.12), (0.62, 1), (0.74, 1.12, 0.88), (0.92, 0.97, 1.03), (1.1, 1))
        .Move("root", (0.15, 0, 0), (0.44, 0, 110, Ease.OutQuad), (0.72, 0, 0, Ease.InQuad))
        .Turn("flipper-near", (0.12, 10), (0.36, -160, Ease.OutBack), (0.9, -150), (1.05, -120), (1.2, -150), (1.5, 0))
        .Turn("flipper-far", (0.12, -10), (0.38, 160, Ease.OutBack), (0.9, 150), (1.05, 120), (1.2, 150), (1.5, 0))
        .Turn("head", (0.15, -4), (0.45, 5), (0.8, -3), (1.5, 0)).Turn("foot-near", (0.3, 0), (0.45, 20), (0.7, 0))
        .Turn("foot-far", (0.3, 0), (0.45, -20), (0.7, 0))
        .Show("eyes", (0.12, "happy")).Show("beak", (0.2, "open")).Show("mood", (0.4, "sparkles"));

    /// <summary>The baby holds on with both flippers over its head and swings its feet.</summary>
    static readonly RigAnimation Breathing = new RigAnimation("Breathing", 3)
        .Hold("flipper-near", -140).Hold("flipper-far", 140).Show("shadow", null).Sway("flipper-near", 3, 1).Sway("flipper-far", -3, 1)
        .Breathe("body", 0.015, 0.03, 2).Sway("body", 2.5, 1, 0.1).Sway("head", -3, 1, 0.25)
        .Sway("foot-near", 16, 2).Sway("foot-far", -16, 2, 0.3).Show("eyes", "open").Blink("eyes", "closed", 1.2, 2.6);

    /// <summary>Lets go, flails on the way down and lands with a bounce, pleased with itself.</summary>
    static readonly RigAnimation FallDown = new RigAnimation("fall down", 1.1)
        .Show("shadow", null).Turn("flipper-near", (0, -140), (0.12, -160), (0.3, -110), (0.45, -150), (0.62, -100), (0.8, -40, Ease.OutBack), (1.1, 0))
        .Turn("flipper-far", (0, 140), (0.12, 160), (0.3, 120), (0.45, 150), (0.62, 100), (0.8, 40, Ease.OutBack), (1.1, 0))
        .Move("root", (0.08, 0, 10), (0.7, 0, -FallUnits * 100 / BabyScale, Ease.InQuad))
        .Scale("body", (0.68, 0.95, 1.06), (0.78, 1.18, 0.82), (0.92, 0.96, 1.05), (1.1, 1))
        .Turn("foot-near", (0.1, 0), (0.3, 24), (0.5, -10), (0.7, 0)).Turn("foot-far", (0.1, 0), (0.3, -24), (0.5, 10), (0.7, 0))
        .Show("eyes", (0, "open"), (0.1, "wide"), (0.74, "closed"), (0.9, "happy")).Show("beak", (0.1, "open"), (0.74, "shut"), (0.9, "open"));
}
