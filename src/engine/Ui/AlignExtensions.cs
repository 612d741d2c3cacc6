namespace Quillora.Engine;

internal static class AlignExtensions
{
    /// <summary>How much of the spare room goes to the left (x) and above (y).</summary>
    public static Vector2 Shares(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);
}
