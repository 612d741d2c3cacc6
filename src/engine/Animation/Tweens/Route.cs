namespace Quillora.Engine;

/// <summary>A way through a row of points, straight or curved, that is travelled at an even speed.</summary>
sealed class Route
{
    const int SamplesPerCurve = 16;

    readonly Vector3[] samples;
    readonly float[] distances;

    public Route(Vector3 start, IReadOnlyList<Vector3> through, bool curved)
    {
        Vector3[] points = through.Count > 1 && through[0] == start ? [.. through] : [start, .. through];
        samples = curved ? [.. Curve(points)] : points;
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
    }

    public Vector3 At(float progress)
    {
        if (progress >= 1 || distances[^1] == 0) return samples[^1];
        var distance = Math.Max(0, progress) * distances[^1];
        var next = 1;
        while (next < samples.Length - 1 && distances[next] <= distance) next++;
        var length = distances[next] - distances[next - 1];
        return length == 0 ? samples[next] : Blend.Of(samples[next - 1], samples[next], (distance - distances[next - 1]) / length);
    }

    // A Catmull-Rom spline: it passes through every point, heading from the one before to the one after.
    static IEnumerable<Vector3> Curve(Vector3[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(0, i - 1)], points[i], points[i + 1], points[Math.Min(points.Length - 1, i + 2)]);
            for (var sample = 0; sample < SamplesPerCurve; sample++)
            {
                var t = (float)sample / SamplesPerCurve;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        yield return points[^1];
    }
}
