namespace CometBlaster;

/// <summary>A bubble of a boss's pattern. It drifts the way its emitter pointed, and pops on a shot or a wall.</summary>
public sealed class BossHellBullet() : ShortLivedBullet(lifetime: 5)
{
    protected override void OnContactEntered(Contact contact)
    {
        if (contact.Other.Node.Tag is Tags.Finish or Tags.PlayerSling or Tags.Wall) DisableObject();
        Strike(contact.Other.Node);
    }
}
