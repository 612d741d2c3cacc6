namespace Quillora.Harness;

/// <summary>What a child can see of a node, and where on the screen.</summary>
static class Sight
{
    const float Faint = 0.02f;

    /// <summary>Why the node cannot be seen, or null if it can. Whether something lies over it is not asked.</summary>
    public static string? Obstacle(Node node)
    {
        if (node.IsDestroyed) return "is destroyed";
        if (!node.IsActive) return "is hidden";
        if (GroupAlpha(node) < Faint) return "is faded out";
        if (node.PlaneMatrix.GetDeterminant() == 0) return "is scaled to nothing";

        // A touch area that has no picture, or a clear one, counts as seen wherever it lies.
        var visuals = node.FindAll<Visual>().ToList();
        if (visuals.Count > 0 && !visuals.Any(IsShown) && !TakesPointer(node)) return "shows nothing";
        return Area(node).Overlaps(Window(node)) ? null : $"is out of view, at {Area(node).Centre}";
    }

    /// <summary>The node's place on the screen: its rectangle, or else its colliders, or else its pictures, or else its origin.</summary>
    public static Rect Area(Node node)
    {
        var projection = Projection(node);
        if (node.HasRect && !node.Rect.Local.IsEmpty) return node.Rect.World.Transformed(projection);

        var areas = RunningColliders(node).Select(collider => collider.Bounds.Transformed(projection)).ToList();
        if (areas.Count == 0) areas.AddRange(node.FindAll<Visual>().Where(IsShown).Select(visual => visual.ScreenBounds));
        return areas.Count > 0 ? areas.Aggregate((a, b) => a.Union(b)) : Rect.Around(Origin(node), Vector2.One);
    }

    public static Vector2 Origin(Node node) => Vector2.Transform(node.XY, Projection(node));

    /// <summary>The part of the screen that the clippers above the node leave to it.</summary>
    public static Rect Window(Node node)
    {
        var window = Screen.Bounds;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Clipper>() is { Enabled: true }) window = Intersection(window, Area(above));
        }
        return window;
    }

    public static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    /// <summary>Whether the engine can deliver a press to the node or to something in it.</summary>
    public static bool TakesPointer(Node node) =>
        RunningColliders(node).Any(collider => collider.TakesPointer)
        || node.FindAll<Visual>().Any(visual => visual is { IsRunning: true, TakesPointer: true });

    static IEnumerable<Collider> RunningColliders(Node node) => node.FindAll<Collider>().Where(collider => collider.IsRunning);

    public static bool IsShown(Visual visual) => visual.IsRunning && visual.Alpha * visual.Opacity * GroupAlpha(visual.Node) >= Faint && !visual.ScreenBounds.IsEmpty;

    static float GroupAlpha(Node? node) =>
        node is null ? 1 : (node.Find<UiGroup>() is { Enabled: true } group ? group.Alpha : 1) * GroupAlpha(node.Parent);

    static Matrix3x2 Projection(Node node) =>
        node.FindAbove<Canvas>()?.Projection ?? Camera.Main?.ProjectionAt(node.Position.Z) ?? Matrix3x2.Identity;
}
