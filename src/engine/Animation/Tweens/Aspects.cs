namespace Quillora.Engine;

/// <summary>What a tween changes on its owner, so that two tweens on one value can be told from two on different ones.</summary>
[Flags]
enum Aspects
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Z = 1 << 2,
    ScaleX = 1 << 3,
    ScaleY = 1 << 4,
    Angle = 1 << 5,
    Tilt = 1 << 6,
    Alpha = 1 << 7,
    Tint = 1 << 8,
    Size = 1 << 9,
    Place = X | Y,
    Space = Place | Z,
    Scale = ScaleX | ScaleY,
}
