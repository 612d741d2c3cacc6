namespace Quillora.Engine;

public enum Orientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    PortraitUpsideDown,

    /// <summary>Follows how the device is held, which on a desktop is always landscape.</summary>
    Automatic,
}
