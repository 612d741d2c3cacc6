namespace DirectionalCoding;

/// <summary>The level map: its buttons and popups, the way into a level and the way out of the game.</summary>
public sealed partial class LevelButtonManager : Component
{
    public const float NextButtonAwayY = -218;

    /// <summary>From this level index on, the map opens at its right end.</summary>
    const int FirstOnTheRight = 13;

    static LevelButtonManager? latest;
    static float scrollNormalizedPos;

    bool isFirstLaunch;

    /// <summary>The manager of the last map, which outlasts its scene until the game is left.</summary>
    public static LevelButtonManager instance => latest ?? throw new InvalidOperationException("The map has not been opened.");

    public required ScrollView scrollRect { get; init; }

    /// <summary>The open face of each level's button. While it is hidden, the locked button under it shows.</summary>
    public required IReadOnlyList<Action_ButtonClick> openFaces { get; init; }

    /// <summary>Each child is the place on the mat for one level's food.</summary>
    public required Node matItems { get; init; }

    public required Node clickBlocker { get; init; }
    public required Node clickDisablePanel { get; init; }
    public required Node resetButton { get; init; }
    public required Node lock_popup { get; init; }
    public required Image lock_img { get; init; }
    public required Node congratsPanel { get; init; }

    /// <summary>Holds the congratulation's button.</summary>
    public required Node congratsNextBtn { get; init; }

    public required SceneLauncher_LogicTrek loading_screen { get; init; }
    public required Node unload_panel { get; init; }

    /// <summary>A popup is up, and level buttons ignore taps.</summary>
    public bool UI_active { get; set; }

    static MenuSound_Controller_LogicTrek Sounds => MenuSound_Controller_LogicTrek.instance;

    public void HideBlockPanel()
    {
        unload_panel.Hide();
        clickDisablePanel.Hide();
        clickBlocker.Hide();
    }

    public void SetButtonAction()
    {
        foreach (var (index, face) in openFaces.Index())
        {
            face.Unlocking?.Enabled = false;
            face.Node.SetActive(index < ShownUnlocked);
        }
        ToggleResetBtn();
    }

    /// <summary>Closes the curtain, and starts a level behind it.</summary>
    public void StartLevel(int levelIndex)
    {
        loading_screen.Clouds_Close();
        clickBlocker.Show();
        scrollNormalizedPos = scrollRect.HorizontalPosition;
        After(SceneLauncher_LogicTrek.ClosingWait, () => LoadLevel(levelIndex));
    }

    public void ShowLocked(Sprite picture)
    {
        lock_img.Sprite = picture;
        lock_popup.Show();
        clickBlocker.Show();
    }

    public void EnableNextLevel()
    {
        if (GetInt(total_unlocked_lvl) >= totalLevels) return;
        Sounds.Play_LevelUnlock();
        var next = CapZ_Map_Walk_LogicTrek.last_pos + 1;
        if (next >= openFaces.Count) return;
        openFaces[next].Node.Show();
        EnableLevelUnlockAnimation(next);
    }

    public void EnableLevelUnlockAnimation(int levelIndex) => openFaces[levelIndex].Unlocking?.Enabled = true;

    public void ShowCon() => ToggleCongratsPanel(true);

    public void ToggleCongratsPanel(bool shown) => congratsPanel.SetActive(shown);

    public void BringNextBtnIn() =>
        congratsNextBtn.SlideYTo(10, 0.5f).Then(() => congratsNextBtn.Children[0].Get<Button>().Interactable = true);

    public void ShowResetBtn()
    {
        congratsNextBtn.Rect.AnchoredPosition = congratsNextBtn.Rect.AnchoredPosition with { Y = NextButtonAwayY };
        Sounds.StopAudio_Welldone_Music();
        TWPlayerPrefs.SetBool(show_reset_btn, true);
        After(0.25f, ToggleResetBtn);
    }

    public void ToggleResetInteractibility(bool on) => resetButton.Get<Button>().Interactable = on;

    public void PlayUISfx() => Sfx.Play("uiClick");

    /// <summary>Sweeps the map back to where it was when the last level was chosen.</summary>
    public void MoveContent()
    {
        scrollRect.HorizontalPosition = scrollNormalizedPos + 0.5f;
        Tween.Value(this, () => scrollRect.HorizontalPosition, x => scrollRect.HorizontalPosition = x, scrollNormalizedPos, 1)
            .Eased(Ease.OutBack, 0.05f);
    }

    public void HomeBtnPressed()
    {
        ForgetLastWin();
        clickBlocker.Show();
        clickDisablePanel.Show();
        loading_screen.Clouds_Close();
        After(1.1f, LoadStemScene);
    }

    protected override void OnCreated()
    {
        latest = this;
        CheckPlayerPref();
        isFirstLaunch = totalUnlockedLevel == 1 && TWPlayerPrefs.GetBool(first_launch_lvl, true);
        if (!isFirstLaunch) return;

        // A newcomer goes straight to the first level, behind a curtain that stays shut.
        loading_screen.StaysShut = true;
        LoadLevel(0);
    }

    protected override void OnStarted()
    {
        if (isFirstLaunch) return;
        HideBlockPanel();
        Sounds.CheckBGM();
        SetButtonAction();
        CameraTransition();
        SetMatItems();
        if (!IsAfterWin) return;

        clickBlocker.Show();
        After(1.1f, CollectObjects.instance.AnimateStandItems);
        if (showCongratsPopup) After(3.7f, ShowCon);
    }

    /// <summary>The button waits for the congratulation, but is not lost if the app was closed before that ended.</summary>
    void ToggleResetBtn()
    {
        var isEndingToCome = IsAfterWin && showCongratsPopup && !TWPlayerPrefs.GetBool(show_reset_btn, false);
        resetButton.SetActive(totalUnlockedLevel >= totalLevels && !isEndingToCome);
    }

    void CameraTransition() => scrollRect.HorizontalPosition = LastPlayedLevel < FirstOnTheRight ? 0 : 1;

    void SetMatItems()
    {
        foreach (var (index, place) in matItems.Children.Index())
        {
            foreach (var item in place.Children) item.SetActive(index < ShownUnlocked - 1);
        }
    }

    void LoadLevel(int levelIndex)
    {
        selectedLevel = levelIndex;
        Stage.LoadAsync(SceneNames.Level);
    }

    void LoadStemScene()
    {
        unload_panel.Show();
        latest = null;
        AssetBundle_Loader.instance?.UnloadBundle();
        Sounds.DestroyMenuSound();
        GameExit.ToHub();
    }
}
