namespace Quillora.Engine;

/// <summary>
/// A value over time. It flows through its keys without stopping, comes to rest at both ends and wherever it turns back,
/// and never overshoots unless a key's ease says so. Before the first key and after the last it holds.
/// </summary>
sealed class KeyCurve : IShared
{
    readonly Keyframe[] keys;
    readonly Vector4[] slopes;

    public KeyCurve(IEnumerable<Keyframe> keyframes)
    {
        keys = [.. keyframes.OrderBy(key => key.Time)];
        if (keys.Length == 0) throw new ArgumentException("A channel needs at least one key.", nameof(keyframes));

        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (SlopeFrom(i - 1), SlopeFrom(i));
            for (var axis = 0; axis < 4; axis++) slopes[i][axis] = SlopeBetween(before[axis], after[axis]);
        }
    }

    public Vector4 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return from.Value + (to.Value - from.Value) * ease.At(t);

        var bend = t * (1 - t) * span * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return from.Value + (to.Value - from.Value) * (t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>A sine that swings <paramref name="cycles"/> times in <paramref name="length"/>, late by a part of one swing.</summary>
    public static Func<float, Vector4> Swing(double x, double y, double cycles, double lag, float length)
    {
        var reach = new Vector4((float)x, (float)y, 0, 0);
        var rate = length > 0 ? cycles / length : 0;
        return time => reach * (float)Math.Sin(Math.Tau * (time * rate - lag));
    }

    Vector4 SlopeFrom(int key)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        return span > 0 ? (keys[key + 1].Value - keys[key].Value) / span : Vector4.Zero;
    }

    // The harmonic mean is never steep enough to carry the curve past a neighbouring key.
    static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
