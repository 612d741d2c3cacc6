namespace DirectionalCoding;

// Running the program slot by slot, and the ways on from there: another try, the map, the next level.
public sealed partial class GameManager
{
    const int TriesUntilHintPulses = 3;
    const int TriesUntilForced = 4;
    const float PointerSeconds = 1;
    const float RestBetweenSlots = 0.35f;

    /// <summary>From the plank's left end to that of the markers, on the shortest timeline.</summary>
    const float MarkerInset = 24;

    /// <summary>The slot being run, and how many of the slots so far held a block.</summary>
    int step, validTimeLine;

    Tween? arrowTween;
    Routine? stepSequence;

    /// <summary>The failed runs on this level.</summary>
    public int lvlTryCount { get; private set; }

    /// <summary>After the fourth failed run the hints lead the child through the solution.</summary>
    public bool forceCompleteLevel { get; private set; }

    /// <summary>The child is leaving, and the run must not be judged any more.</summary>
    public bool homeBtnClicked { get; private set; }

    Node PointerNode => hud.timeline_pointer.Node;

    public void PlayTimeLine()
    {
        GenerateAlgo();
        if (IsInputBlocked || optionPicked || filled_slots == -1) return;
        if (tutorialLevel)
        {
            TutorialHandler.instance.ToggleTutorialHand(false);
            hud.tutorialPanel.Hide();
        }

        HintActive = false;
        TogglePlayBtn(false);
        Sfx.Play("playBtn");
        PlayBtnAnim(false);
        hud.disableClickPanel.Show();

        (step, validTimeLine) = (0, 0);
        captainZeph.ignoreCollision = false;
        captainZeph.ResetPosition(playTeleport: false);
        RestPointer(hud.ActiveTimeline);
        After(0.25f, PlayTimeLineAfterDelay);
    }

    public void ResetTimeLine() => PointerNode.SlideXTo(timeLinePos, 0.25f);

    /// <summary>Counts a failed try, and gives the timeline back to the child.</summary>
    public void ResetLevel()
    {
        var hint = HintMechanism.instance;
        lvlTryCount++;
        hint.Pulses = lvlTryCount == TriesUntilHintPulses;
        hud.pauseBtn.Interactable = true;
        hud.disableClickPanel.Hide();

        if (lvlTryCount == TriesUntilForced)
        {
            forceCompleteLevel = true;
            TogglePlayBtnTutorialLevel(false);
            hint.HintButtonClicked(playSfx: false);
        }
        if (!forceCompleteLevel) hint.SlideIn();

        StopRun();
        RestPointer(hud.idleTimeline);
    }

    public void PlayGameEndParticle()
    {
        gameEndParticle.XY = captainZeph.Node.XY - new Vector2(0, 0.41f);
        gameEndParticle.Show();
        Sfx.Play("celebration");
        Sfx.Play("confittiBlast");
    }

    public void GoToLevelScreen()
    {
        hud.pauseBtn.Interactable = false;
        LeaveForMap(GameStatus.Completed);
    }

    public void HomeButtonPressed()
    {
        InGameEvent.Send("LogicTrek_HomeButton");
        homeBtnClicked = true;
        Cancel(PlayTimeLineAfterDelay);
        captainZeph.DisableAllTweens();
        StopRun();
        MenuSound_Controller_LogicTrek.instance.PauseAudio_CapZ_Walk();

        UIPopup.instance.DisableHomeBtn();
        Clock.TimeScale = 1;
        Sfx.Play("uiClick");
        LeaveForMap(GameStatus.HomePressed);
    }

    /// <summary>Lays out the next level in this scene, if there is one.</summary>
    public void PlayNextLevel()
    {
        if (levelIndex + 1 == levelDataInfo.levelsData.Count) return;
        captainZeph.PlayIdleAnimation();
        ResetLevel();
        levelIndex++;
        ReadDataFromJson();

        // No curtain opens this time, and without its event input would stay blocked.
        for (var slot = 0; slot < maxTargetBlocks; slot++) RemoveFromList(slot);
        CheckForEmptyTimeLine();
        SetActionArea();
    }

    void PlayTimeLineAfterDelay()
    {
        TimeLinePlaying();
        HintMechanism.instance.SlideOut();
        HintMechanism.instance.HideHintBlocks();
    }

    void TimeLinePlaying()
    {
        ReadInput();
        var markers = hud.timeline_Line.Children;
        var stop = step < markers.Count ? markers[step] : hud.gameBarEnd.Children[0];
        arrowTween = PointerNode.SlideXTo(stop.Rect.AnchoredPosition.X + MarkerInset + TimelineSize.timelineOffest, PointerSeconds)
            .Linear().Then(() => stepSequence = Run(StepComplete()));
    }

    void ReadInput()
    {
        var code = timeline_input[step];
        captainZeph.playNextSequence = code == BlockCode.Empty;
        ZoomTimeLineOnPlay(code == BlockCode.Empty ? -1 : validTimeLine++);
        captainZeph.Perform(code);
    }

    /// <summary>Lights the placed block with that index, or with −1 none.</summary>
    void ZoomTimeLineOnPlay(int lit)
    {
        for (var i = 0; i < placedInputs.Count; i++) placedInputs[i].Light(i == lit);
    }

    IEnumerable<Wait> StepComplete()
    {
        yield return Wait.Until(() => captainZeph.on_Ground);
        yield return Wait.Until(() => captainZeph.playNextSequence);
        yield return Wait.Seconds(RestBetweenSlots);

        if (++step < filled_slots)
        {
            TimeLinePlaying();
        }
        else
        {
            hud.pauseBtn.Interactable = false;
            After(0, Check_CZ_Status);
        }
    }

    void Check_CZ_Status()
    {
        ZoomTimeLineOnPlay(-1);
        captainZeph.CheckStatus();
    }

    void StopRun()
    {
        stepSequence?.Stop();
        arrowTween?.Kill();
    }

    void RestPointer(Sprite look)
    {
        hud.timeline_pointer.Sprite = look;
        PointerNode.Rect.AnchoredPosition = new Vector2(timeLinePos, 0);
    }

    void LeaveForMap(string status)
    {
        CapZ_Map_Walk_LogicTrek.gameStatus = status;
        loading_screen.Clouds_Close();
        Run(LoadScene(SceneNames.Map));
    }

    static IEnumerable<Wait> LoadScene(string sceneName)
    {
        yield return Wait.Seconds(SceneLauncher_LogicTrek.ClosingWait);
        Stage.LoadAsync(sceneName);
    }
}
