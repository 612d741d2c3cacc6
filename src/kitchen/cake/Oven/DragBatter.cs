namespace Whisko_Cake;

/// <summary>The bowl of batter in the cupcake oven step: each press lifts a dollop to carry into a case.</summary>
public sealed class DragBatter : DragIntoTray
{
    const float ShrinkStep = 0.1f, ShrinkSeconds = 0.05f;
    public const int Cups = 4;

    Node? batterObj;
    Batter? batter;

    protected override Carry? Dollop => batter;

    // The bowl's size when full, and the size it is on its way to: a quick tap must not read it half-way through a tween.
    float fullScale, scaleGoal;

    public required Template batterTemplate { get; init; }
    public required SpriteView batterSR { get; init; }
    public required Collider boxCollider { get; init; }

    public Sprite? flavourSprite { get; private set; }

    /// <summary>The flavour's baked top, that each filled case turns into in the oven.</summary>
    public Sprite? cakeSprite { get; private set; }

    /// <summary>Cups filled in this step.</summary>
    public static int Count { get; set; }

    public List<Fade> batterFades { get; private set; } = [];
    public List<Fade> cakeFades { get; private set; } = [];

    protected override void OnCreated()
    {
        Register();
        fullScale = scaleGoal = Node.LocalScale.X;
        flavourSprite = GameManager.instance?.Cake_Data?.batter_5;
        batterSR.Sprite = flavourSprite ?? batterSR.Sprite;
        cakeSprite = BakedLooks.Top;
    }

    public void SetFades(Fade? batterFade, Fade? cakeFade)
    {
        if (batterFade is null || cakeFade is null) return;
        batterFades.Add(batterFade);
        cakeFades.Add(cakeFade);
    }

    public void FadeEffect()
    {
        foreach (var fade in batterFades) fade.FadeOutSprite();
        foreach (var fade in cakeFades) fade.FadeInSprite();
    }

    public override void ResetList()
    {
        batterFades = [];
        cakeFades = [];
    }

    public void ShrinkEffect(bool inc)
    {
        scaleGoal += inc ? -ShrinkStep : ShrinkStep;
        Node.ScaleTo(scaleGoal, ShrinkSeconds);
    }

    /// <summary>The bowl grows full again.</summary>
    public void Refill(float seconds)
    {
        scaleGoal = fullScale;
        Node.ScaleTo(fullScale, seconds);
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (batter?.IsCarried == true) return;
        var point = FingerPoint(pointer);
        ShrinkEffect(true);
        SoundManager.instance?.PlaySFXAudioOneShot(ChooseToOven.instance?.PickBatterAudioclip);
        if (batterObj is not null && batter is not null)
        {
            batter.StopGoingBack();
            batterObj.Position = point;
            batterObj.Show();
        }
        else
        {
            batterObj = batterTemplate.Instantiate(point, Node.Parent);
            batter = batterObj.Get<Batter>();
            batter.SetDragBatter(this);
            batter.SetBatterBowlPosition(Node.Position);
            batter.SetSprite(flavourSprite, cakeSprite);
        }
        HandOver(batter, pointer);
    }

    /// <summary>The dollop was let go: in a case it counts, anywhere else the bowl takes it back.</summary>
    public void Dropped()
    {
        if (batter?.CheckHit() == true)
        {
            Count++;
            batterObj?.Hide();
        }
        else
        {
            ShrinkEffect(false);
            SoundManager.instance?.PlaySFXAudioOneShot(ChooseToOven.instance?.BackBatterAudioClip);
        }

        if (Count == Cups)
        {
            boxCollider.Enabled = false;
            ChooseToOven.instance?.PutItemIntoOven();
        }
    }
}
