namespace BrickBreaker;

/// <summary>How things on the field know each other. A collider's layer has the same name as its tag.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string Paddle = "Paddle";
    public const string Powerup = "Powerup";
    public const string Wall = "Wall";
    public const string TopWall = "UP_Wall";
}
