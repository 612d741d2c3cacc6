/*
 * Carries an ingredient under one finger, using the manager's isClicked and eventData as a lock
 * shared with other carried things. A press takes the lock, Update follows the locked pointer, and
 * the release frees the lock before it looks at where the ingredient was dropped. The triggers set
 * inBowl and inPan during the carry, and the release chooses by them: bowl first, then pan, then
 * the jump home.
 */
namespace Whisko_Pancake;

/// <summary>
/// An ingredient that the child carries to the bowl: it grows a little and says its name when picked up, goes into the
/// bowl when let go over it, and jumps back to its place anywhere else. One finger at a time carries anything.
/// </summary>
public sealed class Drag_Obj : Component
{
    const float Grown = 1.25f, NameCooldown = 0.75f, JumpHeight = 1.1f, JumpSeconds = 0.3f;

    public Node? shadow { get; init; }

    /// <summary>The voice key of the ingredient's name.</summary>
    public string? clip_name { get; init; }

    public bool cantScale { get; init; }
    public bool isBeingHeld { get; private set; }
    public Vector3 ogScale { get; private set; }
    public Vector3 ogPos { get; private set; }
    public bool inBowl { get; private set; }
    public bool inPan { get; private set; }
    public bool sound_cd { get; private set; }
    public Ingredient_Controller? ing_controller { get; private set; }
    /// <summary>
    /// 99 stands for no finger; the release puts it back.
    /// </summary>
    public int finger_id { get; private set; } = 99;

    protected override void OnStarted()
    {
        ogScale = Node.LocalScale;
        ogPos = Node.LocalPosition;
        ing_controller = Node.Find<Ingredient_Controller>();
    }

    protected override void OnPressed(Pointer pointer)
    {
        var manager = GameManager_Pancake.instance;
        // While anything holds the lock a press is ignored, so a second finger cannot lift another
        // ingredient.
        if (manager is null || manager.isClicked) return;
        isBeingHeld = true;
        manager.isClicked = true;
        manager.eventData = pointer;
        finger_id = pointer.Id;
        shadow?.Hide();
        ing_controller?.CurrentlySelected();
        if (!cantScale) Node.LocalScale = new Vector3(Grown * ogScale.X, Grown * ogScale.Y, 1);
        Hint_Controller.instance?.DisableHint();
        // The name is not repeated within 0.75 seconds: a second pick-up after 0.5 seconds is
        // silent, one after 0.8 seconds speaks again.
        if (!sound_cd && SoundManager.Exists && clip_name is not null)
        {
            Localize_Controller.instance?.Clear_Ingredient();
            Localize_Controller.instance?.Play_Localized_IngredientKey(clip_name);
            sound_cd = true;
            After(NameCooldown, () => sound_cd = false);
        }
        // Local, like the jump that returns here, and renewed at each pick-up.
        ogPos = Node.LocalPosition;
    }

    protected override void Update()
    {
        if (!isBeingHeld || GameManager_Pancake.instance?.eventData is not { } pointer || pointer.Id != finger_id) return;
        Node.Position = new Vector3(pointer.WorldPosition, 0);
    }

    protected override void OnReleased(Pointer pointer)
    {
        var manager = GameManager_Pancake.instance;
        // Only the pointer that holds the lock may end the carry; another finger lifting changes
        // nothing.
        if (manager is null || pointer != manager.eventData) return;
        isBeingHeld = false;
        finger_id = 99;
        manager.isClicked = false;
        manager.eventData = null;
        // In the bowl the ingredient is finished: this component is disabled, and the early return
        // keeps the shadow hidden.
        if (inBowl)
        {
            Node.LocalScale = ogScale;
            if (ing_controller is { } ingredient)
            {
                ingredient.SwitchBowlSprite();
                ingredient.Enabled = false;
            }
            Enabled = false;
            return;
        }
        // Let go over the pan, it stays where it was dropped, without the jump or the return of
        // its shadow.
        if (inPan) return;

        SoundManager.instance?.PlayAnimationAudio_DropItem();
        var collider = Node.Find<Collider>();
        // Off during the 0.3 second jump so that the flight sets off no triggers, then on again
        // when it lands.
        if (collider is not null) collider.Enabled = false;
        Node.JumpLocalTo(new Vector2(ogPos.X, ogPos.Y), JumpHeight, JumpSeconds).Then(() =>
        {
            if (collider is not null) collider.Enabled = true;
        });
        Node.LocalScale = ogScale;
        ing_controller?.DeSelected();
        shadow?.Show();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == "Bowl") inBowl = true;
        if (other.Node.Name == "FryingPan") inPan = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == "Bowl") inBowl = false;
    }
}
