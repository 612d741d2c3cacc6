namespace CodingGame;

/// <summary>Tells a HUD that a finger came down on one of its buttons, or left it.</summary>
public sealed class PressRelay(Action<Node> pressed, Action<Node> released) : Component
{
    protected override void OnPressed(Pointer pointer) => pressed(Node);

    protected override void OnReleased(Pointer pointer) => released(Node);
}
