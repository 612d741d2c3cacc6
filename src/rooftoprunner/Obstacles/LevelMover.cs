namespace rooftoprunner;

/// <summary>Eases the body on its node towards a steady sideways drift.</summary>
public sealed class LevelMover : Component
{
    Vector3 _velocity;

    public required float _speed { get; init; }
    public float _movementSmoothing { get; init; } = 0.05f;

    protected override void Update()
    {
        var body = Node.Get<Body>();
        var target = new Vector3(_speed * Clock.Delta, body.Velocity.Y, 0);
        body.Velocity = Maths.Trail(body.Velocity.WithZ(0), target, ref _velocity, _movementSmoothing, Clock.Delta).XY;
    }
}
