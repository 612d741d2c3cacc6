namespace CometBlaster;

/// <summary>A shot from outside the pool, which destroys itself on what stops it.</summary>
public sealed class FireNew : Component
{
    public string? tag { get; init; }

    public void SetTag() => Node.Tag = tag ?? Node.Tag;

    protected override void OnStarted() => SetTag();

    protected override void OnContactEntered(Contact contact)
    {
        if (contact.Other.Node.Tag is Tags.Finish or Tags.InvaderSling) Node.Destroy();
    }
}
