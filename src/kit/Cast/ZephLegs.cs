namespace Quillora.Kit;

/// <summary>Animates Captain Zeph's legs by where his hips and feet should be, so that feet on the ground stay put.</summary>
public static class ZephLegs
{
    const double Thigh = 62;
    const double Shin = 56;
    const int SamplesPerSecond = 48;

    /// <summary>Moves the hips by keys of <c>(time, x, y)</c>: below 0 the knees bend, above it he jumps.</summary>
    public static RigAnimation Hips(this RigAnimation animation, params (double Time, double X, double Y)[] keys) =>
        animation.Footwork(phase =>
        {
            var hips = Between(keys, phase * animation.Length);
            return Stance.Planted(hips.X, hips.Y);
        });

    /// <summary>Follows a stance given for every phase of the animation, from 0 to 1.</summary>
    public static RigAnimation Footwork(this RigAnimation animation, Func<double, Stance> stanceAt)
    {
        var count = Math.Max(1, (int)Math.Ceiling(animation.Length * SamplesPerSecond));
        var samples = Enumerable.Range(0, count + 1).Select(i => (double)i / count)
            .Select(phase => (Time: phase * animation.Length, Stance: stanceAt(phase))).ToArray();

        return animation
            .Move("hips", [.. samples.Select(s => (Keyframe)(s.Time, s.Stance.Hips.X, s.Stance.Hips.Y))])
            .Leg("near", [.. samples.Select(s => (s.Time, Bend(s.Stance.NearFoot - s.Stance.Hips), s.Stance.NearToe))])
            .Leg("far", [.. samples.Select(s => (s.Time, Bend(s.Stance.FarFoot - s.Stance.Hips), s.Stance.FarToe))]);
    }

    static RigAnimation Leg(
        this RigAnimation animation, string side, (double Time, (double Hip, double Knee) Bend, double Toe)[] keys) => animation
            .Turn($"thigh-{side}", [.. keys.Select(key => (Keyframe)(key.Time, key.Bend.Hip))])
            .Turn($"shin-{side}", [.. keys.Select(key => (Keyframe)(key.Time, key.Bend.Knee))])
            .Turn($"foot-{side}", [.. keys.Select(key => (Keyframe)(key.Time, key.Toe - key.Bend.Hip - key.Bend.Knee))]);

    // The law of cosines on the triangle of hip, knee and ankle, with the knee pointing forward.
    static (double Hip, double Knee) Bend(Vector2 ankle)
    {
        var drop = Thigh + Shin - ankle.Y;
        var reach = Math.Clamp(double.Hypot(ankle.X, drop), Shin / 2, Thigh + Shin);
        var hip = Math.Atan2(ankle.X, drop) + Corner(Thigh, reach, opposite: Shin);
        var knee = Corner(Thigh, Shin, opposite: reach) - Math.PI;
        return (double.RadiansToDegrees(hip), double.RadiansToDegrees(knee));
    }

    static double Corner(double a, double b, double opposite) =>
        Math.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    static (double X, double Y) Between((double Time, double X, double Y)[] keys, double time)
    {
        (double Time, double X, double Y) from = default;
        foreach (var to in keys)
        {
            if (time < to.Time)
            {
                var t = Ease.InOutSine.At((float)((time - from.Time) / (to.Time - from.Time)));
                return (double.Lerp(from.X, to.X, t), double.Lerp(from.Y, to.Y, t));
            }
            from = to;
        }
        return (from.X, from.Y);
    }
}
