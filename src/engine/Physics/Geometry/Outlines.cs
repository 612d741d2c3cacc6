/*
 * Turns an outline into convex pieces by cutting off triangular ears until no corner bends inward.
 * The corners are first put in counter-clockwise order, because the turn tests read a positive
 * sign as convex.
 */
namespace Quillora.Engine;

/// <summary>Cuts a polygon of any form into convex pieces.</summary>
static class Outlines
{
    /// <summary>The outline itself if it is convex, else its triangles. It may run either way round.</summary>
    public static List<Vector2[]> ConvexPieces(IReadOnlyList<Vector2> outline)
    {
        // Comparing cyclically also drops a closing point that repeats the first: A, B, C, A
        // becomes A, B, C.
        var corners = outline.Where((point, i) => point != outline[(i + 1) % outline.Count]).ToList();
        if (corners.Count < 3) throw new ArgumentException("A polygon needs three different corners.");
        var area = Enumerable.Range(0, corners.Count).Sum(i => Turn(default, corners[i], corners[(i + 1) % corners.Count]));
        // The sum is twice the signed area, negative when the outline runs clockwise.
        if (area < 0) corners.Reverse();

        var pieces = new List<Vector2[]>();
        // Straight corners turn by 0, so they don't force a cut.
        while (Enumerable.Range(0, corners.Count).Any(i => TurnAt(corners, i) < 0))
        {
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(corners, i), -1);
            if (ear < 0 || corners.Count == 3) throw new ArgumentException("A polygon's outline must not cross itself.");
            var (before, corner, after) = Around(corners, ear);
            pieces.Add([before, corner, after]);
            corners.RemoveAt(ear);
        }
        // What remains is convex and may keep more than three corners: an L of six yields two
        // triangles and a quadrilateral.
        pieces.Add([.. corners]);
        return pieces;
    }

    static bool IsEar(List<Vector2> corners, int index)
    {
        var (a, b, c) = Around(corners, index);
        // A corner lying on the triangle's edge blocks the ear too.
        return Turn(a, b, c) > 0
            && !corners.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    static (Vector2, Vector2, Vector2) Around(List<Vector2> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);

    static double TurnAt(List<Vector2> corners, int index)
    {
        var (a, b, c) = Around(corners, index);
        return Turn(a, b, c);
    }

    /// <summary>Positive where the way from a over b to c turns left.</summary>
    static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
