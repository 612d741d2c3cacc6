namespace rooftoprunner;

/// <summary>A power-up that waits on a roof.</summary>
public sealed class Powerup : Component
{
    /// <summary>The seconds that it lasts once taken.</summary>
    public float Timer { get; set; }
}
