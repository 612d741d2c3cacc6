namespace rooftoprunner;

/// <summary>A button that counts for as long as it is held.</summary>
public sealed class ScrollViewButton : Component
{
    public bool IsDown { get; private set; }

    protected override void OnPressed(Pointer pointer) => IsDown = true;

    protected override void OnReleased(Pointer pointer) => IsDown = false;
}
