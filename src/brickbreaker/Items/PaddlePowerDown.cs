namespace BrickBreaker;

/// <summary>Makes the paddle narrower.</summary>
public sealed class PaddlePowerDown : PowerUpBase
{
    protected override void Collect() => Controller.OnDownSizePowerUp();
}
