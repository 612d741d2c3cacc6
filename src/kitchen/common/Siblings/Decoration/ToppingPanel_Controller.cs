namespace Whisko_Kitchens;

/// <summary>Moves the decoration camera out to show the whole table.</summary>
public sealed class ToppingPanel_Controller : Component
{
    public const string PanOut = "Camera2_PanOut";

    public required ClipPlayer Camera2 { get; init; }

    public void CameraTransition() => Camera2.Play(PanOut);
}
