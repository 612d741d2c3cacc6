namespace Quillora.Engine;

/// <summary>Values in between two others: exact at both ends, and beyond them when an ease overshoots.</summary>
static class Blend
{
    public static float Of(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    public static Vector2 Of(Vector2 from, Vector2 to, float t) => t == 1 ? to : from + (to - from) * t;

    public static Vector3 Of(Vector3 from, Vector3 to, float t) => t == 1 ? to : from + (to - from) * t;

    /// <summary>Between two angles in degrees, the shorter way round.</summary>
    public static float OfAngles(float from, float to, float t) => t == 1 ? to : from + Maths.TurnBetween(from, to) * t;

    public static Vector3 OfAngles(Vector3 from, Vector3 to, float t) =>
        new(OfAngles(from.X, to.X, t), OfAngles(from.Y, to.Y, t), OfAngles(from.Z, to.Z, t));

    public static Color Of(Color from, Color to, float t) =>
        new(Of(from.R, to.R, t), Of(from.G, to.G, t), Of(from.B, to.B, t), Of(from.A, to.A, t));
}
