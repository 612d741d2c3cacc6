namespace tangram;

/// <summary>What the game remembers from one visit to the next.</summary>
static class SavedProgress
{
    /// <summary>What <see cref="Reached"/> is once a whole category is solved.</summary>
    public const int AllSolved = TangramLevelData.LevelsInCategory + 1;

    const string TutorialKey = "Tangrams_TutorialProgress";
    const string LastCategoryKey = "Tangrams_LastCategory";
    const string LastPlayedKey = "Tangrams_LastPlayed";

    public static bool IsUntouched => Reached(Category.Animals) == 0 && Reached(Category.Shapes) == 0;

    public static TutorialStep Tutorial
    {
        get => Enum.TryParse(TWPlayerPrefs.GetString(TutorialKey, nameof(TutorialStep.Level1)), out TutorialStep step)
            ? step
            : TutorialStep.Null;
        set => TWPlayerPrefs.SetString(TutorialKey, value.ToString());
    }

    public static Category LastCategory
    {
        get => TWPlayerPrefs.GetString(LastCategoryKey, nameof(Category.Animals)) == nameof(Category.Animals)
            ? Category.Animals
            : Category.Shapes;
        set => TWPlayerPrefs.SetString(LastCategoryKey, value.ToString());
    }

    /// <summary>The index of the level that was started last.</summary>
    public static int LastPlayed
    {
        get => TWPlayerPrefs.GetInt(LastPlayedKey, 1);
        set => TWPlayerPrefs.SetInt(LastPlayedKey, value);
    }

    /// <summary>The number of the next level to solve, or 0 while nothing is unlocked.</summary>
    public static int Reached(Category category) => TWPlayerPrefs.GetInt(KeyOf(category), 0);

    public static void SetReached(Category category, int level) => TWPlayerPrefs.SetInt(KeyOf(category), level);

    /// <summary>
    /// The tutorial moves on a moment before level 2 unlocks. If the app was closed in between, the only button that the
    /// tutorial lets the child press would be locked for good.
    /// </summary>
    public static void CatchUpWithTutorial()
    {
        if (Tutorial == TutorialStep.Level2 && Reached(Category.Animals) < 2) SetReached(Category.Animals, 2);
    }

    static string KeyOf(Category category) => $"Tangrams_{category}";
}
