namespace CometBlaster;

/// <summary>The ship does nothing until it is touched, so a hand shows where to touch until then.</summary>
public sealed class SteeringHint : Component
{
    public required Node Hand { get; init; }

    protected override void Update()
    {
        var isWaiting = GameController.Current is { isLevelPlaying: true, isGamePaused: false }
            && CBPlayerManager.Current.playerShipInstance is { HasBeenTouched: false };
        Hand.SetActive(isWaiting);
    }
}
