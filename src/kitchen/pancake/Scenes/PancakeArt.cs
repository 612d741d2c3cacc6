namespace Whisko_Pancake;

/// <summary>Where the pancake kitchen's pictures and sounds are.</summary>
static class PancakeArt
{
    public const string Stove = "pancake/stove#", Table = "pancake/table#", Decorations = "kitchen/decorations#", Bowl = "cake/bowl#",
        Ingredients = "cake/ingredients#", MenuArt = "cake/decoration#", Bites = "cake/bites#";

    /// <summary>A full view of the world, for a place's backdrop.</summary>
    public static readonly Vector2 PlaceSize = new(19.4f, 11.1f);

    public const float CameraSize = 5.4f;

    /// <summary>The decoration table stands this far to the right of the stove, out of the cooking camera's sight.</summary>
    public const float TableX = 40;

    public static Sound Effect(string name) => $"pancake/{name}";

    public static Sound Chef(string line) => $"pancake/Pancake_Voice/en/{line}";

    public static Sound[] Chef(string line, int count) => [.. Enumerable.Range(1, count).Select(i => Chef($"{line}{i}"))];

    public static Sprite Pancake(string flavour, string look = "") => $"pancake/pancakes#{flavour.ToLowerInvariant()}-pancake{look}";
}
