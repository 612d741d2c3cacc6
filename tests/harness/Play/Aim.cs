namespace Quillora.Harness;

/// <summary>Where to put a finger to touch a target, or why that cannot be done.</summary>
readonly record struct Aim(Vector2 Point, Node? Node, string? Obstacle)
{
    const int GridSide = 15;

    /// <summary>Places in a rectangle, as fractions of its size, from the middle outwards.</summary>
    static readonly Vector2[] Spots =
    [
        .. Enumerable.Range(0, GridSide * GridSide)
            .Select(i => new Vector2(i % GridSide + 0.5f, i / GridSide + 0.5f) / GridSide)
            .OrderBy(spot => Vector2.DistanceSquared(spot, new Vector2(0.5f))),
    ];

    public bool IsClear => Obstacle is null;

    /// <summary>Aims at a part of the target that nothing covers.</summary>
    public static Aim ToTouch(Target target) => Best(target, Uncovered);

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
        var takesPointer = Sight.TakesPointer(node);
        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            if (takesPointer ? Picking.At(point)?.IsWithin(node) == true : IsBare(node, point)) return new Aim(point, node, null);
        }

        var cover = Picking.At(area.Centre);
        return new Aim(area.Centre, node, cover is null || node.IsWithin(cover) ? "takes no touch" : $"is covered by \"{cover.Path}\"");
    }

    // A label on a button, or a picture whose game polls the touches itself, is in reach unless foreign UI is in the way.
    static bool IsBare(Node node, Vector2 point) =>
        Picking.UiAt(point) is not { } ui || node.IsWithin(ui)
        || (ui.Parent is not null && ui.Parent == node.Parent && ui.SiblingIndex < node.SiblingIndex);

    static Rect Exposed(Node node) => Sight.Intersection(Sight.Area(node), Sight.Window(node));
}
