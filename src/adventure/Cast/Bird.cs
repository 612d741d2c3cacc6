namespace OttoAndOla;

/// <summary>
/// The forest's seven birds: one drawing with a skin for each, told apart by build as well as colour (the blue jay's
/// swept crest and barred fan of a tail, the cardinal's tall crest, black mask and thick beak, the chickadee's round
/// body with black cap and bib, the goldfinch's black wings on bright yellow, the mockingbird's slim body and long
/// tail, the nuthatch's stubby tail, eye stripe and head held low, the woodpecker's barred back and red cap). They
/// face left, perched, with their feet on the origin.
/// </summary>
public static class Bird
{
    const string Picture = "adventure/bigfoothunt/bird";

    public static readonly string[] Names = ["bluejay", "cardinal", "chickadee", "goldfinch", "mockingbird", "nuthatches", "redbellied"];

    /// <summary>The node scale that makes a perched bird about 1.5 units from beak to tail.</summary>
    public const float Scale = 0.5f;

    /// <summary>A bird of the seven, perched and looking about; "fly" flaps, "landing" folds the wings and settles.</summary>
    public static Rig Rig(string skin = "bluejay") => new(Picture, [Idle, Fly, Landing, Sing]) { StartsWith = "idle", Skin = skin };

    /// <summary>Breathes, cocks its head in little jerks and flicks its tail.</summary>
    static readonly RigAnimation Idle = new RigAnimation("idle", 3.2)
        .Breathe("body", 0.02, 0.03, 2)
        .Turn("head", (0, 0), (0.5, 0), (0.56, -9), (1.3, -9), (1.36, 4), (2.2, 4), (2.28, 0))
        .Turn("tail", (0, 0), (1.7, 0), (1.8, -12, Ease.OutBack), (2, 0)).Blink("eyes", "closed", 0.9, 2.6);

    /// <summary>Wings beating, legs tucked, the body rising on each down-stroke and the tail trailing.</summary>
    static readonly RigAnimation Fly = new RigAnimation("fly", 0.4)
        .Show("wing-near", "open").Show("wing-far", "open").Show("legs", "tucked").Show("shadow", null)
        .Scale("wing-near", (0, 1, 1), (0.18, 1, -0.55, Ease.InQuad), (0.4, 1, 1, Ease.OutQuad))
        .Scale("wing-far", (0, 1, 0.9), (0.2, 1, -0.45, Ease.InQuad), (0.4, 1, 0.9, Ease.OutQuad))
        .Hold("body", -12).Move("root", (0, 0, -6), (0.2, 0, 8, Ease.OutQuad), (0.4, 0, -6, Ease.InOutQuad))
        .Turn("tail", (0, 6), (0.2, -6), (0.4, 6)).Turn("head", (0, 8), (0.2, 4), (0.4, 8));

    /// <summary>Flares the wings, reaches for the perch, squats on touching it and folds up with a little bounce.</summary>
    static readonly RigAnimation Landing = new RigAnimation("landing", 0.5)
        .Show("wing-near", (0, "open"), (0.32, "folded")).Show("wing-far", (0, "open"), (0.32, null))
        .Show("legs", (0, "tucked"), (0.1, "perch")).Show("shadow", (0, null), (0.22, "shadow"))
        .Scale("wing-near", (0, 1, 0.6), (0.14, 1, 1.1, Ease.OutQuad), (0.3, 1, 0.8))
        .Scale("wing-far", (0, 1, 0.5), (0.14, 1, 1), (0.3, 1, 0.7))
        .Turn("body", (0, 14), (0.2, 6), (0.3, -8, Ease.OutQuad), (0.42, 3), (0.5, 0))
        .Move("root", (0, 0, 24), (0.2, 0, 0, Ease.InQuad), (0.5, 0, 0))
        .Scale("body", (0.2, 1), (0.27, 1.08, 0.9), (0.38, 0.97, 1.04), (0.5, 1))
        .Turn("tail", (0, -18), (0.2, -24), (0.32, 10, Ease.OutBack), (0.5, 0))
        .Turn("head", (0, 10), (0.3, -6), (0.5, 0));

    /// <summary>Lifts its head and opens its beak twice, puffing the chest.</summary>
    static readonly RigAnimation Sing = new RigAnimation("sing", 1)
        .Turn("head", (0, 0), (0.15, -14, Ease.OutBack), (0.85, -12), (1, 0))
        .Show("beak", (0.12, "open"), (0.4, "shut"), (0.52, "open"), (0.82, "shut"))
        .Scale("body", (0.1, 1), (0.3, 1.05, 1.06), (0.6, 1.02), (0.8, 1.06, 1.06), (1, 1))
        .Turn("tail", (0.1, 0), (0.3, -10), (0.6, 0), (0.8, -10), (1, 0));
}
