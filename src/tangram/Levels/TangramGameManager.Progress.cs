namespace tangram;

/// <summary>Which level comes next.</summary>
sealed partial class TangramGameManager
{
    const int LastLevelIndex = TangramLevelData.LevelsInCategory - 1;

    /// <summary>The index, in the selected category, of the level to lay out.</summary>
    int levelFromJson;

    /// <summary>The number of the level on the board, from 1.</summary>
    int currentLevel = 1;

    static Category SelectedCategory
    {
        get => TangramCategoryManager.selectedCategory;
        set => TangramCategoryManager.selectedCategory = value;
    }

    public void PlayLevelFromButtonClick(int number)
    {
        if (SavedProgress.Tutorial == TutorialStep.Level2) SavedProgress.Tutorial = TutorialStep.Level3;
        toggleHandTutorial(false);
        Categories.SetOrder_TutLevel2(false);
        tutorialLevel2Panel.Hide();
        levelFromJson = number - 1;
        ReplayLevel();
    }

    static Category Other(Category category) => category == Category.Animals ? Category.Shapes : Category.Animals;

    static bool IsComplete(Category category) => SavedProgress.Reached(category) >= SavedProgress.AllSolved;

    /// <summary>Picks the next unsolved level or, once all are solved, the one that was played last.</summary>
    void PrepareSavedData()
    {
        if (SavedProgress.Tutorial == TutorialStep.Level1) SavedProgress.Tutorial = TutorialStep.Level1;

        var last = SavedProgress.LastCategory;
        if (IsComplete(Category.Animals) && IsComplete(Category.Shapes))
        {
            SelectedCategory = last;
            levelFromJson = SavedProgress.LastPlayed;
        }
        else
        {
            SelectedCategory = IsComplete(last) ? Other(last) : last;
            if (SelectedCategory == Category.Shapes) SavedProgress.LastCategory = Category.Shapes;
            levelFromJson = SavedProgress.Reached(SelectedCategory) - 1;
        }
        levelFromJson = Math.Clamp(levelFromJson, 0, LastLevelIndex);
    }

    /// <summary>Unlocks what the solved level unlocks. After a category's last level comes the other's first.</summary>
    void AdvanceLevel()
    {
        Categories.SetPlayerPref(++currentLevel);
        if (levelFromJson < LastLevelIndex)
        {
            levelFromJson++;
            return;
        }

        (currentLevel, levelFromJson) = (1, 0);
        SavedProgress.LastCategory = SelectedCategory = Other(SelectedCategory);
        TangramCategoryManager.scrollNormalizedPos = TangramCategoryManager.GridTop;
    }
}
