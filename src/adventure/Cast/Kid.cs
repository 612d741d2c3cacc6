namespace OttoAndOla;

/// <summary>What sets one of the two friends apart in the moves they share: the hair that trails behind them.</summary>
/// <param name="Picture">The address of the rig's drawing.</param>
/// <param name="Hair">The bones of hair that lag behind a motion, with how far each swings.</param>
/// <param name="Bounce">How much livelier than Ola the kid is: Otto hops higher and swings wider.</param>
public sealed record Kid(string Name, string Picture, (string Bone, double Degrees)[] Hair, double Bounce)
{
    /// <summary>From the soles to the top of the hair, in SVG pixels; both face right, with their feet on the origin.</summary>
    public const float Height = 640;

    /// <summary>The skin that shows the kid from behind: the back of the head and of the clothes, no face. Every move plays in it.</summary>
    public const string Back = "back";

    /// <summary>A node named after the kid that holds the rig, starting with <paramref name="startsWith"/>.</summary>
    public Node Create(string startsWith = "idle", params IEnumerable<RigAnimation> own) => new(Name, Rig(startsWith, own));

    public Rig Rig(string startsWith = "idle", params IEnumerable<RigAnimation> own) =>
        new(Picture, [.. KidMoves.For(this), .. own]) { StartsWith = startsWith };
}

/// <summary>Otto: round and bouncy, with a ginger mop and a cowlick that never lies down.</summary>
public static class Otto
{
    public static readonly Kid Kid = new("Otto", "adventure/cast/otto", [("tuft", 9)], Bounce: 1.2);

    /// <inheritdoc cref="Kid.Create"/>
    public static Node Create(string startsWith = "idle", params IEnumerable<RigAnimation> own) => Kid.Create(startsWith, own);
}

/// <summary>Ola: tall and quick-eyed, with two puffs of dark hair and a star in her headband.</summary>
public static class Ola
{
    public static readonly Kid Kid = new("Ola", "adventure/cast/ola", [("pigtail-near", 7), ("pigtail-far", -6), ("clip-star", 3)], Bounce: 1);

    /// <inheritdoc cref="Kid.Create"/>
    public static Node Create(string startsWith = "idle", params IEnumerable<RigAnimation> own) => Kid.Create(startsWith, own);
}
