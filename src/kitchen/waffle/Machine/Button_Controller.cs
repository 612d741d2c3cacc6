namespace Whisko_Waffles;

/// <summary>The machine's button: pressed once the quarters are full, it closes the machine.</summary>
public sealed class Button_Controller : Component
{
    protected override void OnPressed(Pointer pointer) => Node.FindAbove<Machine_Selection>()?.ButtonPushed();
}
