/*
 * Runs the end of a level as a chain of delayed steps. LevelSolved and SkipLevel both lead to
 * ShowFigure, then ShowConfitti and ShowGameSuccessPopup, where PlayParticle joins, and last
 * PrepareNextLevel. That stores the winnings and schedules the reveal, the next button and the
 * coins. PlayNextLevel then leaves the finished level, either for the level panel after the
 * tutorial level or straight for the next board.
 */
namespace tangram;

/// <summary>From the last snap to the next button.</summary>
sealed partial class TangramGameManager
{
    const float SolvedScale = 1.1f, GatherSeconds = 0.5f, ShrinkSeconds = 0.5f;
    const float ConfettiDelay = 0.75f, LevelEndDelay = 0.1f;
    const float RevealDelay = 0.2f, CoinsDelay = 0.3f;
    const float SkipSeconds = 0.25f;

    public required Node starAnim { get; init; }

    public void PlayNextLevel()
    {
        // Voice lines still waiting on a delay are cancelled as well as the sound now playing, or
        // they would start over the next screen.
        Cancel(ObjecvtVO);
        Cancel(InitialObjectVO);
        Sounds.StopAudio();
        MoveCzOut();
        Panels.HideGamePanel();

        if (isTutorialLevel)
        {
            Categories.ShowCategoryPanel(tutorial: true);
            Panels.BringCoinPanel(comingIn: false);
            UIPanelManager.ToggleTutorialPanel(true);
            isTutorialLevel = false;
            // SkipLevel does not pass through LevelSolved, so the step is stored here too. The
            // panel reads it only after its opening delay, so setting it after ShowCategoryPanel
            // is in time.
            SavedProgress.Tutorial = TutorialStep.Level2;
        }
        else
        {
            ReplayLevel();
        }
    }

    /// <summary>For the debug panel: solves the level, if one is being played.</summary>
    public void SkipLevel()
    {
        if (!options.Any(piece => piece.Body.Enabled)) return;
        TogglePuzzleMovement(false);
        ShowTutorial(false);
        foreach (var piece in options) piece.Node.MoveTo(TargetOf(piece).Node.Position, SkipSeconds);
        // Waits as long as the pieces travel, so that they are on their targets when FadePuzzle
        // swaps them.
        After(SkipSeconds, ShowFigure);
    }

    /// <summary>Ends the level on the spot, with the silhouette gone.</summary>
    public void PlayParticle()
    {
        Silhouette.Color = new Color(0.4f, 0.4f, 0.4f, 0);
        ShowGameSuccessPopup();
    }

    void LevelSolved()
    {
        Panels.screenStatus = ScreenStatus.Idle;
        ShowTutorial(false);
        // Stays off until PrepareNextLevel has stored the coins and the progress.
        Categories.homeBtn.Interactable = false;
        if (isTutorialLevel) SavedProgress.Tutorial = TutorialStep.Level2;
        ShowFigure();
    }

    /// <summary>The finished figure moves to the middle and grows a little.</summary>
    void ShowFigure()
    {
        ToggleHintTimer(false);
        TogglePuzzleMovement(false);
        FadePuzzle();
        PlaySfx("puzzleComplete");
        Categories.ToggleHudLevel(false);
        Categories.ToggleInteracion(false);
        Trays.FadeTo(0, GatherSeconds);
        silhouetteParent.ScaleTo(SolvedScale, GatherSeconds);
        silhouetteParent.MoveTo(Vector3.Zero, GatherSeconds);
        targetParent.ScaleTo(SolvedScale * PieceShapes.Scale, GatherSeconds);
        targetParent.MoveTo(Vector3.Zero, GatherSeconds);
        // The gathering takes 0.5 s, so the figure rests for 0.25 s before the confetti.
        After(ConfettiDelay, ShowConfitti);
    }

    /// <summary>The targets take over from the pieces, so that the figure can move as one.</summary>
    void FadePuzzle()
    {
        CancelHintSteps();
        foreach (var target in targets) target.View.CutTo(1);
        foreach (var piece in options)
        {
            piece.View.CutTo(0);
            piece.Shadow.Node.Hide();
            piece.Glow.Node.Hide();
        }
    }

    void ShowConfitti()
    {
        PlaySfx("complete");
        ShowGameSuccessPopup();
    }

    void ShowGameSuccessPopup()
    {
        starAnim.Show();
        TogglePuzzleMovement(false);
        After(LevelEndDelay, PrepareNextLevel);
    }

    /// <summary>
    /// The three delays count from this call, so paying and advancing are done before any of them
    /// ends.
    /// </summary>
    void PrepareNextLevel()
    {
        After(RevealDelay, ShowOriginal);
        After(RevealDelay, ShowNextBtn);
        After(CoinsDelay, ShowCoinsTween);
        Panels.BringCoinPanel(comingIn: true);

        // All that was won is stored before the child can leave.
        Panels.PayCoins();
        AdvanceLevel();
        Categories.homeBtn.Interactable = true;
    }

    void ShowOriginal()
    {
        targetParent.ScaleTo(0, ShrinkSeconds);
        silhouetteParent.ScaleTo(0, ShrinkSeconds);
        foreach (var piece in options) piece.View.FadeTo(0, ShrinkSeconds);
    }

    /// <summary>
    /// AdvanceLevel has already moved levelFromJson on, so the solved figure has to come from
    /// currentImage.
    /// </summary>
    void ShowNextBtn() => Panels.ShowGameEnd(currentImage);

    void ShowCoinsTween()
    {
        Panels.TweenCoin();
        PlaySfx("coinContdown");
    }
}
