namespace Quillora.Engine;

/// <summary>An upright box around a shape: the cheap test before the exact one.</summary>
readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public static readonly Extent Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static Extent Around(Hull hull)
    {
        var extent = Empty;
        foreach (var point in hull.Points) extent = extent.With(new Extent(point, point));
        return extent.Grown(hull.Radius);
    }

    public Extent With(Extent other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Extent Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>All that it passes over on the way.</summary>
    public Extent Swept(Vector2 motion) => With(new Extent(Min + motion, Max + motion));

    public bool Meets(in Extent other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
