namespace rooftoprunner;

/// <summary>Makes an obstacle whole again whenever the pool hands it out.</summary>
public sealed class PooledObstacle(Obstacle front) : Component
{
    protected override void OnEnabled() => front.Restore();
}
