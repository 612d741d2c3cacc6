namespace Quillora.Harness;

/// <summary>Where to put a finger to touch a target, or why that cannot be done.</summary>
readonly record struct Aim(Vector2 Point, Node? Node, string? Obstacle)
{
    const int GridSide = 15;

    /// <summary>Glimpse pixels to a screen pixel: a pixel of the glimpse is a square of four screen pixels a side.</summary>
    const float GlimpseScale = 0.25f;

    /// <summary>How opaque a pixel of the target's own must be to count as drawn.</summary>
    const float Drawn = 0.05f;

    /// <summary>How much of what the target draws there a pixel must show for the target to be on top.</summary>
    const float OnTop = 0.5f;

    /// <summary>
    /// A target that shows less than this share of what it draws, and less than <see cref="LeastSeenArea"/>, is a sliver
    /// peeping out from under something else: a child would not see it there.
    /// </summary>
    const float LeastSeenShare = 0.25f;

    /// <summary>In screen pixels: a square of a hundred pixels a side, a fingertip and a half.</summary>
    const float LeastSeenArea = 100 * 100;

    /// <summary>How many of the glimpse's pixels are tried, nearest the middle first, once the grid has missed the target.</summary>
    const int MostPixelsTried = 400;

    /// <summary>Places in a rectangle, as fractions of its size, from the middle outwards.</summary>
    static readonly Vector2[] Spots =
    [
        .. Enumerable.Range(0, GridSide * GridSide)
            .Select(i => new Vector2(i % GridSide + 0.5f, i / GridSide + 0.5f) / GridSide)
            .OrderBy(spot => Vector2.DistanceSquared(spot, new Vector2(0.5f))),
    ];

    public bool IsClear => Obstacle is null;

    /// <summary>
    /// Aims at a part of the target that a finger reaches and where the target's own pixels are on top, as the child sees
    /// the frame. What lies under a finger that is down does not count as covering it: it is what that finger holds, and
    /// the child knows what is under it.
    /// </summary>
    public static Aim ToTouch(Target target, IReadOnlyCollection<Vector2> fingersDown) => Best(target, node => Seen(node, fingersDown));

    /// <summary>Aims at a part of the target that a finger reaches, whatever is drawn over it.</summary>
    public static Aim ToReach(Target target) => Best(target, Uncovered);

    /// <summary>Aims at the middle of what can be seen of the target, whatever lies over it.</summary>
    public static Aim ToSee(Target target) => Best(target, node => new Aim(Exposed(node).Centre, node, null));

    static Aim Best(Target target, Func<Node, Aim> aimAt)
    {
        if (target.Point is { } point) return new Aim(point, null, Screen.Bounds.Contains(point) ? null : "is off the screen");

        var best = new Aim(default, null, "is not on the stage");
        foreach (var node in target.Nodes)
        {
            var aim = Sight.Obstacle(node) is { } obstacle ? new Aim(default, node, obstacle) : aimAt(node);
            if (aim.IsClear) return aim;
            if (best.Node is not { IsActive: true }) best = aim;
        }
        return best;
    }

    static Aim Uncovered(Node node)
    {
        var area = Exposed(node);
        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            if (Reaches(node, point)) return new Aim(point, node, null);
        }
        return Unreached(node, area.Centre);
    }

    /// <summary>
    /// The cheap test comes first: only a target that a finger reaches somewhere is drawn, small, to see where it shows.
    /// A touch area that draws nothing itself, such as one laid over a character, stands for the nearest node above it
    /// that draws there, or else for the world beneath the interface. What its own parent draws over it, such as the
    /// penguin that hangs on a vine over the vine's handle, is part of the same thing to a child, and may be touched for it,
    /// unless that parent is a canvas or a scene's top, which only hold things side by side.
    /// </summary>
    static Aim Seen(Node node, IReadOnlyCollection<Vector2> fingersDown)
    {
        var reached = Uncovered(node);
        if (!reached.IsClear) return reached;

        var area = Exposed(node);
        var own = Look(node, area, node, fingersDown);
        if (own.IsClear || own.Obstacle != Undrawn)
        {
            // A canvas or a scene's top holds things apart, such as a curtain drawn over a button.
            if (own.IsClear || node.Parent is not { Parent: not null } parent || parent.Find<Canvas>() is not null) return own;
            return Look(node, area, parent, fingersDown) is { IsClear: true } whole ? whole : own;
        }
        foreach (var drawing in DrawingAbove(node, area))
        {
            if (Look(node, area, drawing, fingersDown) is { Obstacle: not Undrawn } seen) return seen;
        }
        return own;
    }

    const string Undrawn = "draws nothing where it can be seen";

    /// <summary>Aims at the target where the pixels of what stands for it (null: the world's) are on top.</summary>
    static Aim Look(Node node, Rect area, Node? standIn, IReadOnlyCollection<Vector2> fingersDown)
    {
        Func<Visual, bool> isMine = standIn is null
            ? visual => visual.Node.FindAbove<Canvas>() is not { } canvas || (canvas.Mode != CanvasMode.Overlay && canvas.Camera is not null)
            : visual => visual.Node.IsWithin(standIn);
        var glimpse = Renderer.Glimpse(area, GlimpseScale, isMine,
            visual => fingersDown.Count > 0 && !isMine(visual) && fingersDown.Any(visual.ScreenBounds.Contains));
        var (drawn, shown) = (0, 0);
        for (var y = 0; y < glimpse.Height; y++)
        {
            for (var x = 0; x < glimpse.Width; x++)
            {
                if (glimpse.Own(x, y) < Drawn) continue;
                drawn++;
                if (ShowsAt(glimpse, x, y)) shown++;
            }
        }

        if (drawn == 0) return new Aim(area.Centre, node, Undrawn);
        var shownArea = shown / (GlimpseScale * GlimpseScale);
        if (shown < drawn * LeastSeenShare && shownArea < LeastSeenArea) return Covered(node, glimpse, area, shown, drawn);

        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            if (glimpse.PixelAt(point) is { } pixel && ShowsAt(glimpse, pixel.X, pixel.Y) && Reaches(node, point)) return new Aim(point, node, null);
        }

        // A thin target can lie between the spots of the grid.
        var middle = new Vector2(glimpse.Width, glimpse.Height) / 2;
        var pixels = Enumerable.Range(0, glimpse.Width * glimpse.Height)
            .Select(i => (X: i % glimpse.Width, Y: i / glimpse.Width))
            .Where(pixel => ShowsAt(glimpse, pixel.X, pixel.Y))
            .OrderBy(pixel => Vector2.DistanceSquared(new Vector2(pixel.X, pixel.Y), middle))
            .Take(MostPixelsTried);
        foreach (var (x, y) in pixels)
        {
            if (glimpse.PointOf(x, y) is var point && Reaches(node, point)) return new Aim(point, node, null);
        }
        return shown == 0 ? Covered(node, glimpse, area, shown, drawn) : Unreached(node, area.Centre, "where it shows");
    }

    /// <summary>The nodes above the target that show a picture reaching into the area, nearest first, and then the world (null).</summary>
    static IEnumerable<Node?> DrawingAbove(Node node, Rect area)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.FindAll<Visual>().Any(visual => !visual.Node.IsWithin(node) && Sight.IsShown(visual) && visual.ScreenBounds.Overlaps(area)))
                yield return above;
        }
        yield return null;
    }

    static bool ShowsAt(Glimpse glimpse, int x, int y) =>
        glimpse.Own(x, y) is var own and >= Drawn && glimpse.Share(x, y) >= own * OnTop;

    static Aim Covered(Node node, Glimpse glimpse, Rect area, int shown, int drawn)
    {
        var part = $"{100f * shown / drawn:0}% of it shows";
        var reason = glimpse.Cover is { } cover ? $"is covered by \"{cover.Node.Path}\" ({part})" : $"is covered ({part})";
        return new Aim(area.Centre, node, reason);
    }

    static bool Reaches(Node node, Vector2 point) =>
        Sight.TakesPointer(node) ? Picking.At(point)?.IsWithin(node) == true : IsBare(node, point);

    static Aim Unreached(Node node, Vector2 point, string where = "")
    {
        var cover = Picking.At(point);
        var reason = cover is null || node.IsWithin(cover) ? "takes no touch" : $"is covered by \"{cover.Path}\"";
        return new Aim(point, node, where == "" ? reason : $"{reason} {where}");
    }

    // A label on a button, or a picture whose game polls the touches itself, is in reach unless foreign UI is in the way.
    static bool IsBare(Node node, Vector2 point) =>
        Picking.UiAt(point) is not { } ui || node.IsWithin(ui)
        || (ui.Parent is not null && ui.Parent == node.Parent && ui.SiblingIndex < node.SiblingIndex);

    static Rect Exposed(Node node) => Sight.Intersection(Sight.Area(node), Sight.Window(node));
}
