namespace DirectionalCoding;

// Bringing in the palette, the timeline and the captions.
public sealed partial class GameManager
{
    public const float TimelineHeight = 75.64f;
    public const float PaletteHeight = 100;
    public const float PaletteGroupWidth = 94;

    /// <summary>Where the pointer rests, from the plank's left end.</summary>
    public const float timeLinePos = 30.5f;

    const float RolledUpWidth = 80;

    /// <summary>The widths of the plank and of the slots on it, and what the pointer must add to stop on a marker.</summary>
    (float Plank, float Slots, float timelineOffest) TimelineSize => maxTargetBlocks switch
    {
        3 => (371, 325, 0),
        5 => (577, 525, 2),
        _ => (880, 825, 3),
    };

    public bool IsInputBlocked => hud.disableClickPanel.IsActiveSelf;

    /// <summary>Placed blocks are children of the palette: one placed while it still slid in would be carried off its slot.</summary>
    public bool IsPaletteInPlace => hud.buttonPanel.Rect.AnchoredPosition.Y == 0;

    /// <summary>Called when the curtain has opened.</summary>
    public void SetActionArea()
    {
        hud.pauseBtn.Interactable = true;
        hud.timeline_pointer.Sprite = hud.idleTimeline;
        ShowPalette();
        ShowTimeline();

        After(0.05f, FadeSeperatorLines);
        if (tutorialLevel)
        {
            // Input opens before the lesson starts, and a wrong block placed meanwhile could never be taken out again.
            TutorialHandler.instance.DisableBtns(false);
            After(0.5f, ActivateTutorial);
        }
        if (showOnlyHandTutorial) After(0.5f, SpecialCaseHandTutorial);
        Sfx.Play("actionPanel");
    }

    public void ToggleLevelNum(bool shown) => hud.levelPanel.SetActive(shown);

    public void UpdateLevelText(string text) => hud.levelText.Text = text;

    public void UpdateCounterText() => hud.counterText.Text = $"{itemsCollected}";

    public void EnableLines()
    {
        foreach (var marker in hud.timeline_Line.Children) marker.Get<Image>().FadeTo(1, 0.1f);
    }

    public void PlayBtnAnim(bool pulses) => hud.playBtn.Node.Get<Throb>().Enabled = pulses;

    /// <summary>When off, Play looks pressed: the program is running.</summary>
    public void TogglePlayBtn(bool on) => SetPlayButton(on, hud.disabledPlayBtn);

    /// <summary>When off, Play looks asleep: there is nothing to run yet.</summary>
    public void TogglePlayBtnTutorialLevel(bool on) => SetPlayButton(on, hud.inactivePlayBtn);

    public void PlaceHandOnPlay() => TutorialHandler.instance.HandOnPlayBtn(hud.playBtn.Node);

    void SetPlayButton(bool on, Sprite whenOff)
    {
        hud.playBtn.Interactable = on;
        hud.playBtn.Node.Face.Get<Image>().Sprite = on ? hud.idlePlayBtn : whenOff;
    }

    void PrepareHud()
    {
        hud.levelPanel.Rect.AnchoredPosition = new Vector2(-170, 0);
        hud.tutorialPanel.SetActive(tutorialLevel);
        hud.pauseBtn.Interactable = false;
        TogglePlayBtnTutorialLevel(false);
        PlayBtnAnim(false);
        ToggleLevelNum(false);
        After(1.1f, EnableHudItems);
    }

    void EnableHudItems()
    {
        if (!tutorialLevel) HintMechanism.instance.SlideIn();
        timeLineSlots = TimeLine_Controller.instance.blocks_slot;
        ToggleLevelNum(true);
    }

    void ShowPalette()
    {
        var groups = LevelRules.PaletteGroups(levelIndex);
        var palette = hud.buttonPanel;
        palette.Rect.SizeDelta = new Vector2((groups < 5 ? 30 : 0) + PaletteGroupWidth * groups, PaletteHeight);
        if (groups == 2) palette.Rect.AnchoredPosition = new Vector2(-20, -150);
        palette.SlideYTo(0, 0.5f);
        foreach (var (code, slot) in hud.block_slots.Index()) slot.Node.SetActive(code < groups);
    }

    void ShowTimeline()
    {
        maxTargetBlocks = LevelRules.Slots(levelIndex);
        placedBlocks = new Drag_Obj?[maxTargetBlocks];

        hud.targetPanelImage.Show();
        hud.playBtn.Node.Show();
        Unroll(hud.targetPanelImage, TimelineSize.Plank, 0.5f);
        foreach (var row in new[] { hud.targetPanel, hud.timeline_Line })
        {
            row.Rect.SizeDelta = new Vector2(TimelineSize.Slots, TimelineHeight);
            foreach (var (slot, child) in row.Children.Index()) child.SetActive(slot < maxTargetBlocks);
            row.Get<LineLayout>().Arrange();
        }
        TintMarkers(Color.White.WithAlpha(0));
    }

    void FadeSeperatorLines()
    {
        hud.disableClickPanel.Hide();
        TintMarkers(Color.White);
        hud.timeline_Line.Get<LineLayout>().Enabled = false;
        Unroll(hud.timeline_Line, TimelineSize.Slots, 0.45f);
    }

    void TintMarkers(Color color)
    {
        foreach (var marker in hud.timeline_Line.Children) marker.Get<Image>().Color = color;
    }

    static void Unroll(Node strip, float width, float seconds)
    {
        strip.Rect.SizeDelta = new Vector2(RolledUpWidth, TimelineHeight);
        strip.ResizeTo(new Vector2(width, TimelineHeight), seconds);
    }

    void ActivateTutorial()
    {
        TutorialHandler.instance.DisableBtns(false);
        TutorialHandler.instance.EnableDraggableBlock();
        TutorialHandler.instance.Tutorial();
    }

    void SpecialCaseHandTutorial()
    {
        // A quick child has already asked for a hint, and nothing would ever send the hand away again.
        if (!showOnlyHandTutorial) return;
        TutorialHandler.instance.ToggleTutorialHand(true);
        TutorialHandler.instance.ShowOnlyHandTutorial();
        TutorialHandler.instance.TogglePlayBtnAnimator(false);
    }
}
