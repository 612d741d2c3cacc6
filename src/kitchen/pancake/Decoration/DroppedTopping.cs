/*
 * Follows a topping through press, drag and release, with its trigger callbacks keeping onDish and
 * onTrash current so that the release can decide between keeping, returning and destroying it.
 * While held, it is also published as the manager's current_fruit, which lets other code act on
 * the carried topping. Once the manager's eatPhase is set, the next Update ends all of this for
 * good.
 */
namespace Whisko_Pancake;

/// <summary>
/// A fruit or powder on the plate: it can be moved while the decoration goes on, goes back when let go off the plate,
/// and becomes part of the dish once eating begins.
/// </summary>
public abstract class DroppedTopping : Component
{
    public const string ToppingZone = "ToppingZone", Trash = "Trash";

    const float Grown = 1.25f;

    public bool isBeingHeld { get; private set; }
    public bool onDish { get; private set; }
    public bool onTrash { get; private set; }
    public Vector3 ogPos { get; private set; }
    public Vector3 ogScale { get; private set; }
    public Vector3 mousePos { get; private set; }

    protected override void OnPressed(Pointer pointer)
    {
        if (GameManager_Pancake.instance is not { manipulate_fruit: true }) return;
        isBeingHeld = true;
        // Taken at each press, so a topping already moved on the dish goes back to its latest
        // place, not its first.
        ogPos = Node.LocalPosition;
        ogScale = Node.LocalScale;
        Node.LocalScale = new Vector3(Grown * ogScale.X, Grown * ogScale.Y, 1);
        mousePos = new Vector3(pointer.WorldPosition, 0);
        GameManager_Pancake.current_fruit = Node;
    }

    protected override void Update()
    {
        var manager = GameManager_Pancake.instance;
        // Tested before isBeingHeld, so toppings at rest are merged as well as a carried one.
        if (manager?.eatPhase == true)
        {
            BecomePartOfTheDish();
            return;
        }
        if (!isBeingHeld) return;
        mousePos = new Vector3(Camera.Main?.ScreenToWorld(Touches.Position) ?? Touches.Position, 0);
        Node.Position = mousePos with { Z = GameManager_Pancake.Profile.HeldToppingZ };
    }

    protected override void OnReleased(Pointer pointer)
    {
        if (GameManager_Pancake.instance is not { manipulate_fruit: true } || !isBeingHeld) return;
        isBeingHeld = false;
        GameManager_Pancake.current_fruit = null;
        // The dish wins: a topping that touches both the dish and the bin stays.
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
        // Collider, body and this component go, while the node stays with its picture.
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
        // Restores onDish when leaving one ToppingZone collider cleared it while another is still
        // touched.
        if (other.Node.Name == ToppingZone) onDish = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == ToppingZone) onDish = false;
        if (other.Node.Name == Trash) onTrash = false;
    }
}
