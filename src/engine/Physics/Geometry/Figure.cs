using System.Runtime.InteropServices;

namespace Quillora.Engine;

/// <summary>A collider as it lies in the world: some hulls. It is refilled, without allocating, whenever the node has moved.</summary>
sealed class Figure
{
    readonly List<Vector2> points = [];
    readonly List<(int Start, int Count, float Radius, Extent Extent)> pieces = [];

    public Extent Extent = Extent.Empty;

    public void Clear()
    {
        points.Clear();
        pieces.Clear();
        Extent = Extent.Empty;
    }

    public void Add(ReadOnlySpan<Vector2> outline, in Matrix3x2 toWorld, float worldRadius = 0)
    {
        var start = points.Count;
        foreach (var point in outline) points.Add(Vector2.Transform(point, toWorld));
        var extent = Extent.Around(new Hull(CollectionsMarshal.AsSpan(points)[start..], worldRadius));
        pieces.Add((start, outline.Length, worldRadius, extent));
        Extent = Extent.With(extent);
    }

    /// <summary>The narrowest gap to another figure; it is exact if it is no wider than <paramref name="range"/>.</summary>
    public Gap GapTo(Figure other, float range)
    {
        var narrowest = Gap.Endless;
        for (var i = 0; i < pieces.Count; i++)
        {
            var reach = pieces[i].Extent.Grown(range);
            for (var j = 0; j < other.pieces.Count; j++)
            {
                if (!reach.Meets(other.pieces[j].Extent)) continue;
                var gap = Hulls.Between(HullAt(i), other.HullAt(j));
                if (gap.Width < narrowest.Width) narrowest = gap;
            }
        }
        return narrowest;
    }

    /// <summary>When, as a share of the motion, this figure first comes within the margin of another; null if it does not.</summary>
    public (float Share, Gap Gap)? Sweep(Vector2 motion, Figure other, float margin)
    {
        (float Share, Gap Gap)? first = null;
        for (var i = 0; i < pieces.Count; i++)
        {
            var reach = pieces[i].Extent.Swept(motion).Grown(margin);
            for (var j = 0; j < other.pieces.Count; j++)
            {
                if (reach.Meets(other.pieces[j].Extent)
                    && Hulls.Sweep(HullAt(i), motion, other.HullAt(j), margin, out var share, out var gap)
                    && (first == null || share < first.Value.Share)) first = (share, gap);
            }
        }
        return first;
    }

    Hull HullAt(int index)
    {
        var (start, count, radius, _) = pieces[index];
        return new Hull(CollectionsMarshal.AsSpan(points).Slice(start, count), radius);
    }
}
