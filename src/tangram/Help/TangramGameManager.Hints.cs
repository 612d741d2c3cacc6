/*
 * Runs the hint from button press to cool-down, and the idle reminder beside it. ShowHint raises
 * and flashes the target of the first unplaced piece, then schedules HideHint and EnableHint; the
 * two flags tell whether a new hint may start and whether one is still running. Snapping a piece
 * or fading the board can end the light early, and ResetHint clears everything for a new level.
 */
namespace tangram;

/// <summary>The hint button, which lights up the place of the next piece, and the hand that reminds an idle child of it.</summary>
sealed partial class TangramGameManager
{
    const float IdleSeconds = 20;
    const float HintLitSeconds = 3.25f, HintCoolDownSeconds = 10.25f;
    const float HintFadeSeconds = 0.25f;
    const float HintDim = 0.5f, HintBright = 0.9f;
    /// <summary>
    /// Four flashes of 0.25 s up and 0.25 s down take 2 s, so the place then rests at HintDim until
    /// HideHint at 3.25 s.
    /// </summary>
    const int HintFlashes = 4;

    readonly List<SpriteView> fadedShadows = [];

    bool isHintAvailable = true;
    /// <summary>
    /// Stays true through the whole cool-down, not just while the place is lit.
    /// </summary>
    bool isHintActive;
    PieceTarget? hinted;

    /// <summary>The hinted target's sorting order before the hint.</summary>
    int hintOrder;

    Tween? hintSequence, hintTween;

    public required Button hintBtn { get; init; }

    /// <summary>Covers the hint button, and drains while it cools down.</summary>
    public required Image HintCoolDown { get; init; }

    public void ToggleHintTimer(bool on)
    {
        // Cancelling first keeps a single reminder pending and starts the 20 s afresh.
        Cancel(PlayHintBtnAnim);
        if (on) After(IdleSeconds, PlayHintBtnAnim);
        else toggleHandTutorial(false);
    }

    public void ShowHint()
    {
        // The button can still be reached while the last piece snaps in.
        if (!isHintAvailable || options.FirstOrDefault(piece => !piece.isOccupied) is not { } next) return;
        ToggleHintTimer(false);
        SavedProgress.Tutorial = TutorialStep.Null;
        tutorialLevel3Panel.Hide();

        (isHintAvailable, isHintActive) = (false, true);
        PlaySfx("hintBtn");
        hintBtn.Interactable = false;
        HintCoolDown.Fill = 1;
        hintTween = Tween.Progress(this, HintCoolDownSeconds, done => HintCoolDown.Fill = 1 - done).Linear();

        hinted = TargetOf(next);
        hintOrder = hinted.View.SortingOrder;
        // GetSetOrder gives the order above the top piece, so loose pieces cannot cover the hint.
        hinted.View.SortingOrder = GetSetOrder();
        hinted.View.FadeTo(HintDim, HintFadeSeconds);
        PlaySequenceAnim(hinted);
        After(HintLitSeconds, HideHint);
        After(HintCoolDownSeconds, EnableHint);
    }

    /// <summary>Fades the board out for the level panel, or back in.</summary>
    public void FadeAllAssets(bool show, float seconds)
    {
        Panels.screenStatus = ScreenStatus.HomeScene;
        if (!show)
        {
            // Settling the flight shows the piece's shadow and restarts the idle timer, so it must
            // come before the timer is stopped and the shadows are collected.
            FinishFlightBack();
            ToggleHintTimer(false);
            fadedShadows.Clear();
            // The list is kept for the fade back in, which brings back just the shadows that were
            // visible.
            fadedShadows.AddRange(options.Select(piece => piece.Shadow).Where(shadow => shadow.Node.IsActiveSelf));
        }

        var alpha = show ? 1 : 0;
        foreach (var view in options.Select(piece => piece.View).Concat(fadedShadows).Append(Silhouette)) view.FadeTo(alpha, seconds);
        Trays.FadeTo(alpha, seconds);
        DisableCurrentHintSequence();
    }

    void PlayHintBtnAnim()
    {
        var isHudInView = hintBtn.Node.Rect.AnchoredPosition.Y <= 0;
        // With the HUD out of view the reminder lapses until the timer is started again.
        if (isHudInView) toggleHandTutorial(true, hintBtn.Node.XY);
    }

    void PlaySequenceAnim(PieceTarget target)
    {
        var flashing = Tween.Sequence(this);
        for (var flash = 0; flash < HintFlashes; flash++)
        {
            flashing.Append(target.View.FadeTo(HintBright, HintFadeSeconds)).Append(target.View.FadeTo(HintDim, HintFadeSeconds));
        }
        hintSequence = flashing.Then(ResetHintSequence);
    }

    void ResetHintSequence()
    {
        // In the guided level the flashing repeats without end, until ShowTutorial or a fade kills
        // it.
        if (isTutorial) PlaySequenceAnim(GuidedTarget);
    }

    void HideHint()
    {
        hintSequence?.Kill();
        hinted?.View.FadeTo(0, HintFadeSeconds);
        // The order is put back only after the fade, or the target would drop behind pieces while
        // still visible.
        After(HintFadeSeconds, SetHintOrder);
    }

    void HideHintAtOnce()
    {
        hintSequence?.Kill();
        hinted?.View.CutTo(0);
    }

    void SetHintOrder() => hinted?.View.SortingOrder = hintOrder;

    void EnableHint()
    {
        ToggleHintTimer(true);
        (isHintAvailable, isHintActive) = (true, false);
        hintBtn.Interactable = true;
    }

    void DisableCurrentHintSequence()
    {
        hintSequence?.Kill();
        if (isTutorial) GuidedTarget.View.CutTo(0);
        else if (isHintActive) HideHintAtOnce();
    }

    void CancelHintSteps()
    {
        Cancel(HideHint);
        Cancel(EnableHint);
        Cancel(SetHintOrder);
        hintSequence?.Kill();
    }

    void ResetHint()
    {
        CancelHintSteps();
        // Otherwise the cool-down would go on writing the fill that is cleared next.
        hintTween?.Kill();
        HintCoolDown.Fill = 0;
        (isHintAvailable, isHintActive) = (true, false);
    }
}
