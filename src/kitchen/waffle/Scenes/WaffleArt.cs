namespace Whisko_Waffles;

/// <summary>Where the waffle kitchen's pictures and sounds are.</summary>
static class WaffleArt
{
    public const string Machine = "waffle/machine#", Stove = "pancake/stove#", Table = "pancake/table#";

    /// <summary>The machines stand this far to the right of the mixing table, the decoration table further on.</summary>
    public const float MachineX = 20;

    public static Sound Effect(string name) => $"waffle/{name}";

    /// <summary>The decoration table's sounds are the pancake's.</summary>
    public static Sound TableEffect(string name) => $"pancake/{name}";

    public static Sound Chef(string line) => $"waffle/Waffle_Voice/en/{line}";

    public static Sound[] Chef(string line, int count) => [.. Enumerable.Range(1, count).Select(i => Chef($"{line}{i}"))];

    public static Sprite Waffle(string flavour, string shape, string look) => $"waffle/waffles#{flavour.ToLowerInvariant()}-{shape}-{look}";
}
