namespace Whisko_Kitchens;

/// <summary>
/// A fruit or powder on the plate: it can be moved while the decoration goes on, goes back when let go off the plate,
/// and becomes part of the dish once eating begins.
/// </summary>
public abstract class DroppedTopping : Carry
{
    public const string ToppingZone = "ToppingZone", Trash = "Trash";

    const float Grown = 1.25f;

    protected DroppedTopping()
    {
        HeldZ = SiblingKitchen.CurrentProfile.HeldToppingZ;
        GrowSeconds = 0;
    }

    public bool isBeingHeld => IsCarried;
    public bool onDish { get; private set; }
    public bool onTrash { get; private set; }
    public Vector3 ogPos { get; private set; }
    public Vector3 ogScale { get; private set; }

    protected override bool CanLift(Pointer pointer) => SiblingKitchen.instance is { manipulate_fruit: true };

    protected override void OnLifted()
    {
        ogPos = Home;
        ogScale = Node.LocalScale;
        if (SiblingKitchen.CurrentProfile.HeldToppingGrows) Node.LocalScale = new Vector3(Grown * ogScale.X, Grown * ogScale.Y, 1);
        SiblingKitchen.current_fruit = Node;
    }

    protected override void Update()
    {
        if (SiblingKitchen.instance is { eatPhase: true } || FixedBeforeEating)
        {
            BecomePartOfTheDish();
            return;
        }
        base.Update();
    }

    /// <summary>Whether this topping is already part of the dish before the eating begins.</summary>
    protected virtual bool FixedBeforeEating => false;

    protected override void OnSetDown() => SiblingKitchen.current_fruit = null;

    protected override void OnDropped(Collider? target)
    {
        if (!onDish && onTrash)
        {
            Node.Destroy();
            return;
        }
        if (!onDish) Node.LocalPosition = ogPos;
        Node.LocalScale = ogScale;
    }

    void BecomePartOfTheDish()
    {
        Node.Find<Collider>()?.DestroyNow();
        Node.Find<Body>()?.DestroyNow();
        DestroyNow();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == ToppingZone) onDish = true;
        if (other.Node.Name == Trash) onTrash = true;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Node.Name == ToppingZone) onDish = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == ToppingZone) onDish = false;
        if (other.Node.Name == Trash) onTrash = false;
    }
}
