namespace Quillora.Engine;

/// <summary>
/// A value at a time, written as a tuple: <c>(time, value)</c>, <c>(time, x, y)</c> or <c>(time, colour)</c>.
/// An <see cref="Engine.Ease"/> as the last item shapes the way into the key; without one the motion is a smooth spline.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, new((float)key.Value));

    // Enum, not Ease: a literal 0 converts to any enum type, which would make (time, x, 0) ambiguous.
    public static implicit operator Keyframe((double Time, double Value, Enum Ease) key) =>
        new((float)key.Time, new((float)key.Value), (Ease)key.Ease);

    public static implicit operator Keyframe((double Time, double X, double Y) key) =>
        new((float)key.Time, new((float)key.X, (float)key.Y, 0, 0));

    public static implicit operator Keyframe((double Time, double X, double Y, Ease Ease) key) =>
        new((float)key.Time, new((float)key.X, (float)key.Y, 0, 0), key.Ease);

    public static implicit operator Keyframe((double Time, Color Color) key) => new((float)key.Time, key.Color.ToVector());

    public static implicit operator Keyframe((double Time, Color Color, Ease Ease) key) =>
        new((float)key.Time, key.Color.ToVector(), key.Ease);

    public static implicit operator Keyframe((double Time, string Hex) key) => (key.Time, (Color)key.Hex);
}
