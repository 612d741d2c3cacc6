namespace Whisko_Pancake;

/// <summary>Lets the frying set's own clip switch its player off when it has brought the set in.</summary>
public sealed class Phase2_Controller : Component
{
    public ClipPlayer phase2_anim => Node.Get<ClipPlayer>();

    public void TurnOffAnim() => phase2_anim.Enabled = false;
}
