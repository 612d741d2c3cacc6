namespace Whisko_Cake;

/// <summary>Run by the photo frame's clip at its end: the frame goes and the buttons come back.</summary>
public sealed class TurnOffObj : Component
{
    public void SetActiveFalseGameobject()
    {
        Assets.ReleaseUnused();
        CameraController.instance?.SetActiveButton();
        Node.Hide();
    }
}
