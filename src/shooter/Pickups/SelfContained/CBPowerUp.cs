/*
 * Takes a pick-up one way through its states, from InAttractMode to IsCollected to IsExpiring.
 * Contact leads to PowerUpCollected, which runs the effects, then the payload, and hides the
 * sprite. Unless expiresImmediately is set, a subclass has to call PowerUpHasExpired itself for
 * the node to be removed.
 */
namespace CometBlaster;

/// <summary>A pick-up that brings its own effect, for one that does not go through the <see cref="PowerupsHandler"/>.</summary>
public class CBPowerUp : Component
{
    const float RemovalDelay = 10;

    public enum PowerUpState { InAttractMode, IsCollected, IsExpiring }

    public bool expiresImmediately { get; init; }

    public PowerUpState powerUpState { get; private set; }

    protected override void OnTriggerEntered(Collider other) => PowerUpCollected(other.Node);

    protected virtual void PowerUpCollected(Node collector)
    {
        if (collector.Tag != Tags.Player || powerUpState != PowerUpState.InAttractMode) return;
        // Set before the effects run, so that a second contact fails the test above and pays out
        // nothing.
        powerUpState = PowerUpState.IsCollected;
        PowerUpEffects();
        PowerUpPayload();
        Node.Get<SpriteView>().Enabled = false;
    }

    protected virtual void PowerUpEffects() { }

    protected virtual void PowerUpPayload()
    {
        Log.Info($"Power Up collected, issuing payload for: {Node.Name}");
        if (expiresImmediately) PowerUpHasExpired();
    }

    protected virtual void PowerUpHasExpired()
    {
        // A repeated call would otherwise schedule the removal twice.
        if (powerUpState == PowerUpState.IsExpiring) return;
        powerUpState = PowerUpState.IsExpiring;
        Log.Info($"Power Up has expired, removing after a delay for: {Node.Name}");
        DestroySelfAfterDelay();
    }

    protected virtual void DestroySelfAfterDelay() => Node.Destroy(after: RemovalDelay);
}
