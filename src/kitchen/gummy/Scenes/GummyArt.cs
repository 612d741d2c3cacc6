namespace Whisko_Gummy;

/// <summary>Where the gummy kitchen's pictures and sounds are.</summary>
static class GummyArt
{
    public const string Grinder = "gummy/grinder#", Stove = "gummy/stove#", Moulds = "gummy/moulds#", Freezer = "gummy/freezer#",
        Table = "gummy/table#", FlavourArt = "gummy/flavours#";

    /// <summary>The nine flavours, by the names that the records and the tint table use.</summary>
    public static readonly string[] Flavours = ["mango", "orange", "slime", "strawberry", "blueberry", "watermelon", "cottoncandy", "cola", "bubblegum"];

    /// <summary>The four moulds, in the order of the choice and of every per-mould list.</summary>
    public static readonly string[] Shapes = ["Fruit", "Bear", "Burger", "Cola"];

    public static readonly Vector2 PlaceSize = new(19.4f, 11.1f);

    public const float CameraSize = 5.4f;

    /// <summary>The decoration table stands this far to the right of the stations, out of the cooking camera's sight.</summary>
    public const float TableX = 40;

    public static Sound Effect(string name) => $"gummy/{name}";

    public static Sound Chef(string line) => $"gummy/Gummy_Voice/en/{line}";

    public static Sound[] Chef(string line, int count) => [.. Enumerable.Range(1, count).Select(i => Chef($"{line}{i}"))];

    public static Sprite Gummy(string flavour, string shape) => $"gummy/gummies#{flavour}-{shape.ToLowerInvariant()}";

    /// <summary>The finished gummy's child that shows the jelly where it is bitten, and that jelly's picture.</summary>
    public const string Inside = "Inside";

    public static Sprite Bitten(string flavour, string shape) => $"gummy/gummies#{flavour}-{shape.ToLowerInvariant()}-inside";

    /// <summary>A finished gummy's size on the decoration table, filling the plate's well; its syrups are drawn in the same box.</summary>
    public static readonly Vector2 PlatedSize = new(4.6f, 4.6f);

    /// <summary>
    /// How far down its picture each mould's finished gummy has its contact shadow, in the picture's 300 pixels.
    /// </summary>
    static readonly Dictionary<string, float> Feet = new(StringComparer.Ordinal) { ["Fruit"] = 238, ["Bear"] = 284, ["Burger"] = 256, ["Cola"] = 284 };

    const float UsualFoot = 284, PictureSide = 300;

    /// <summary>
    /// How much lower a finished gummy drawn at this height is set than one whose shadow lies at the usual place, so that
    /// every mould stands on the same line: a plate's well, a freezer's shelf.
    /// </summary>
    public static float StandsLower(string shape, float height) =>
        Feet.TryGetValue(shape, out var foot) ? (foot - UsualFoot) / PictureSide * height : 0;

    public const int SyrupCount = 4;

    /// <summary>The syrups drawn to lie on a gummy of this mould, in the order of the menu's syrups.</summary>
    public static Sprite[] Syrups(string shape) =>
        [.. Enumerable.Range(1, SyrupCount).Select(i => (Sprite)$"gummy/syrups#{shape.ToLowerInvariant()}-syrup-{i}")];

    public static string FruitTemplate(string flavour) => $"{flavour}_GummyIngredient";
}
