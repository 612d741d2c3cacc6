namespace rooftoprunner;

/// <summary>Calls an action each time its node is shown, for a scene to wire a voice or a tune to a popup.</summary>
public sealed class WhenShown(Action call) : Component
{
    protected override void OnEnabled() => call();
}
