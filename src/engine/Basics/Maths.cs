namespace Quillora.Engine;

/// <summary>The small sums that games do all the time.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>A fraction of the way, never beyond either end.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Mix(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector3 Mix(Vector3 from, Vector3 to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>A step towards the target that lands exactly on it once it is in reach.</summary>
    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 Approach(Vector2 from, Vector2 to, float step) => Approach(from.WithZ(0), to.WithZ(0), step).XY;

    public static Vector3 Approach(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>A step of a spring that does not swing: it trails a moving target by about <paramref name="lag"/> seconds.</summary>
    /// <param name="velocity">The spring's own state, to be kept from step to step.</param>
    public static Vector3 Trail(Vector3 from, Vector3 to, ref Vector3 velocity, float lag, float seconds)
    {
        if (seconds <= 0) return from;
        var stiffness = 2 / MathF.Max(lag, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var pull = (velocity + (from - to) * stiffness) * seconds;
        velocity = (velocity - pull * stiffness) * decay;
        return to + (from - to + pull) * decay;
    }

    /// <summary>The unit vector at an angle, in degrees counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians));

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero if it is too short to have a direction.</summary>
        public Vector2 Unit => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Turned(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * ToRadians));
    }
}
