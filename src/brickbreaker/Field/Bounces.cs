namespace BrickBreaker;

/// <summary>
/// How the paddle and the bricks steer a ball, after physics has mirrored it. "Off centre" is where the ball struck: 1 at
/// the left end, -1 at the right.
/// </summary>
public static class Bounces
{
    public const float maxBounceAngle = 75;

    public static float OffCentre(Collider struck, Vector2 point) => (struck.Node.X - point.X) / (struck.Bounds.Width / 2);

    /// <summary>The further out it lands, the more the ball is turned to that side.</summary>
    public static Vector2 OffPaddle(Vector2 velocity, float offCentre)
    {
        var angle = AngleFrom(Vector2.UnitY, velocity) + offCentre * maxBounceAngle;
        return Vector2.UnitY.Turned(Math.Clamp(angle, -maxBounceAngle, maxBounceAngle)) * velocity.Length();
    }

    /// <summary>Most hits straighten the ball, which makes it easier to catch. Only a direction: the ball restores its speed.</summary>
    public static Vector2 OffBrick(Vector2 velocity, float offCentre)
    {
        var angle = AngleFrom(-Vector2.UnitY, velocity) + offCentre * maxBounceAngle;
        var sideways = angle < maxBounceAngle ? MathF.Cos(maxBounceAngle * Maths.ToRadians) : 1;
        return velocity.Unit * new Vector2(sideways, 1);
    }

    /// <summary>In degrees, counter-clockwise.</summary>
    static float AngleFrom(Vector2 axis, Vector2 velocity) =>
        MathF.Atan2(axis.X * velocity.Y - axis.Y * velocity.X, Vector2.Dot(axis, velocity)) * Maths.ToDegrees;
}
