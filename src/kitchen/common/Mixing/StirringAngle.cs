namespace Common_Scripts;

/// <summary>How far round a finger has gone, as the kitchens have always measured it: both points are seen from the world's origin.</summary>
public static class StirringAngle
{
    const double Tiny = 1e-15;

    /// <summary>The unsigned angle in degrees, 0 to 180, between the two points as seen from the origin.</summary>
    public static float Between(Vector2 from, Vector2 to)
    {
        var lengths = Math.Sqrt((double)from.LengthSquared() * to.LengthSquared());
        if (lengths < Tiny) return 0;
        var cosine = Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1);
        return (float)(Math.Acos(cosine) * 180 / Math.PI);
    }
}
