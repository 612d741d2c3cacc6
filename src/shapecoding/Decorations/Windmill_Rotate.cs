namespace CodingGame;

/// <summary>Turns its node steadily about its own axes.</summary>
public class Windmill_Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotation { get; init; }

    protected override void Update() => Node.LocalAngles += rotation * Clock.Delta;
}
