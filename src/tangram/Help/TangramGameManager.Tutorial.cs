namespace tangram;

/// <summary>The guided first level, in which a hand shows each piece the way.</summary>
sealed partial class TangramGameManager
{
    const float WaitingPieceAlpha = 0.5f;
    const float HandTravelSeconds = 1.5f;

    static readonly int[] tutorialSequence = [6, 4, 1, 2, 3, 5, 0];

    /// <summary>Nothing was unlocked when the visit began, so its first level is the guided one.</summary>
    bool isTutorialLevel;

    /// <summary>The hand is guiding right now.</summary>
    bool isTutorial;

    int tutCounter;
    Tween? handTween;

    public required Node handTutorial { get; init; }
    public required Node tutorialLevel2Panel { get; init; }
    public required Node tutorialLevel3Panel { get; init; }

    PieceData GuidedPiece => options[tutorialSequence[tutCounter]];
    PieceTarget GuidedTarget => TargetOf(GuidedPiece);

    /// <summary>Shows the hand tapping at a place, or hides it. The guided level has the hand to itself.</summary>
    public void toggleHandTutorial(bool show, Vector2 position = default)
    {
        if (isTutorialLevel) return;
        handTutorial.SetActive(show);
        handTutorial.XY = position;
        if (show) handTutorial.Get<Rig>().Play(PuzzleScene.HandTaps, loop: true);
    }

    /// <summary>The silhouette has popped up, and the level can be played.</summary>
    void ShowTutorialDelay()
    {
        if (!Categories.IsPanelOpen) Panels.screenStatus = ScreenStatus.HomeScene;
        if (SavedProgress.Tutorial == TutorialStep.Level3)
        {
            tutorialLevel3Panel.Show();
            toggleHandTutorial(true, hintBtn.Node.XY);
        }
        Categories.ToggleInteracion(true);
        TogglePuzzleMovement(true);
        ToggleHintTimer(true);
        if (!isTutorialLevel) return;

        ToggleHintTimer(false);
        foreach (var piece in options) piece.View.CutTo(WaitingPieceAlpha);
        ShowTutorial(true);
        handTutorial.Get<Rig>().Play(PuzzleScene.HandHolds, loop: true);
        SoundManager.instance.PlayVO("instructionVO");
    }

    void ShowTutorial(bool on)
    {
        isTutorial = on;
        handTween?.Kill();
        hintSequence?.Kill();
        handTutorial.SetActive(on);
        if (!on) return;

        foreach (var target in targets) target.View.CutTo(0);
        TogglePuzzleMovement(false);
        var piece = GuidedPiece;
        piece.Body.Enabled = true;
        piece.View.CutTo(1);
        piece.Glow.Node.Show();
        piece.Glow.SortingOrder = piece.View.SortingOrder + 1;
        PlaySequenceAnim(GuidedTarget);
        Categories.ToggleHudLevel(false);
        Tutorial();
    }

    /// <summary>The hand goes from the piece to its place, over and over.</summary>
    void Tutorial()
    {
        handTutorial.Position = GuidedPiece.Node.Position;
        handTween = handTutorial.MoveTo(GuidedTarget.Node.Position, HandTravelSeconds).Then(Tutorial);
    }

    void AdvanceTutorial()
    {
        tutCounter++;
        if (isTutorial) ShowTutorial(tutCounter < tutorialSequence.Length);
    }
}
