namespace CometBlaster;

/// <summary>Gone a second after it starts.</summary>
public sealed class Bomb : Component
{
    protected override void OnStarted() => Node.Destroy(after: 1);
}
