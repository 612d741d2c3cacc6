namespace CodingGame;

/// <summary>Flies straight out of the picture, then hides where it started.</summary>
public sealed class Bat_Controller : Component
{
    Vector3 ogPos;

    public required float speed_x { get; init; }
    public required float speed_y { get; init; }

    protected override void OnStarted() => ogPos = Node.LocalPosition;

    protected override void FixedUpdate() => Node.LocalXY += new Vector2(speed_x, speed_y);

    protected override void OnBecameInvisible()
    {
        Node.LocalPosition = ogPos;
        Node.Hide();
    }
}
