namespace Quillora.Engine;

/// <summary>Gravity, and questions about what is where at this very moment. A question that names no layers means all.</summary>
public static class Physics
{
    const float FarthestRay = 10_000;

    static readonly Figure Disc = new();

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The topmost collider at a world point: by sorting order, then the nearest z.</summary>
    public static Collider? AtPoint(Vector2 point, params ReadOnlySpan<string> layers) => InCircle(point, 0, layers);

    /// <summary>All colliders at a world point, topmost first.</summary>
    public static List<Collider> AllAtPoint(Vector2 point, params ReadOnlySpan<string> layers) => AllInCircle(point, 0, layers);

    /// <summary>The topmost collider that reaches into a circle.</summary>
    public static Collider? InCircle(Vector2 centre, float radius, params ReadOnlySpan<string> layers)
    {
        var circle = Probe(centre, radius);
        Collider? top = null;
        foreach (var collider in Simulation.Colliders)
            if (IsOn(collider, layers) && Reaches(collider, circle) && Stacking.IsAbove(collider, top)) top = collider;
        return top;
    }

    public static List<Collider> AllInCircle(Vector2 centre, float radius, params ReadOnlySpan<string> layers)
    {
        var circle = Probe(centre, radius);
        var found = new List<Collider>();
        foreach (var collider in Simulation.Colliders)
            if (IsOn(collider, layers) && Reaches(collider, circle)) found.Add(collider);
        found.Sort(Stacking.TopmostFirst);
        return found;
    }

    /// <summary>The first collider along a ray, be it a trigger or one that the ray starts in.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length = FarthestRay, params ReadOnlySpan<string> layers)
    {
        var heading = direction.Unit;
        var way = heading * Math.Min(length, FarthestRay);
        var tip = Probe(origin, 0);
        var reach = tip.Extent.Swept(way);
        RayHit? first = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (!IsOn(collider, layers) || !IsNear(collider, reach)) continue;

            RayHit hit;
            if (tip.GapTo(collider.Figure, 0).Width <= 0) hit = new RayHit(collider, origin, -heading, 0);
            else if (tip.Sweep(way, collider.Figure, 0) is var (share, gap))
                hit = new RayHit(collider, origin + way * share, gap.Normal, way.Length() * share);
            else continue;

            if (first is not { } best || hit.Distance < best.Distance
                || (hit.Distance == best.Distance && Stacking.IsAbove(collider, best.Collider))) first = hit;
        }
        return first;
    }

    internal static Figure Probe(Vector2 centre, float radius)
    {
        Disc.Clear();
        Disc.Add([centre], Matrix3x2.Identity, radius);
        return Disc;
    }

    internal static bool Reaches(Collider collider, Figure figure) =>
        IsNear(collider, figure.Extent) && figure.GapTo(collider.Figure, 0).Width <= 0;

    static bool IsOn(Collider collider, ReadOnlySpan<string> layers) => layers.IsEmpty || layers.Contains(collider.Node.Layer);

    static bool IsNear(Collider collider, Extent extent)
    {
        collider.Follow();
        return extent.Meets(collider.Figure.Extent) && collider.Prepare();
    }
}
