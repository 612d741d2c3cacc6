/*
 * Turns the callbacks a node receives into records that tests can compare. Enters and exits go as
 * signed names into one list for triggers and one for contacts, while stays and presses are only
 * counted.
 */
namespace Quillora.Engine.Tests;

/// <summary>Writes down the meetings of its node: "+Wall" for an enter, "-Wall" for an exit.</summary>
sealed class Witness : Component
{
    public List<string> Triggers { get; } = [];
    public List<string> Contacts { get; } = [];
    /// <summary>
    /// Trigger stays and contact stays share this counter.
    /// </summary>
    public int Stays { get; private set; }
    public int Presses { get; private set; }
    public Action<Collider>? Triggered { get; init; }
    public Action<Contact>? Hit { get; init; }

    protected internal override void OnTriggerEntered(Collider other)
    {
        // Written before the callback runs, so that an exit which the callback causes, by hiding
        // its node for instance, lands after its enter.
        Triggers.Add($"+{other.Node.Name}");
        Triggered?.Invoke(other);
    }

    protected internal override void OnContactEntered(Contact contact)
    {
        Contacts.Add($"+{contact.Other.Node.Name}");
        Hit?.Invoke(contact);
    }

    protected internal override void OnTriggerStayed(Collider other) => Stays++;

    protected internal override void OnTriggerExited(Collider other) => Triggers.Add($"-{other.Node.Name}");

    protected internal override void OnContactStayed(Contact contact) => Stays++;

    protected internal override void OnContactExited(Contact contact) => Contacts.Add($"-{contact.Other.Node.Name}");

    protected internal override void OnPressed(Pointer pointer) => Presses++;
}
