namespace Quillora.Kit;

/// <summary>The little repair robot. He faces right and hovers above his shadow, which lies on his node's origin.</summary>
public static class Bixo
{
    public const string Picture = "kit/cast/bixo";

    /// <summary>From the ground to the bulb, in SVG pixels.</summary>
    public const float Height = 420;

    /// <summary>A node called "Bixo" with <see cref="BixoMoves"/> and the game's own animations.</summary>
    public static Node Create(string startsWith = "idle", params IEnumerable<RigAnimation> own) =>
        new("Bixo", Rig(startsWith, own));

    public static Rig Rig(string startsWith = "idle", params IEnumerable<RigAnimation> own) =>
        new(Picture, [.. BixoMoves.All, .. own]) { StartsWith = startsWith };
}
