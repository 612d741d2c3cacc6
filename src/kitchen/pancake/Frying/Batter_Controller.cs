namespace Whisko_Pancake;

/// <summary>The batter in its bowl: carried over the pan and let go, it pours in; anywhere else it goes back at once.</summary>
public sealed class Batter_Controller : Component
{
    public Node? pan { get; private set; }

    /// <summary>The batter that spreads in the pan.</summary>
    public required Template pan_batter { get; init; }

    public Sound? audioClip { get; init; }

    /// <summary>Where the poured batter lands under the pan.</summary>
    public Vector3 pourAt { get; init; } = new(0, 1.65f, -0.1f);
    public Vector3 ogPos { get; private set; }
    public Vector3 ogScale { get; private set; }
    public SpriteView render => Node.Get<SpriteView>();
    public bool isBeingHeld { get; private set; }
    public bool inPan { get; private set; }
    public int finger_id { get; private set; } = 99;

    protected override void OnStarted()
    {
        ogPos = Node.LocalPosition;
        ogScale = Node.LocalScale;
    }

    protected override void OnPressed(Pointer pointer)
    {
        var manager = GameManager_Pancake.instance;
        if (manager is null || manager.isClicked) return;
        isBeingHeld = true;
        manager.isClicked = true;
        manager.eventData = pointer;
        finger_id = pointer.Id;
        if (SoundManager.instance is { } sounds && audioClip is not null) sounds.ingredient_audioSource.PlayOneShot(audioClip);
        render.Alpha = 1;
        render.Enabled = true;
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
        if (manager is null || pointer != manager.eventData) return;
        isBeingHeld = false;
        finger_id = 99;
        manager.isClicked = false;
        manager.eventData = null;
        render.Alpha = 0;
        Node.LocalPosition = ogPos;
        Node.LocalScale = ogScale;
        if (!inPan || pan is null) return;

        manager.ExitBatterBowl();
        Hint_Controller.instance?.DisableHint();
        Hint_Controller.instance?.BeginRotateHint();
        var poured = pan_batter.Instantiate(pan);
        poured.LocalPosition = pourAt;
        if (poured.Find<SpriteView>() is { } view) view.Sprite = manager.batter_data?.batter_4;
        inPan = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != Butter_Controller.PanName) return;
        inPan = true;
        pan = other.Node;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == Butter_Controller.PanName) inPan = false;
    }
}
