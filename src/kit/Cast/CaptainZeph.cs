namespace Quillora.Kit;

/// <summary>The hero: a red panda who faces right, with his feet on his node's origin.</summary>
public static class CaptainZeph
{
    public const string Picture = "kit/cast/capz";

    /// <summary>From the soles to the tips of the ears, in SVG pixels.</summary>
    public const float Height = 750;

    public const string Halloween = "halloween";
    public const string Christmas = "christmas";
    public const string Chef = "chef";

    /// <summary>A node called "CapZ" that holds his rig.</summary>
    /// <inheritdoc cref="Rig"/>
    public static Node Create(string startsWith = "idle", string? skin = null, params IEnumerable<RigAnimation> own) =>
        new("CapZ", Rig(startsWith, skin, own));

    /// <summary>His rig alone, for a node that the game builds itself.</summary>
    /// <param name="startsWith">The animation that loops until another is played.</param>
    /// <param name="skin">One of the skins above, or null for his goggles and scarf.</param>
    /// <param name="own">The game's own animations, on top of <see cref="ZephMoves"/>.</param>
    public static Rig Rig(string startsWith = "idle", string? skin = null, params IEnumerable<RigAnimation> own) =>
        new(Picture, [.. ZephMoves.All, .. own]) { StartsWith = startsWith, Skin = skin };
}
