namespace DirectionalCoding;

// The saved progress. A level calls these after the map has unloaded, so they must not touch the scene.
public sealed partial class LevelButtonManager
{
    /// <summary>How many levels are open; <see cref="totalLevels"/> once all are won.</summary>
    public const string total_unlocked_lvl = "DirectionalCoding_UnlockedLevel";

    /// <summary>The index of the level that was started last.</summary>
    public const string last_lvl_played = "DirectionalCoding_LastPlayedLevel";

    /// <summary>True until a level has been started.</summary>
    public const string first_launch_lvl = "DirectionalCoding_FirstLaunch";

    public const string show_reset_btn = "DirectionalCoding_ResetBtn";

    public const int totalLevels = 31;

    /// <summary>The last win unlocked a new level.</summary>
    public static bool ShowLevelAnimation { get; private set; }

    /// <summary>That win completed the game.</summary>
    public static bool showCongratsPopup { get; private set; }

    /// <summary>The child comes from a win that earned something, which the map is to show.</summary>
    public static bool IsAfterWin => CapZ_Map_Walk_LogicTrek.gameStatus == GameStatus.Completed && ShowLevelAnimation;

    /// <summary>A damaged value must not point outside the map.</summary>
    public static int LastPlayedLevel => Math.Clamp(GetInt(last_lvl_played), 0, totalLevels - 2);

    /// <summary>The index of the level to play.</summary>
    public int selectedLevel { get; set; }

    /// <summary>The unlocked count as last read.</summary>
    public int totalUnlockedLevel { get; private set; }

    /// <summary>The unlocked count that the map starts by showing: what a win has just earned is still to come.</summary>
    public int ShownUnlocked => IsAfterWin ? totalUnlockedLevel - 1 : totalUnlockedLevel;

    public static int GetInt(string key) => TWPlayerPrefs.GetInt(key, 0);

    public static void SetInt(string key, int value) => TWPlayerPrefs.SetInt(key, value);

    public static int GetTotalLevel() => TWPlayerPrefs.GetInt(total_unlocked_lvl, 1);

    public void CheckPlayerPref()
    {
        if (GetInt(total_unlocked_lvl) < 1) SetInt(total_unlocked_lvl, 1);
        totalUnlockedLevel = GetInt(total_unlocked_lvl);
    }

    /// <summary>Records a win. Only the newest level unlocks another.</summary>
    /// <param name="wonLevel">Its number, from 1.</param>
    public void SetPlayerPref(int wonLevel)
    {
        CheckPlayerPref();
        ShowLevelAnimation = totalUnlockedLevel < totalLevels && wonLevel >= totalUnlockedLevel;
        if (!ShowLevelAnimation) return;
        SetInt(total_unlocked_lvl, totalUnlockedLevel + 1);
        showCongratsPopup = totalUnlockedLevel + 1 == totalLevels;
    }

    /// <summary>Starts the game over.</summary>
    public void DeleteKey()
    {
        ForgetLastWin();
        SetInt(last_lvl_played, 0);
        SetInt(total_unlocked_lvl, 0);
        TWPlayerPrefs.SetBool(show_reset_btn, false);
        resetButton.Hide();
        Stage.Load(SceneNames.Map);
    }

    /// <summary>A tester's cheat: on to the level before the next stand item, and after the last back to the start.</summary>
    public static void UnlockAll()
    {
        SetInt(total_unlocked_lvl, GetInt(total_unlocked_lvl) switch { < 8 => 8, < 14 => 14, < 22 => 22, < 30 => 30, _ => 0 });
        Stage.Load(SceneNames.Map);
    }

    static void ForgetLastWin()
    {
        CapZ_Map_Walk_LogicTrek.gameStatus = GameStatus.Start;
        ShowLevelAnimation = showCongratsPopup = false;
    }
}
