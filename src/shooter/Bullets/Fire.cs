namespace CometBlaster;

/// <summary>The straight shot of the player, the invaders and the bosses. It also carries falling coins.</summary>
public sealed class Fire() : ShortLivedBullet(lifetime: 2.5f)
{
    protected override void Update()
    {
        // However the nozzle was turned, what is fired at the player falls straight down.
        if (tag == Tags.InvaderSling) Node.Angle = 180;
        base.Update();
    }

    protected override void OnContactEntered(Contact contact)
    {
        if (contact.Other.Node.Tag is Tags.Finish or Tags.PlayerSling or Tags.InvaderSling) DisableObject();
        Strike(contact.Other.Node);
    }

    protected override void DisableObject()
    {
        if (Node.Name.Contains(Tags.Coin)) Node.Destroy();
        else base.DisableObject();
    }
}
