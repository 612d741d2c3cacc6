namespace Quillora.Kit;

/// <summary>The gloved hand that shows a child what to do. Its fingertip is its node's origin.</summary>
public static class HintHand
{
    public const string Picture = "kit/cast/hand";

    /// <summary>A node called "HintHand" with <see cref="HandMoves"/> and the game's own animations.</summary>
    public static Node Create(string startsWith = "tap", params IEnumerable<RigAnimation> own) =>
        new("HintHand", Rig(startsWith, own));

    public static Rig Rig(string startsWith = "tap", params IEnumerable<RigAnimation> own) =>
        new(Picture, [.. HandMoves.All, .. own]) { StartsWith = startsWith };
}
