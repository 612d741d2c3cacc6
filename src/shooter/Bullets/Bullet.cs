namespace CometBlaster;

/// <summary>Flies straight, along its own up axis.</summary>
public class Bullet : Component
{
    /// <summary>Units a second. With a negative one, something upright falls.</summary>
    public required float speed { get; init; }

    protected virtual Vector2 Heading => Vector2.UnitY;

    protected override void Update() => Node.XY += Heading.Turned(Node.Angle) * (speed * Clock.Delta);
}
