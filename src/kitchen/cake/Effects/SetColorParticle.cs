namespace Whisko_Cake;

/// <summary>Gives an effect the colour of the chosen batter.</summary>
public sealed class SetColorParticle : Component
{
    public required Particles sys { get; init; }

    protected override void OnStarted()
    {
        if (GameManager.instance?.Cake_Data is { } flavour) sys.StartColor = flavour.batterColor;
    }
}
