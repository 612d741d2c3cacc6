/*
 * The latest probe created becomes the static instance, and a trigger or a contact alike sets its
 * wasHit, which stays set, and hides its node.
 */
namespace CometBlaster;

/// <summary>A probe: notes that something touched it, and hides.</summary>
public sealed class InvaderColliderCheck : Component
{
    public static InvaderColliderCheck? instance { get => field.OrNull(); private set; }

    public bool wasHit { get; private set; }

    protected override void OnCreated() => instance = this;

    protected override void OnTriggerEntered(Collider other) => Trip();

    protected override void OnContactEntered(Contact contact) => Trip();

    void Trip()
    {
        wasHit = true;
        Node.Hide();
    }
}
