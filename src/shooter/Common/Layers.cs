namespace CometBlaster;

/// <summary>The layers by which each collider says what it can meet, so that swarms of bullets ignore each other.</summary>
public static class Layers
{
    public const string Player = nameof(Player);
    public const string PlayerShots = nameof(PlayerShots);
    public const string Invaders = nameof(Invaders);
    public const string InvaderShots = nameof(InvaderShots);
    public const string Bubbles = nameof(Bubbles);
    public const string Drops = nameof(Drops);
    public const string Walls = nameof(Walls);
    public const string Bounds = nameof(Bounds);
}
