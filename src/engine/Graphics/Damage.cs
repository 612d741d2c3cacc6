using SkiaSharp;

namespace Quillora.Engine;

/// <summary>The pixels in which one frame may differ from the frame before, as a few rectangles.</summary>
sealed class Damage
{
    /// <summary>Beyond this many, the two whose union wastes least are joined.</summary>
    const int MostRectangles = 16;

    /// <summary>
    /// Two rectangles are drawn as one where their union adds at most this many pixels to theirs, or a quarter: about what
    /// another pass costs. Rectangles far apart, or crossing, stay two, or the union of all that moves soon takes in the
    /// whole screen.
    /// </summary>
    const int PassPixels = 48 * 48;

    /// <summary>Above this share of the screen, the whole of it is drawn.</summary>
    const float WholeFrom = 0.85f;

    /// <summary>How far a rectangle reaches past a shape with soft edges that it takes in.</summary>
    const int SoftMargin = 2;

    SKRectI area;

    public List<SKRectI> Rectangles { get; } = [];

    public bool IsEmpty => Rectangles.Count == 0;

    public bool IsWhole => Rectangles is [var only] && only == area;

    public void Whole(SKRect surfaceArea)
    {
        Rectangles.Clear();
        Rectangles.Add(area = SKRectI.Ceiling(surfaceArea, outwards: true));
    }

    /// <summary>Compares two frames: what lies between the parts that both begin and end with is all new.</summary>
    public void Between(FramePlan before, FramePlan now)
    {
        if (before.Area != now.Area || before.Background != now.Background || before.HasUnknown || now.HasUnknown)
        {
            Whole(now.Area);
            return;
        }

        Rectangles.Clear();
        area = SKRectI.Ceiling(now.Area, outwards: true);
        var (old, current) = (before.Items, now.Items);
        var shorter = Math.Min(old.Count, current.Count);
        var head = 0;
        while (head < shorter && old[head].IsSame(current[head])) head++;
        var tail = 0;
        while (tail < shorter - head && old[old.Count - 1 - tail].IsSame(current[current.Count - 1 - tail])) tail++;

        for (var i = 0; i < head; i++) Compare(before, old[i], now, current[i]);
        for (var i = 1; i <= tail; i++) Compare(before, old[^i], now, current[^i]);
        for (var i = head; i < old.Count - tail; i++) Add(old[i].Bounds);
        for (var i = head; i < current.Count - tail; i++) Add(current[i].Bounds);
        TakeInSoftShapes(now);

        long covered = 0;
        foreach (var rectangle in Rectangles) covered += AreaOf(rectangle);
        if (covered > WholeFrom * AreaOf(area)) Whole(now.Area);
    }

    /// <summary>
    /// Finds the pixels where something that is not in the still layer is drawn beneath something that is: there the
    /// layer lacks what lies under its own, and the frame must be drawn afresh. A clip with a shape or soft corners
    /// counts as one thing drawn, over all of its window.
    /// </summary>
    public void UnderLayer(FramePlan now)
    {
        Rectangles.Clear();
        area = SKRectI.Ceiling(now.Area, outwards: true);
        var items = now.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var below = items[i];
            var next = i + 1;
            if (below.Kind == FramePlan.ItemKind.ClipBegin)
            {
                if (now.IsPlainClip(below)) continue;
                next = below.End + 1;
            }
            else if (below.Kind == FramePlan.ItemKind.ClipEnd || below.InLayer) continue;
            for (var j = next; j < items.Count; j++)
            {
                if (items[j].InLayer && items[j].Bounds.IntersectsWith(below.Bounds)) Add(SKRect.Intersect(items[j].Bounds, below.Bounds));
            }
            if (below.Kind == FramePlan.ItemKind.ClipBegin) i = below.End;
        }
        if (Rectangles.Count > 0) TakeInSoftShapes(now);
    }

    /// <summary>Grows the rectangles until no shape with soft edges, and no mark that must not be cut, crosses their borders.</summary>
    void TakeInSoftShapes(FramePlan plan)
    {
        for (var round = 0; round < 32; round++)
        {
            var grown = false;
            for (var i = 0; i < Rectangles.Count && !grown; i++)
            {
                var rectangle = Rectangles[i];
                foreach (var item in plan.Items)
                {
                    if (!(item.IsSoft || item.HasUncutMarks) || !Shape(item.Bounds).IntersectsWith(rectangle)) continue;
                    if (item.IsSoft) grown = TakeIn(i, rectangle, item.Bounds);
                    else
                    {
                        for (var m = item.FirstMark; m < item.FirstMark + item.MarkCount && !grown; m++)
                        {
                            if (plan.Marks[m].MustNotBeCut) grown = TakeIn(i, rectangle, FramePlan.BoundsOf(plan.Marks[m], item));
                        }
                    }
                    if (grown) break;
                }
            }
            if (!grown) return;
        }
        Whole(area);
    }

    /// <summary>Grows the rectangle at an index to take in a shape that crosses its borders; answers whether it had to.</summary>
    bool TakeIn(int index, SKRectI rectangle, SKRect bounds)
    {
        var shape = Shape(bounds);
        if (!shape.IntersectsWith(rectangle) || rectangle.Contains(shape)) return false;
        Rectangles.RemoveAt(index);
        Add(SKRectI.Union(rectangle, shape));
        return true;
    }

    // The rasteriser decides how to shade a shape from its bounds rounded out, with a pixel to spare.
    SKRectI Shape(SKRect bounds) => SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), SoftMargin, SoftMargin), area);

    void Compare(FramePlan before, in FramePlan.Item old, FramePlan now, in FramePlan.Item current)
    {
        if (now.DrawsAlike(current, before, old)) return;
        // A visual of many parts that keeps them all, such as a spray or a rig, changes only where its parts changed: a few
        // petals falling across the screen are not all the screen between them.
        if (current.Kind == FramePlan.ItemKind.Visual && !current.IsSoft && current.MarkCount > 1 && current.MarkCount == old.MarkCount)
        {
            for (var i = 0; i < current.MarkCount; i++)
            {
                var (was, isNow) = (before.Marks[old.FirstMark + i], now.Marks[current.FirstMark + i]);
                if (was.Equals(isNow)) continue;
                if (FramePlan.WipedPart(was, isNow) is { } wiped)
                {
                    Add(FramePlan.BoundsOf(isNow, current, wiped));
                    continue;
                }
                Add(FramePlan.BoundsOf(was, old));
                Add(FramePlan.BoundsOf(isNow, current));
            }
            // Where the item begins or ends to be cut by a clip, what it draws there changes too.
            if (old.Bounds != current.Bounds) AddDifference(old.Bounds, current.Bounds);
            return;
        }
        Add(old.Bounds);
        Add(current.Bounds);
    }

    /// <summary>Adds what lies in one of two rectangles and not in the other, as a few rectangles.</summary>
    void AddDifference(SKRect one, SKRect other)
    {
        var both = SKRect.Intersect(one, other);
        if (both.IsEmpty)
        {
            Add(one);
            Add(other);
            return;
        }
        foreach (var rectangle in (ReadOnlySpan<SKRect>)[one, other])
        {
            Add(new SKRect(rectangle.Left, rectangle.Top, rectangle.Right, both.Top));
            Add(new SKRect(rectangle.Left, both.Bottom, rectangle.Right, rectangle.Bottom));
            Add(new SKRect(rectangle.Left, both.Top, both.Left, both.Bottom));
            Add(new SKRect(both.Right, both.Top, rectangle.Right, both.Bottom));
        }
    }

    void Add(SKRect bounds)
    {
        if (!bounds.IsEmpty) Add(SKRectI.Intersect(SKRectI.Ceiling(bounds, outwards: true), area));
    }

    void Add(SKRectI rectangle)
    {
        if (rectangle.IsEmpty) return;
        for (var i = Rectangles.Count - 1; i >= 0; i--)
        {
            var other = Rectangles[i];
            if (!AreBetterJoined(rectangle, other)) continue;
            rectangle = SKRectI.Union(rectangle, other);
            Rectangles.RemoveAt(i);
            // The larger rectangle may reach others that the first did not.
            i = Rectangles.Count;
        }
        Rectangles.Add(rectangle);
        if (Rectangles.Count > MostRectangles) JoinClosest();
    }

    static bool AreBetterJoined(SKRectI one, SKRectI other)
    {
        var apart = AreaOf(one) + AreaOf(other) - AreaOf(SKRectI.Intersect(one, other));
        return AreaOf(SKRectI.Union(one, other)) - apart <= Math.Max(PassPixels, apart / 4);
    }

    void JoinClosest()
    {
        var (first, second, leastWaste) = (0, 1, long.MaxValue);
        for (var i = 0; i < Rectangles.Count; i++)
        {
            for (var j = i + 1; j < Rectangles.Count; j++)
            {
                var waste = AreaOf(SKRectI.Union(Rectangles[i], Rectangles[j])) - AreaOf(Rectangles[i]) - AreaOf(Rectangles[j]);
                if (waste < leastWaste) (first, second, leastWaste) = (i, j, waste);
            }
        }
        var joined = SKRectI.Union(Rectangles[first], Rectangles[second]);
        Rectangles.RemoveAt(second);
        Rectangles.RemoveAt(first);
        Add(joined);
    }

    static long AreaOf(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;
}
