namespace tangram;

/// <summary>How far from each edge of the play area a dragged piece's origin has to stay.</summary>
readonly record struct DragMargins(float Left, float Right, float Bottom, float Top)
{
    // A triangle that lies on a short side has its origin close to the right angle, not in the middle of its box.
    const float NearShare = 0.5f;
    const float FarShare = 1 / 0.68f;

    /// <param name="extents">Half the width and height of the piece's box.</param>
    public static DragMargins For(string piece, float angle, Vector2 extents)
    {
        var (near, far) = (extents * NearShare, extents * FarShare);
        float? turn = piece switch
        {
            "part1" or "part5" or "part7" => angle,
            "part4" or "part6" => Maths.Wrap(angle + 180, 360),
            _ => null,
        };
        return turn switch
        {
            >= 44 and <= 46 => new(near.X, far.X, near.Y, far.Y),
            >= 134 and <= 136 => new(far.X, near.X, near.Y, far.Y),
            >= 224 and <= 226 => new(far.X, near.X, far.Y, near.Y),
            >= 314 and <= 316 => new(near.X, far.X, far.Y, near.Y),
            _ => new(extents.X, extents.X, extents.Y, extents.Y),
        };
    }

    public Vector2 Clamp(Vector2 point, Rect area) =>
        new(Clamp(point.X, area.Left + Left, area.Right - Right), Clamp(point.Y, area.Bottom + Bottom, area.Top - Top));

    static float Clamp(float value, float lower, float upper) => value < lower ? lower : MathF.Min(value, upper);
}
