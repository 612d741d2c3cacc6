namespace OttoAndOla.JunctionGame;

public enum eJunction
{
    Junction_1 = 0,
    Junction_2 = 1,
    Junction_3 = 2,
    Junction_4 = 3,
}

/// <summary>One road of the junction: its marker to tap, its highlight and its verdict.</summary>
public sealed class Junction
{
    public required eJunction junction { get; init; }
    public required Node marker { get; init; }
    public required Node pathObject { get; init; }
    public required SpriteView pathSprite { get; init; }
    public required Node state { get; init; }
}
