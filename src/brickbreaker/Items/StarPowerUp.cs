namespace BrickBreaker;

/// <summary>A star, caught just for the sparkle.</summary>
public sealed class StarPowerUp : PowerUpBase
{
    protected override bool EndsWithTheLevel => false;

    protected override void Collect() => Controller.OnStarPowerUp();
}
