namespace Whisko_Kitchens;

/// <summary>The spoon's look: it dips into the batter over the bowl.</summary>
public sealed class Spoon_Controller : Component
{
    public required SpriteView spoon { get; init; }
    public Sprite? spoon_out { get; init; }
    public Sprite? spoon_in { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == "Bowl") spoon.Sprite = spoon_in;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == "Bowl") spoon.Sprite = spoon_out;
    }
}
