namespace Whisko_Cake;

/// <summary>
/// A topping on the food: it can be picked up and moved again, thrown into the dustbin, or it jumps back when dropped
/// off the food. Each drop lies a little nearer than the one before.
/// </summary>
public sealed class ItemDrag : DraggableObj
{
    const float RestZ = 45.5f, DragZ = 39, Lifted = 0.705f, Resting = 0.605f;

    Collider? collider_;
    Vector3 prevPosition;

    public SpriteView? spriteRenderer_ { get; private set; }

    protected override void OnCreated()
    {
        collider_ = Node.Find<Collider>() ?? Node.Add(ColliderFor(Node));
        setZ = RestZ;
    }

    // A topping made from a picture alone is given a box round the picture.
    static BoxCollider ColliderFor(Node item)
    {
        var bounds = item.FindBelow<SpriteView>()?.LocalBounds ?? new Rect(-0.5f, -0.5f, 1, 1);
        return new BoxCollider(bounds.Size.X, bounds.Size.Y) { Offset = bounds.Centre, Meets = [] };
    }

    /// <summary>The topping is cut by the bites, as the food is.</summary>
    public void GetSpriteMaskIntactnAndLocalSize()
    {
        spriteRenderer_ = Node.Find<SpriteView>() ?? Node.FindBelow<SpriteView>();
        foreach (var view in Node.FindAll<SpriteView>()) view.Masking = Masking.Outside;
    }

    public void SetPositionZ(float z) => Node.LocalPosition = Node.LocalPosition with { Z = z };

    public void DisableCollider()
    {
        if (collider_ is not null) collider_.Enabled = false;
    }

    protected override void Update()
    {
        if (currentPointerEventData is null) return;
        base.Update();
        DecoratedItem.instance?.OnDustbin();
    }

    protected override void FingerDown(Pointer pointer)
    {
        if (currentPointerEventData is not null || DecoratedItem.instance is { IsDone: true }) return;
        prevPosition = Node.Position;
        currentPointerEventData = pointer;
        Node.ScaleTo(Lifted, 0.4f);
        setZ = DragZ;
        if (DecoratedItem.instance is { } decoration) decoration.IsItemDrag = true;
    }

    protected override void FingerUp(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        var decoration = DecoratedItem.instance;
        DisableCollider();
        if (decoration is not null) decoration.IsItemDrag = false;

        var point = Node.XY;
        var first = Physics.AtPoint(point);
        Collider? second = null;
        if (first is not null)
        {
            first.Enabled = false;
            second = Physics.AtPoint(point);
        }

        if (second is not null && IsFood(second.Node.Name)) OnDrop();
        else if (decoration is { OnDustbinButton: true }) ThrowAway(decoration);
        else JumpBack();

        if (first is not null) first.Enabled = true;
        currentPointerEventData = null;
    }

    static bool IsFood(string name) =>
        name.Contains("Batter", StringComparison.Ordinal) || name == DecoratedItem.ItemHolderName || name == DecoratedItem.itemObjStr;

    void ThrowAway(DecoratedItem decoration)
    {
        SoundManager.instance?.PlaySFXAudio(decoration.TrayAudioClip);
        decoration.ChangeSpriteDustbinOpen(true);
        Node.ScaleTo(0, 0.5f).Then(() =>
        {
            decoration.ChangeSpriteDustbinOpen(false);
            Node.Destroy();
        });
    }

    void JumpBack()
    {
        Node.JumpTo(prevPosition.XY, height: 1.1f, seconds: 0.1f).Then(() =>
        {
            if (collider_ is not null) collider_.Enabled = true;
        });
        GameManager.instance?.PlayJumpBackAudio();
        OnDrop();
    }

    public void OnDrop()
    {
        Node.ScaleTo(Resting, 0.4f);
        setZ = RestZ;
        var decoration = DecoratedItem.instance;
        var z = (decoration?.AddZ ?? 0) + 46 - 0.5f - 0.001f;
        if (decoration is not null) decoration.AddZ -= 0.001f;
        Node.Position = Node.Position with { Z = z };
        if (collider_ is not null) collider_.Enabled = true;
    }
}
