/// <summary>Turns the screen once, as it starts, by how the device is held and which ways the scene allows.</summary>
public sealed class ScrOrientation : Component
{
    /// <summary>How the device is held: a desktop's screen always stands landscape.</summary>
    public static Orientation Held => Orientation.LandscapeLeft;

    public bool canPortrait { get; init; }
    public bool canLandscape { get; init; }

    protected override void OnStarted()
    {
        if (Choose(Held, canPortrait, canLandscape) is { } orientation) Screen.Orientation = orientation;
    }

    /// <summary>The first rule that matches; none leaves the screen as it is.</summary>
    public static Orientation? Choose(Orientation held, bool canPortrait, bool canLandscape) =>
        held == Orientation.Portrait || canPortrait ? Orientation.Portrait
        : held == Orientation.LandscapeLeft || canLandscape ? Orientation.LandscapeLeft
        : held == Orientation.LandscapeRight ? Orientation.LandscapeRight
        : held == Orientation.PortraitUpsideDown ? Orientation.PortraitUpsideDown
        : null;
}
