namespace DirectionalCoding;

/// <summary>
/// A direction block under the child's finger. Its name tells where it has been: every pick adds "_Picked", so one means
/// that it has left the palette, and two that it was picked from the timeline.
/// </summary>
public sealed partial class Drag_Obj : Carry
{
    public const int RestingOrder = 11;

    const int HeldOrder = 15;
    const string Picked = "_Picked";
    const float ScaleSeconds = 0.15f;
    const float GlideSeconds = 0.1f;
    const float LightSeconds = 0.25f;
    const float LockedOpacity = 0.4f;

    Vector2 pickedSlot;
    Pointer? held;

    // While a block is held, other fingers answer nothing and take nothing from it.
    public Drag_Obj() => IgnoresOtherFingers = true;

    public required int block_type { get; init; }
    public required Canvas sorting_order { get; init; }
    public required Image Normal { get; init; }
    public required Image Lit { get; init; }

    /// <summary>The timeline slot that it sits in, or −1.</summary>
    public int temp_blockSlot { get; set; } = -1;

    public bool HasLeftPalette => Node.Name.Contains(Picked);

    /// <summary>When false the pointer goes through it, and in the palette it is pale.</summary>
    public bool IsTouchable
    {
        get => sorting_order.TakesPointer;
        set
        {
            sorting_order.TakesPointer = value;
            if (!HasLeftPalette) Normal.Alpha = value ? 1 : LockedOpacity;
        }
    }

    bool IsFromTimeline => Node.Name.Contains(Picked + Picked);

    Block_SlotData PaletteSlot =>
        Node.FindAbove<Block_SlotData>() ?? throw new InvalidOperationException($"{Node} has no palette slot.");

    static GameManager Game => GameManager.instance;

    static HintMechanism Hint => HintMechanism.instance;

    /// <summary>Makes it the block that waits in its palette slot.</summary>
    public void RenameBlock()
    {
        Node.Name = BlockCode.NameOf(block_type);
        PaletteSlot.isOccupied = true;
    }

    public void ScaleIn()
    {
        Node.SetScale(0);
        Node.ScaleTo(1, ScaleSeconds).Linear();
    }

    public void Light(bool on)
    {
        Normal.FadeTo(on ? 0 : 1, LightSeconds);
        Lit.FadeTo(on ? 1 : 0, LightSeconds);
    }

    public bool Touches(Node other) => Node.Get<Collider>().IsTouching(other.Get<Collider>());

    protected override bool CanLift(Pointer pointer) => !Game.IsInputBlocked && Game.IsPaletteInPlace && !Game.optionPicked;

    protected override void OnLifted()
    {
        Cancel(EnableClick);
        Game.optionPicked = true;
        if (Game.showOnlyHandTutorial) TutorialHandler.instance.BlockTutorialTween();
        Hint.ResetHintTimer();
        Sfx.Play("pick");

        (pickedSlot, held) = (Node.XY, Finger);
        sorting_order.SortingOrder = HeldOrder;
        if (!HasLeftPalette) PaletteSlot.isOccupied = false;
        Node.Name += Picked;
    }

    /// <summary>While the board is blocked (a level appearing, a program running) a lifted finger changes nothing.</summary>
    protected override void OnReleased(Pointer pointer)
    {
        if (Game.IsInputBlocked) return;
        if (pointer == Finger && Game.optionPicked) base.OnReleased(pointer);
        else if (!HasLeftPalette) GlideTo(PaletteSlot.Node.XY);
    }

    protected override void OnDragEnded(Pointer pointer)
    {
        if (!Game.IsInputBlocked) base.OnDragEnded(pointer);
    }

    protected override void OnSetDown() => sorting_order.SortingOrder = RestingOrder;

    /// <summary>A finger that wandered off and came back to the very point where it took the block has tapped it.</summary>
    protected override void OnDropped(Collider? target)
    {
        if (held is { } finger && finger.Position != finger.PressPosition) Drop();
        else Tap();
    }

    void GlideTo(Vector2 place)
    {
        Node.MoveTo(place, GlideSeconds);
        Node.ScaleTo(1, ScaleSeconds).Linear();
    }
}
