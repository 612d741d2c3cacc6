namespace Whisko_Cake;

/// <summary>
/// A topping on the food: it can be picked up and moved again, thrown into the dustbin, or it jumps back when dropped
/// off the food. Each drop lies a little nearer than the one before.
/// </summary>
public sealed class ItemDrag : Carry
{
    const float DragZ = 39, Lifted = 0.705f, Resting = 0.605f;

    Collider? collider_;
    Vector3 prevPosition;

    public SpriteView? spriteRenderer_ { get; private set; }

    public ItemDrag()
    {
        HeldZ = DragZ;
        GrowSeconds = 0;
    }

    protected override void OnCreated() => collider_ = Node.Find<Collider>() ?? Node.Add(ColliderFor(Node));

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
        base.Update();
        if (IsCarried) DecoratedItem.instance?.OnDustbin();
    }

    protected override bool CanLift(Pointer pointer) => DecoratedItem.instance is not { IsDone: true };

    protected override void OnLifted()
    {
        prevPosition = Node.Position;
        Node.ScaleTo(Lifted, 0.4f);
        if (DecoratedItem.instance is { } decoration) decoration.IsItemDrag = true;
    }

    protected override void OnSetDown()
    {
        if (DecoratedItem.instance is { } decoration) decoration.IsItemDrag = false;
    }

    // The food under the topping, under any topping that lies there already; its own shape stays out of the look until
    // it has landed.
    protected override Collider? TargetUnder()
    {
        DisableCollider();
        var point = Node.XY;
        var first = Physics.AtPoint(point);
        if (first is null) return null;
        first.Enabled = false;
        var second = Physics.AtPoint(point);
        first.Enabled = true;
        return second is not null && IsFood(second.Node.Name) ? second : null;
    }

    protected override void OnDropped(Collider? target)
    {
        if (target is not null) OnDrop();
        else if (DecoratedItem.instance is { OnDustbinButton: true } decoration) ThrowAway(decoration);
        else JumpBack();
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
        var decoration = DecoratedItem.instance;
        var z = (decoration?.AddZ ?? 0) + 46 - 0.5f - 0.001f;
        if (decoration is not null) decoration.AddZ -= 0.001f;
        Node.Position = Node.Position with { Z = z };
        if (collider_ is not null) collider_.Enabled = true;
    }
}
