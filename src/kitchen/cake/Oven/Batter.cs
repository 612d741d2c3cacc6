namespace Whisko_Cake;

/// <summary>
/// A dollop of batter on its way to a case, carried by the finger that pressed its bowl: dropped on a case it fills it,
/// anywhere else it goes back to the bowl.
/// </summary>
public sealed class Batter : Carry
{
    public const string BatterHitter = "BatterHitter";

    const float FadeSeconds = 4;
    const float BackSeconds = 0.1f;
    static readonly Vector3 InCase = new(0, 0.11f, -0.1f);

    DragBatter? dragBatter;
    Tween? goingBack;

    public required SpriteView spriteRenderer { get; init; }
    public required Collider _collider { get; init; }

    /// <summary>The filled case: a batter picture with a fade, over a baked one (child 0) with a fade.</summary>
    public required Template batterOnPlaceObj { get; init; }

    public string batterColliderStr { get; init; } = BatterHitter;
    public Sprite? sprite { get; private set; }
    public Sprite? cakeSprite { get; private set; }
    public Vector3 batterBowlPosition { get; private set; }

    public void SetSprite(Sprite? batter, Sprite? cake)
    {
        (sprite, cakeSprite) = (batter, cake);
        spriteRenderer.Sprite = batter ?? spriteRenderer.Sprite;
    }

    public void SetBatterBowlPosition(Vector3 position) => batterBowlPosition = position;

    public void SetDragBatter(DragBatter bowl) => dragBatter = bowl;

    // A second finger on the bowl is its own, and takes nothing from the first.
    public Batter() => IgnoresOtherFingers = true;

    // Only its bowl hands it a finger: a press on the dollop itself takes nothing.
    protected override bool CanLift(Pointer pointer) => pointer.Pressed is { } pressed && pressed == dragBatter?.Node;

    protected override void OnDropped(Collider? target) => dragBatter?.Dropped();

    public bool CheckHit()
    {
        _collider.Enabled = false;
        if (Physics.AtPoint(Node.XY) is { } hit && hit.Node.Name != batterColliderStr)
        {
            SetOnPlace(hit.Node, hit);
            return true;
        }

        GoBackAndDestroy();
        _collider.Enabled = true;
        return false;
    }

    public void SetOnPlace(Node cup, Collider cupCollider)
    {
        var filled = batterOnPlaceObj.Instantiate(cup);
        filled.LocalPosition = InCase;
        var batterFade = filled.Get<Fade>();
        var cakeFade = filled.Children[0].Get<Fade>();
        batterFade.Speed = cakeFade.Speed = FadeSeconds;
        ChooseToOven.instance?.AddInOutFadeOut(cakeFade);
        batterFade.SetSprite(sprite ?? batterFade.spriteRenderer.Sprite);
        cakeFade.SetSprite(cakeSprite);
        batterFade.InitializeFadeOut();
        cakeFade.InitializeFadeIn();
        dragBatter?.SetFades(batterFade, cakeFade);
        cupCollider.Enabled = false;
        filled.PunchScale(0.05f, 0.4f, vibrato: 8, elasticity: 1);
        ChooseToOven.instance?.AddCupcake(filled, cupCollider);
        SoundManager.instance?.PlaySFXAudioOneShot(ChooseToOven.instance?.AddBatterAudioClip);
    }

    public void GoBackAndDestroy()
    {
        StopGoingBack();
        goingBack = Node.MoveTo(batterBowlPosition, BackSeconds).Then(Node.Hide);
    }

    /// <summary>Lifted again on its way home, it stays on the finger.</summary>
    public void StopGoingBack()
    {
        goingBack?.Kill();
        goingBack = null;
    }
}
