namespace Whisko_Pancake;

/// <summary>Where the pancake kitchen's pictures and sounds are.</summary>
static class PancakeArt
{
    public const string Stove = "pancake/stove#", Table = "pancake/table#", Decorations = SiblingArt.Decorations, Bowl = SiblingArt.Bowl,
        Ingredients = SiblingArt.Ingredients, MenuArt = SiblingArt.MenuArt, Bites = SiblingArt.Bites;

    public static Vector2 PlaceSize => SiblingArt.PlaceSize;

    public const float CameraSize = SiblingArt.CameraSize;

    /// <summary>The decoration table stands this far to the right of the stove, out of the cooking camera's sight.</summary>
    public const float TableX = DecorationTable.X;

    public static Sound Effect(string name) => $"pancake/{name}";

    public static Sound Chef(string line) => $"pancake/Pancake_Voice/en/{line}";

    public static Sound[] Chef(string line, int count) => [.. Enumerable.Range(1, count).Select(i => Chef($"{line}{i}"))];

    public static Sprite Pancake(string flavour, string look = "") => $"pancake/pancakes#{flavour.ToLowerInvariant()}-pancake{look}";

    // A fried pancake's crumb is golden whatever its flavour; the batter only shades it.
    static readonly Color GoldenCrumb = Ramp.Wood.Light;

    /// <summary>
    /// The inside of a flavour's pancake, cut through, as a bite into the stack shows it: its own picture, or else the
    /// cake's crumb in a pancake's golden, shaded by the flavour's batter.
    /// </summary>
    public static (Sprite Picture, Color Tint) Crumb(string flavour, Color batter) =>
        Sprite.Find($"pancake/pancakes#{flavour.ToLowerInvariant()}-pancake-crumb") is { } drawn
            ? (drawn, Color.White)
            : (Bites + "crumb-circle", Color.FromVector(Vector4.Lerp(GoldenCrumb.ToVector(), batter.ToVector(), 0.1f)));
}
