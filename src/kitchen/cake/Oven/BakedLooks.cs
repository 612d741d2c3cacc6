namespace Whisko_Cake;

/// <summary>
/// The baked looks of the flavour being cooked. They sit in the flavours' sheet beside the raw pictures that the
/// flavour's record points at, named after the flavour.
/// </summary>
static class BakedLooks
{
    const string Sheet = "kitchen/flavours#";

    /// <summary>The dome of a baked cupcake, to sit on a case's front; a plain baked dollop for a flavour without one.</summary>
    public static Sprite Top => Find("baked-top") ?? "cake/oven#dollop-baked";

    /// <summary>The baked cake in the tray of that shape, in the raw cake's place.</summary>
    public static Sprite? Cake(string shape) => Find("baked-" + shape.ToLowerInvariant());

    /// <summary>The colour of the crumb that a bite uncovers: the flavour's batter, paled as baking pales it.</summary>
    public static Color Crumb =>
        GameManager.instance?.Cake_Data is { } flavour ? Color.FromVector(Vector4.Lerp(flavour.batterColor.ToVector(), Vector4.One, 0.45f)) : Color.White;

    static Sprite? Find(string look) =>
        GameManager.instance is { Cake_Data: not null, BatterName: var flavour } ? Sprite.Find($"{Sheet}{flavour.ToLowerInvariant()}-{look}") : null;
}
