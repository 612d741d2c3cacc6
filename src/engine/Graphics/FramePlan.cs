using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// What one frame draws, in order, and what decides how each of its parts looks: enough to tell which pixels another
/// frame changes, and to draw just those again.
/// </summary>
sealed class FramePlan
{
    /// <summary>Soft edges and smooth filtering reach this far past the geometry, in surface pixels.</summary>
    const float Fringe = 1;

    readonly Stack<SKRect> outerClips = [];
    readonly Stack<int> openClips = [];
    SKRect clip, itemBounds;
    int firstMark;
    bool usesCanvas, mentions, isSoft, hasUncutMarks, cutting;

    public List<Item> Items { get; } = [];
    public List<Mark> Marks { get; } = [];

    /// <summary>The part of the surface that the screen covers, in the surface's pixels.</summary>
    public SKRect Area { get; private set; }

    public SKColor Background { get; private set; }

    /// <summary>A visual drew on the canvas without mentioning it, so no part of this frame may be kept.</summary>
    public bool HasUnknown { get; private set; }

    public void Begin(SKRect area, SKColor background)
    {
        Items.Clear();
        Marks.Clear();
        outerClips.Clear();
        openClips.Clear();
        (Area, Background, clip, HasUnknown) = (area, background, area, false);
    }

    public void BeginVisual() =>
        (firstMark, itemBounds, usesCanvas, mentions, isSoft, hasUncutMarks, cutting) = (Marks.Count, SKRect.Empty, false, false, false, false, false);

    public void EndVisual(Visual visual, in Matrix3x2 projection, float alpha)
    {
        if (usesCanvas && !mentions) HasUnknown = true;
        var bounds = Clipped(itemBounds);
        if (bounds.IsEmpty) Marks.RemoveRange(firstMark, Marks.Count - firstMark);
        else Items.Add(new Item(visual, ItemKind.Visual, firstMark, Marks.Count - firstMark, bounds, projection, alpha) { IsSoft = isSoft, HasUncutMarks = hasUncutMarks });
    }

    /// <summary>A camera's own background, over all that is drawn before it.</summary>
    public void AddBackdrop(Camera camera, SKColor colour)
    {
        Marks.Add(new Mark(null, Matrix3x2.Identity, clip, default, (uint)colour));
        Items.Add(new Item(camera, ItemKind.Backdrop, Marks.Count - 1, 1, clip, Matrix3x2.Identity, 1));
    }

    public void BeginClip(Clipper clipper, in Matrix3x2 toSurface, in Matrix3x2 projection)
    {
        var window = ToSkia(clipper.Node.Rect.Local);
        outerClips.Push(clip);
        clip = Clipped(Transformed(window, toSurface));
        openClips.Push(Items.Count);
        Marks.Add(new Mark(clipper.Shape, toSurface, window, new Vector4(clipper.CornerRadius), 0));
        Items.Add(new Item(clipper, ItemKind.ClipBegin, Marks.Count - 1, 1, clip, projection, 1) { IsSoft = clipper.CornerRadius > 0 });
    }

    /// <summary>Before the end of a clip, whose shape, if it has one, is then noted as the painter draws it.</summary>
    public void BeforeClipEnd() => (firstMark, itemBounds) = (Marks.Count, SKRect.Empty);

    public void EndClip(Clipper clipper, in Matrix3x2 projection)
    {
        var begin = openClips.Pop();
        Items[begin] = Items[begin] with { End = Items.Count };
        Items.Add(new Item(clipper, ItemKind.ClipEnd, firstMark, Marks.Count - firstMark, Clipped(itemBounds), projection, 1));
        clip = outerClips.Pop();
    }

    /// <param name="isSoft">Whether it has soft edges, which are shaded alike only when nothing cuts through it.</param>
    /// <param name="mustNotBeCut">Whether this mark alone is shaded alike only when nothing cuts through it.</param>
    public void Note(object? thing, in Matrix3x2 toSurface, SKRect area, Vector4 values, SKColor colour, bool isSoft = false, bool mustNotBeCut = false)
    {
        this.isSoft |= isSoft;
        hasUncutMarks |= mustNotBeCut;
        Marks.Add(new Mark(thing, toSurface, area, values, (uint)colour) { MustNotBeCut = mustNotBeCut });
        if (cutting) return;
        var covered = Transformed(area, toSurface);
        itemBounds = itemBounds.IsEmpty ? covered : SKRect.Union(itemBounds, covered);
    }

    /// <summary>
    /// From here to the visual's end, what is noted changes how the visual's pixels look without adding to them, as the
    /// masks that cut it do: a change of it redraws the visual, and no more.
    /// </summary>
    public void BeginCuts() => cutting = true;

    public void Mention(object? thing, in Matrix3x2 toSurface, SKRect area, Vector4 values, SKColor colour, bool isSoft)
    {
        mentions = true;
        Note(thing, toSurface, area, values, colour, isSoft);
    }

    public void UsesCanvas() => usesCanvas = true;

    /// <summary>Whether two items draw the same pixels, given that all beneath them does.</summary>
    public bool DrawsAlike(in Item mine, FramePlan other, in Item theirs)
    {
        if (mine.Bounds != theirs.Bounds || mine.MarkCount != theirs.MarkCount) return false;
        for (var i = 0; i < mine.MarkCount; i++)
        {
            if (!Marks[mine.FirstMark + i].Equals(other.Marks[theirs.FirstMark + i])) return false;
        }
        return true;
    }

    /// <summary>The pixels that one of an item's marks may touch: what it draws, or what it cuts, within the item's own.</summary>
    public static SKRect BoundsOf(in Mark mark, in Item item)
    {
        var covered = Transformed(mark.Area, mark.Matrix);
        if (covered.IsEmpty) return SKRect.Empty;
        covered.Inflate(Fringe, Fringe);
        return SKRect.Intersect(covered, item.Bounds);
    }

    /// <summary>
    /// Where the same mask over the same picture in the same place was stamped between two frames: the part of the
    /// picture's area that the changed texels cover, with a texel to spare for smooth filtering, and to the area's edge
    /// where they reach the mask's, whose texels stretch beyond it. Null for any other change.
    /// </summary>
    public static SKRect? WipedPart(in Mark was, in Mark isNow)
    {
        if (isNow.Thing is not EraseMask mask || !ReferenceEquals(was.Thing, mask)) return null;
        if (was.Matrix != isNow.Matrix || was.Area != isNow.Area || was.Values != isNow.Values) return null;
        if (mask.ChangedBetween((int)was.Colour, (int)isNow.Colour) is not { } texels) return null;
        if (texels.IsEmpty) return SKRect.Empty;

        // The box that the mask is stretched over; its first row lies along the box's bottom.
        var (left, top, right, bottom) = (isNow.Values.X, isNow.Values.Y, isNow.Values.Z, isNow.Values.W);
        var (across, down) = ((right - left) / mask.Width, (bottom - top) / mask.Height);
        var area = isNow.Area;
        var part = new SKRect(
            texels.Left <= 0 ? area.Left : left + (texels.Left - 1) * across,
            texels.Bottom >= mask.Height ? area.Top : bottom - (texels.Bottom + 1) * down,
            texels.Right >= mask.Width ? area.Right : left + (texels.Right + 1) * across,
            texels.Top <= 0 ? area.Bottom : bottom - (texels.Top - 1) * down);
        return SKRect.Intersect(part, area);
    }

    /// <summary>The pixels that a part of a mark's area may touch, within the item's own.</summary>
    public static SKRect BoundsOf(in Mark mark, in Item item, SKRect part) => BoundsOf(mark with { Area = part }, item);

    /// <summary>Whether a clip only cuts what is drawn inside it to a rectangle, with no shape and no soft corners.</summary>
    public bool IsPlainClip(in Item begin)
    {
        var mark = Marks[begin.FirstMark];
        return mark.Thing is null && mark.Values.X == 0;
    }

    /// <summary>Becomes the part of a frame that goes in the still layer: what is marked for it, and the plain clips around it.</summary>
    public void TakeLayer(FramePlan frame)
    {
        Begin(frame.Area, frame.Background);
        var items = frame.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            switch (item.Kind)
            {
                case ItemKind.ClipBegin when !frame.IsPlainClip(item):
                    i = item.End;
                    continue;
                case ItemKind.ClipBegin:
                    openClips.Push(Items.Count);
                    break;
                case ItemKind.ClipEnd:
                    var begin = openClips.Pop();
                    Items[begin] = Items[begin] with { End = Items.Count };
                    break;
                default:
                    if (!item.InLayer) continue;
                    break;
            }
            Items.Add(item with { FirstMark = Marks.Count });
            for (var m = 0; m < item.MarkCount; m++) Marks.Add(frame.Marks[item.FirstMark + m]);
        }
    }

    SKRect Clipped(SKRect bounds)
    {
        if (bounds.IsEmpty) return SKRect.Empty;
        bounds.Inflate(Fringe, Fringe);
        return SKRect.Intersect(bounds, clip);
    }

    static SKRect Transformed(SKRect area, in Matrix3x2 m)
    {
        var (a, b) = (Vector2.Transform(new(area.Left, area.Top), m), Vector2.Transform(new(area.Right, area.Top), m));
        var (c, d) = (Vector2.Transform(new(area.Left, area.Bottom), m), Vector2.Transform(new(area.Right, area.Bottom), m));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        // A degenerate or runaway transform covers no pixel that can be told.
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) return SKRect.Empty;
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public enum ItemKind { Visual, Backdrop, ClipBegin, ClipEnd }

    /// <summary>
    /// One thing drawn, with its marks and the surface pixels that it may touch. A clip's beginning knows the index of its
    /// end, so that a pass that draws none of its pixels skips all inside. Shapes with soft edges are drawn whole or not at
    /// all: a rasteriser may shade the edge of a shape that is cut a shade differently, all along it.
    /// </summary>
    public readonly record struct Item(
        object Subject, ItemKind Kind, int FirstMark, int MarkCount, SKRect Bounds, Matrix3x2 Projection, float Alpha, int End = 0)
    {
        public bool IsSoft { get; init; }

        /// <summary>Some of its marks must be drawn whole or not at all, though the rest of it may be cut.</summary>
        public bool HasUncutMarks { get; init; }

        /// <summary>In how many frames before this one it was drawn alike.</summary>
        public int StillFrames { get; init; }

        /// <summary>It is drawn in the still layer, not over it.</summary>
        public bool InLayer { get; init; }

        public bool IsSame(in Item other) => ReferenceEquals(Subject, other.Subject) && Kind == other.Kind;
    }

    /// <summary>One call that decides pixels: what it draws, where, and with what.</summary>
    public readonly record struct Mark(object? Thing, Matrix3x2 Matrix, SKRect Area, Vector4 Values, uint Colour)
    {
        /// <summary>
        /// A clip that cuts through it changes how it is shaded: Skia rounds the edges of a picture drawn turned to other
        /// pixels where a clip cuts them, and reads a picture's smaller copies a little differently.
        /// </summary>
        public bool MustNotBeCut { get; init; }
    }
}
