namespace OttoAndOla.GarbageGame;

public enum ItemType
{
    PlasticItem = 0,
    FoodItem = 1,
    PaperItem = 2,
}

/// <summary>A bin for one kind of litter.</summary>
public sealed class Bin
{
    public required ItemType allowedItemType { get; init; }
    public required Node bin { get; init; }

    /// <summary>Where an accepted item flies to, in the items' parent space.</summary>
    public required Vector3 throwPosition { get; init; }

    public Collider? binCollider { get; set; }
}

/// <summary>A piece of litter on the floor, dragged into the bin of its kind.</summary>
public sealed class GarbageItem : DragItem
{
    public GarbageItem() => Lift = 0.65f;

    public required ItemType itemType { get; init; }
    public required Collider itemCollider { get; init; }
    public required Node itemShadow { get; init; }

    public SpriteView? itemSprite { get; private set; }

    /// <summary>Where the item lay when its last drag began, in the world.</summary>
    public Vector3 startPosition { get; private set; }

    public bool IsThrowned { get; set; }

    protected override void OnEnabled() => itemSprite = Node.Get<SpriteView>();

    protected override void OnLifted()
    {
        startPosition = Node.Position;
        itemShadow.Hide();
        itemSprite!.SortingOrder = 5;
        base.OnLifted();
    }

    protected override void Lifted(bool up) { }

    public void ResetItem()
    {
        Node.Position = startPosition;
        itemSprite!.SortingOrder = 2;
        itemShadow.Show();
    }
}

/// <summary>Litter by the penguin pool: each piece goes into the bin of its kind, and the clean floor sparkles.</summary>
public sealed class GarbageGame : Activity
{
    public required Node clearFloorVFX { get; init; }
    public required List<Bin> bins { get; init; }
    public required List<GarbageItem> items { get; init; }

    protected override string Episode => "PenguinPrankster";
    protected override string SceneName => "GarbageGame";
    protected override string? Successor => "ZooMapGame";
    protected override float FadeDelay => 1.2f;
    protected override bool FadesToNext => true;
    protected override bool HearsDrags => true;

    protected override void OnPlayStarted()
    {
        foreach (var bin in bins) bin.binCollider = bin.bin.Get<Collider>();
        audioManager.PlayVO(eAudioClip.GarbageGame_Intro);
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.GarbageGame_Pickup, 1);

    protected override void OnItemDropIndex(int index)
    {
        if (!IsPlaying) return;
        var item = items[index];
        if (IsCorrectBin(item) is { } bin)
        {
            Throw(item, bin);
            return;
        }
        if (IsCollidingWithBin(item)) audioManager.PlayRandomWrongVO();
        item.ResetItem();
        audioManager.PlayOneShot(eAudioClip.GarbageGame_Return, 1);
    }

    /// <summary>The first bin of the item's kind that it touches; a bin of another kind under it does not matter.</summary>
    Bin? IsCorrectBin(GarbageItem item) =>
        bins.FirstOrDefault(bin => bin.allowedItemType == item.itemType && Touches(item, bin));

    bool IsCollidingWithBin(GarbageItem item) => bins.Any(bin => Touches(item, bin));

    static bool Touches(GarbageItem item, Bin bin) => bin.binCollider is { } own && item.itemCollider.Bounds.Touches(own.Bounds);

    /// <summary>The item flies into the bin and shrinks away; a thrown item is no longer taken by a finger.</summary>
    void Throw(GarbageItem item, Bin bin)
    {
        item.Enabled = false;
        audioManager.PlayOneShot(DropSound(item.itemType), 1);
        audioManager.PlayRandomCorrectVO();
        Tween.Sequence(item.Node)
            .Append(item.Node.MoveLocalTo(bin.throwPosition, 0.25f).Linear())
            .Join(item.Node.ScaleTo(0, 0.25f).Linear())
            .Then(() =>
            {
                item.IsThrowned = true;
                if (AllItemsThrown() && IsPlaying) Run(StartCleanFloor());
            });
    }

    static eAudioClip DropSound(ItemType type) => type switch
    {
        ItemType.PlasticItem => eAudioClip.GarbageGame_DropPlastic,
        ItemType.FoodItem => eAudioClip.GarbageGame_DropFood,
        _ => eAudioClip.GarbageGame_DropPaper,
    };

    bool AllItemsThrown() => items.All(item => item.IsThrowned);

    IEnumerable<Wait> StartCleanFloor()
    {
        yield return Wait.Seconds(0.25f);
        audioManager.PlayOneShot(eAudioClip.ZooMapGame_CorrectSelection, 1);
        clearFloorVFX.Show();
        yield return Wait.Seconds(0.5f);
        audioManager.PlayVO(eAudioClip.Common_OlaJobWellDone);
        yield return Wait.Seconds(1.5f);
        PlayFadeOutAnimation();
    }
}
