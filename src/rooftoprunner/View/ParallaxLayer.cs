namespace rooftoprunner;

/// <summary>Goes along with the camera by a share of its way: 1 stays put on the screen, 0 in the world.</summary>
public sealed class ParallaxLayer : Component
{
    public Vector3 MovementScale { get; init; } = Vector3.One;

    protected override void OnEnabled() => Node.Position = Vector3.Zero;

    protected override void LateUpdate() => Node.Position = (Helpers.Camera.Node.XY * MovementScale.XY).WithZ(0);
}
