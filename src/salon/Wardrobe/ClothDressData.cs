/*
 * Holds one suit record as plain data, fixed once built; Wardrobe reads the table, splits it into
 * season lists by the flags, and gathers the icons so that a scene has them before its first
 * frame.
 */
namespace GlamTowne;

/// <summary>A whole suit: a superhero's with goggles, cape, gloves and boots, or a coat suit. An empty name is no piece.</summary>
public sealed class ClothDressData
{
    public int cdID { get; init; }
    public string cdGlassesName { get; init; } = "";
    public string cdCapeName { get; init; } = "";
    public string cdPalmLeftName { get; init; } = "";
    public string cdPalmRightName { get; init; } = "";
    public string cdWatchPalmName { get; init; } = "";
    public string cdThumbPalmName { get; init; } = "";
    public required string cdTopName { get; init; }
    public string cdSleeveLeftName { get; init; } = "";
    public string cdElbowLeftName { get; init; } = "";
    public string cdSleeveRightName { get; init; } = "";
    public string cdElbowRightName { get; init; } = "";
    public required string cdBottomName { get; init; }
    public string cdUpperLeftName { get; init; } = "";
    public string cdLowerLeftName { get; init; } = "";
    public string cdUpperRightName { get; init; } = "";
    public string cdLowerRightName { get; init; } = "";
    public string cdShoeLeftName { get; init; } = "";
    public string cdShoeRightName { get; init; } = "";
    public required Sprite cdIcon { get; init; }
    /// <summary>
    /// With no flag set, a suit joins the regular list. Flags are tested separately: one with both
    /// isCandy and isEaster lands in both of those lists and not in the regular one.
    /// </summary>
    public bool isChristmas { get; init; }
    public bool isCandy { get; init; }
    public bool isEaster { get; init; }
}
