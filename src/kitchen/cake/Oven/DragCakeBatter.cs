/*
 * Turns presses on the bowl into scoops of batter and keeps the bowl's content in step with them.
 * A press plays the shrink for the current count and puts the dollop on the finger; Dropped then
 * either counts the scoop or lets the content grow back. The initial pose serves
 * ResetDragCakeBatter, while the other saved pose is the one a miss returns to and is renewed by
 * each hit. At totalCount the bowl stops taking presses and the step is told to go on to the oven.
 */
namespace Whisko_Cake;

/// <summary>The bowl of cake batter: two scoops fill the tray, and the bowl empties with each one that lands.</summary>
public sealed class DragCakeBatter : DragIntoTray
{
    const float ShrinkSeconds = 0.4f;
    const float FirstY = -0.258f, SecondY = -0.75f;
    static readonly Vector3 FirstScale = new(0.34f, 0.4f, 1);

    Node? batterObj;
    CakeBatter? cakeBatter;
    Tween? firstShirkPositionTween, firstShirkScaleTween, secondShirkPositionTween, secondShirkScaleTween;

    public required Template batterTemplate { get; init; }
    public required Node bowlInsTransform { get; init; }
    public required Collider boxCollider { get; init; }
    public int totalCount { get; init; } = 2;

    /// <summary>
    /// Replaces the base class's depth of -5, so the dollop appears and is carried at -1.
    /// </summary>
    public DragCakeBatter() => zPosition = -1;
    public int count { get; private set; }
    public Vector3 bowlInsLocalPosition { get; private set; }
    public Vector3 bowlInsScale { get; private set; }
    public Vector3 initialBowlInsLocalPosition { get; private set; }
    public Vector3 initialBowlInsLocalScale { get; private set; }

    static ChooseToOven? Step => ChooseToOven.instance;

    protected override Carry? Dollop => cakeBatter;

    protected override void OnStarted()
    {
        // A reset returns to what is read here, so the bowl must still be full at this point.
        initialBowlInsLocalPosition = bowlInsLocalPosition = bowlInsTransform.LocalPosition;
        initialBowlInsLocalScale = bowlInsScale = bowlInsTransform.LocalScale;
    }

    public void SetIsTouchEnable(bool on) => boxCollider.Enabled = on;

    public void ResetDragCakeBatter()
    {
        count = 0;
        bowlInsTransform.LocalPosition = initialBowlInsLocalPosition;
        bowlInsTransform.LocalScale = initialBowlInsLocalScale;
        (bowlInsLocalPosition, bowlInsScale) = (initialBowlInsLocalPosition, initialBowlInsLocalScale);
    }

    public void CakeBatterSetActive(bool shown) => batterObj?.SetActive(shown);

    public void FirstShrink()
    {
        Step?.BowlFillerBatterScale(true);
        firstShirkPositionTween?.Kill();
        firstShirkScaleTween?.Kill();
        firstShirkPositionTween = bowlInsTransform.MoveLocalYTo(FirstY, ShrinkSeconds);
        firstShirkScaleTween = bowlInsTransform.ScaleTo(FirstScale, ShrinkSeconds);
    }

    public void SecondShrink()
    {
        secondShirkPositionTween?.Kill();
        secondShirkScaleTween?.Kill();
        secondShirkPositionTween = bowlInsTransform.MoveLocalYTo(SecondY, ShrinkSeconds);
        secondShirkScaleTween = bowlInsTransform.ScaleTo(0, ShrinkSeconds);
    }

    public void SetPreviousPositionAndScale()
    {
        // Only a miss of the first scoop undoes the filler change, since FirstShrink alone made
        // it.
        if (count == 0) Step?.BowlFillerBatterScale(false);
        bowlInsTransform.MoveLocalTo(bowlInsLocalPosition, ShrinkSeconds);
        bowlInsTransform.ScaleTo(bowlInsScale, ShrinkSeconds);
    }

    protected override void OnPressed(Pointer pointer)
    {
        // A second finger must not shrink the content again while a scoop is in hand.
        if (cakeBatter?.IsCarried == true) return;
        Step?.SetTapHandActive(false);
        var point = FingerPoint(pointer);
        SoundManager.instance?.PlaySFXAudioOneShotSilenceHint(Step?.PickBatterAudioclip);
        if (count == 0) FirstShrink();
        else if (count == 1) SecondShrink();

        // A hit only hides the dollop, so the same object serves the next press: moved to the
        // finger, then shown.
        if (batterObj is not null && cakeBatter is not null)
        {
            batterObj.Position = point;
            cakeBatter.StopGoBackAndDestroySequence();
            batterObj.Show();
        }
        else
        {
            // Made as a sibling of the bowl, so the bowl's own scale does not act on it.
            batterObj = batterTemplate.Instantiate(point, Node.Parent);
            cakeBatter = batterObj.Get<CakeBatter>();
            cakeBatter.SetDragCakeBatter(this);
            cakeBatter.SetBatterBowlPosition(Node.Position);
            cakeBatter.SetColor();
        }
        HandOver(cakeBatter, pointer);
    }

    /// <summary>The scoop was let go: on the tray it fills it, anywhere else the bowl fills up again.</summary>
    public void Dropped()
    {
        if (batterObj is not { IsActive: true } || cakeBatter is null) return;
        // The count goes in before it is raised: 0 for the first scoop, 1 for the second.
        if (cakeBatter.CheckHit(count))
        {
            count++;
            batterObj.Hide();
            (bowlInsLocalPosition, bowlInsScale) = (bowlInsTransform.LocalPosition, bowlInsTransform.LocalScale);
        }
        else
        {
            SetPreviousPositionAndScale();
            SoundManager.instance?.PlaySFXAudioOneShot(Step?.BackBatterAudioClip);
        }

        // With a totalCount of 2, the first hit leaves count at 1 and the bowl open; the second
        // closes it.
        if (count == totalCount)
        {
            boxCollider.Enabled = false;
            Step?.PutItemIntoOven();
            Step?.SetActiveBackBtn(false);
        }
    }
}
