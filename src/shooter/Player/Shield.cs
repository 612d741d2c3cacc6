namespace CometBlaster;

/// <summary>The bubble round the ship, which swells each time it is shown.</summary>
public sealed class Shield : Component
{
    public required Node baseShield { get; init; }

    protected override void OnEnabled()
    {
        baseShield.SetScale(0);
        baseShield.ScaleTo(1, 1);
    }
}
