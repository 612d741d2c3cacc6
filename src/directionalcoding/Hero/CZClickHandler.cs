namespace DirectionalCoding;

/// <summary>A tap on the hero makes him dance.</summary>
public sealed class CZClickHandler : Component
{
    protected override void OnPressed(Pointer pointer) => CapZ_Controller.instance.PlayDanceAnimation();
}
