namespace tangram;

/// <summary>
/// The seven pieces, unturned and in their own units, as art/pieces.svg draws them. Of each pair of equal triangles one
/// points left and the other right, so twins that lie alike on the screen are half a turn apart.
/// </summary>
static class PieceShapes
{
    public const int Count = 7;

    /// <summary>The scale at which pieces and targets are shown.</summary>
    public const float Scale = 0.5f;

    /// <summary>The side of the square.</summary>
    public const float Side = 2.5f;

    const float Left = -1, Right = 1;

    static readonly float Root2 = MathF.Sqrt(2);

    static readonly Vector2[][] Outlines =
    [
        Triangle(Side, Left),
        [.. new Vector2[] { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) }.Select(corner => corner * Side)],
        [.. new Vector2[] { new(-1, -0.5f), new(0, -0.5f), new(1, 0.5f), new(0, 0.5f) }.Select(corner => corner * Side)],
        Triangle(Side * Root2, Right),
        Triangle(Side / Root2, Left),
        Triangle(Side / Root2, Right),
        Triangle(Side * Root2, Left),
    ];

    public static string NameOf(int index) => $"part{index + 1}";

    public static IReadOnlyList<Vector2> Outline(int index) => Outlines[index];

    /// <summary>The outline with every side moved inwards, by a distance in the world.</summary>
    public static Vector2[] Inset(int index, float distance)
    {
        var corners = Outlines[index];
        return [.. corners.Select((corner, i) =>
        {
            var back = (corners[(i + corners.Length - 1) % corners.Length] - corner).Unit;
            var on = (corners[(i + 1) % corners.Length] - corner).Unit;
            return corner + (back + on) * distance / Scale / MathF.Abs(back.X * on.Y - back.Y * on.X);
        })];
    }

    /// <summary>Whether two pieces are the same size and shape, so that either can take the other's place.</summary>
    public static bool AreTwins(string a, string b) =>
        (a, b) is ("part4", "part7") or ("part7", "part4") or ("part5", "part6") or ("part6", "part5");

    /// <summary>Its origin is halfway between its tip and its long side.</summary>
    static Vector2[] Triangle(float height, float pointing) =>
        [new(pointing * height / 2, 0), new(-pointing * height / 2, -height), new(-pointing * height / 2, height)];
}
