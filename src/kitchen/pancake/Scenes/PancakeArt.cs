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
}
