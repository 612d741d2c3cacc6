namespace CometBlaster;

/// <summary>A spiral with two opposite arms.</summary>
public sealed class DoubleSpiralBulletPattern : BulletPattern2
{
    protected override int Arms => 2;
}
