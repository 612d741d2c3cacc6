namespace tangram;

/// <summary>Unlocking levels, and choosing one.</summary>
sealed partial class TangramCategoryManager
{
    const float StartDelay = 0.25f, LockPanelDelay = 0.35f;

    /// <summary>The index of the level on the board.</summary>
    public int selectedLevel
    {
        get;
        set
        {
            field = value;
            LevelTxt.Localised = Texts.Level(value + 1);
        }
    }

    /// <summary>Unlocks one more level, if the one just solved was the newest.</summary>
    /// <param name="nextLevel">The number after the solved level's.</param>
    public void SetPlayerPref(int nextLevel)
    {
        var reached = CheckPlayerPref();
        if (reached < SavedProgress.AllSolved && nextLevel > reached) SavedProgress.SetReached(selectedCategory, reached + 1);
    }

    public void GameButtonClicked(int index)
    {
        var button = Page.Buttons[index];
        blockClicks = true;
        clickDisablePanel.Show();
        Game.PlaySfx("lvlBtn");

        if (button.Number > SavedProgress.Reached(selectedCategory))
        {
            Game.PlaySfx("lockBtn");
            Panels.screenStatus = ScreenStatus.Idle;
            button.Padlock.PunchScale(0.4f, LockPanelDelay);
            After(LockPanelDelay, () => ShowLockPanelAfterDelay(button.Picture.Sprite));
        }
        else if (selectedCategory == storeCategory && index == selectedLevel)
        {
            HideCategoryPanel(playSound: false);
        }
        else
        {
            Panels.screenStatus = ScreenStatus.Idle;
            selectedLevel = index;
            SaveScrollPos();
            After(StartDelay, () => PlayLevelAfterDelay(button.Number));
        }
    }

    /// <summary>Opens the selected category's first level if need be, and gives the level that the child has reached in it.</summary>
    static int CheckPlayerPref()
    {
        if (SavedProgress.Reached(selectedCategory) == 0) SavedProgress.SetReached(selectedCategory, 1);
        return SavedProgress.Reached(selectedCategory);
    }

    void SaveScrollPos() => scrollNormalizedPos = Page.Grid.VerticalPosition;

    void PlayLevelAfterDelay(int number)
    {
        HideCategoryPanel(playSound: false);
        Game.PlayLevelFromButtonClick(number);
    }

    void ShowLockPanelAfterDelay(Sprite? picture)
    {
        Game.PlaySfx("lockLvlVO");
        clickDisablePanel.Hide();
        Panels.ShowLockPanel(picture);
    }
}
