namespace GlamTowne;

/// <summary>What an animation of its node may ask for at a moment of its own: to hide the node, stop its clips, or end it.</summary>
public sealed class TurnOff_Obj : Component
{
    public void TurnOff() => Node.Hide();

    public void DisableAnim()
    {
        if (Node.Find<ClipPlayer>() is { } player) player.Enabled = false;
    }

    /// <summary>Named by a menu's slide; it has nothing to play.</summary>
    public void MenuSlideAudio() { }

    public void DestoryObj() => Node.Destroy();
}
