namespace Whisko_Cake;

/// <summary>A baked cupcake with a face, on its plate: tapped on the shelf it is the one chosen, and it says wow.</summary>
public sealed class Cupcake : FoodItem
{
    const int Wow = 4;

    static Cupcake? latest;

    public static Cupcake? instance => latest.OrNull();

    public required SpriteView plateSR { get; init; }
    public required SpriteView backGlowSR { get; init; }
    public required SpriteView stickSR { get; init; }
    public required SpriteView frostingSR { get; init; }
    public required Node cupcakeHolderObj { get; init; }
    public required Collider collider_ { get; init; }

    /// <summary>The stars that sparkle when a frosting is set.</summary>
    public Node? frostingStarObj { get; init; }
    public SelectAnimatedItem? selectAnimatedItem { get; private set; }
    public AnimatedFaceData? animatedFaceData { get; private set; }

    protected override void OnCreated() => latest = this;

    public void SetSelectAnimatedItem(SelectAnimatedItem owner) => selectAnimatedItem = owner;

    public Node GetCupcakeHolderObj() => cupcakeHolderObj;

    public void SetSkeletonAnimation(Node face) => animatedFaceData = face.Get<AnimatedFaceData>();

    public void SetPlateSR(Sprite? sprite) => plateSR.Sprite = sprite;

    public void SetPlateSpriteRenderer(Sprite? sprite) => SetPlateSR(sprite);

    public void SetBackGlowSR(Sprite? sprite) => backGlowSR.Sprite = sprite;

    public SpriteView GetPlateSR() => plateSR;

    public SpriteView GetBackGlowSR() => backGlowSR;

    public override void SetColliderEnable(bool on) => collider_.Enabled = on;

    public override Node? GetStickTransform() => stickSR.Node.Parent;

    public override void SetStickSpriteRenderer(Sprite? sprite) => stickSR.Sprite = sprite;

    /// <summary>The frosting comes from the flavours' bundle, as every other decoration does.</summary>
    public override void SetFrostingSR(string spriteName)
    {
        frostingStarObj?.Hide();
        frostingStarObj?.Show();
        if (FlavourPictures.Find(spriteName) is { } frosting) frostingSR.Sprite = frosting;
    }

    public void OnClick() => Log.Info("OnClick Call");

    public float PlayRandomAnimatedFace(int n, bool idle) => animatedFaceData?.PlayRandomAnimateWithAudio(n, idle) ?? 0;

    /// <summary>The tap that the shelf passes on: only a cupcake still on the shelf can be chosen.</summary>
    public void OnTapped()
    {
        if (selectAnimatedItem is not { IsConfirmed: false } owner) return;
        owner.OnCupcakeTap(this);
        DecoratedItem.instance?.NextBtnPuchEffect();
        PlayRandomAnimatedFace(Wow, false);
    }
}
