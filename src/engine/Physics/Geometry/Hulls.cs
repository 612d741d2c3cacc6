namespace Quillora.Engine;

/// <summary>The two questions that all of physics comes down to: how far apart are two hulls, and when will they meet.</summary>
static class Hulls
{
    const float Tolerance = 2e-4f;
    const int MostSweepRounds = 20;

    /// <summary>The gap between <paramref name="a"/>, moved by <paramref name="shift"/>, and <paramref name="b"/>.</summary>
    public static Gap Between(Hull a, Hull b, Vector2 shift = default)
    {
        var (width, normal) = (float.MinValue, Vector2.UnitY);
        TrySides(a, a, b, shift, ref width, ref normal);
        TrySides(b, a, b, shift, ref width, ref normal);

        var (onA, onB) = NearestPoints(a, b, shift);
        var distance = Vector2.Distance(onA, onB);
        if (width == float.MinValue) width = 0;

        // A side's own normal is exact, so the line between the nearest points is used only where a corner faces a corner.
        if (width >= 0 && distance > width + Tolerance) (width, normal) = (distance, (onA - onB) / distance);
        return new Gap(width - a.Radius - b.Radius, normal, onB + normal * b.Radius);
    }

    /// <summary>
    /// Moves <paramref name="a"/> along <paramref name="motion"/> until it is within <paramref name="margin"/> of
    /// <paramref name="b"/>. False if it never closes in that far; else <paramref name="share"/> is the part of the way gone.
    /// </summary>
    public static bool Sweep(Hull a, Vector2 motion, Hull b, float margin, out float share, out Gap gap)
    {
        share = 0;
        for (var round = 0; ; round++)
        {
            gap = Between(a, b, motion * share);
            var closing = -Vector2.Dot(motion, gap.Normal);
            if (closing <= 1e-6f) return false;
            if (gap.Width <= margin + Tolerance || round == MostSweepRounds) return true;

            // Between convex shapes the gap can only close more slowly from here on, so this never oversteps.
            share += (gap.Width - margin) / closing;
            if (share > 1) return false;
        }
    }

    static void TrySides(Hull owner, Hull a, Hull b, Vector2 shift, ref float widest, ref Vector2 normal)
    {
        for (var i = 0; i < owner.SideCount; i++)
        {
            var (from, to) = owner.Side(i);
            if (from == to) continue;
            var along = Vector2.Normalize(to - from);
            TryAxis(new Vector2(along.Y, -along.X), a, b, shift, ref widest, ref normal);
            if (owner.Points.Length == 2) TryAxis(along, a, b, shift, ref widest, ref normal);
        }
    }

    static void TryAxis(Vector2 axis, Hull a, Hull b, Vector2 shift, ref float widest, ref Vector2 normal)
    {
        // Measuring from a point nearby keeps the precision far along a level.
        var origin = a.Points[0];
        var (minA, maxA) = a.Along(axis, origin - shift);
        var (minB, maxB) = b.Along(axis, origin);
        if (minA - maxB > widest) (widest, normal) = (minA - maxB, axis);
        if (minB - maxA > widest) (widest, normal) = (minB - maxA, -axis);
    }

    static (Vector2 OnA, Vector2 OnB) NearestPoints(Hull a, Hull b, Vector2 shift)
    {
        var (cornerOfA, onB) = NearestCorner(a, shift, b);
        var (cornerOfB, onA) = NearestCorner(b, -shift, a);
        return Vector2.DistanceSquared(cornerOfA, onB) <= Vector2.DistanceSquared(cornerOfB, onA)
            ? (cornerOfA, onB)
            : (onA + shift, cornerOfB + shift);
    }

    static (Vector2 Corner, Vector2 OnSide) NearestCorner(Hull corners, Vector2 shift, Hull sides)
    {
        var least = float.MaxValue;
        (Vector2, Vector2) nearest = default;
        for (var i = 0; i < sides.SideCount; i++)
        {
            var (from, to) = sides.Side(i);
            var side = to - from;
            var squaredLength = side.LengthSquared();
            foreach (var point in corners.Points)
            {
                var corner = point + shift;
                var onSide = squaredLength == 0 ? from : Maths.Mix(from, to, Vector2.Dot(corner - from, side) / squaredLength);
                var squared = Vector2.DistanceSquared(corner, onSide);
                if (squared < least) (least, nearest) = (squared, (corner, onSide));
            }
        }
        return nearest;
    }
}
