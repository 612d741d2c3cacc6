namespace Quillora.Kit.Arcade.ForShooter;

/// <summary>Fits the canvas on its own node, and the popups', to the screen's shape.</summary>
public sealed class ScreenCheck : Component
{
    public required Canvas popupCanvas { get; init; }

    /// <summary>Called on a tablet-shaped screen, for the game to note.</summary>
    public required Action OnTablet { get; init; }

    protected override void OnCreated()
    {
        var band = AspectBands.Of((float)Screen.Height / Screen.Width);
        if (band == AspectBands.Tablet) OnTablet();
        Node.Get<Canvas>().Match = popupCanvas.Match = AspectBands.ScalerMatch(band);
    }
}
