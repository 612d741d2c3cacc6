namespace rooftoprunner;

/// <summary>Sets the clock going whenever the main scene loads, and holds the debug panel's switches.</summary>
public sealed class GameSettings : Component
{
    const int StepsPerSecond = 60;

    bool value = true;

    public required LevelSelectionController levelSelectionController { get; init; }

    /// <summary>Wipes the store of the whole app, not only the runner's.</summary>
    public void OnClearAllCache()
    {
        Store.DeleteAll();
        UIController.Instance.MainMenuLoad();
    }

    public void OnAllLevelUnlock()
    {
        levelSelectionController.totalLevelUnlocked = GameController.Current.NumberOfLevelsAvailable;
        levelSelectionController.SpawnLevelItems();
    }

    public void OnMusicOffOn()
    {
        TWPlayerPrefs.SetInt(Constants.Prefs_debugMusic, value ? 1 : 0);
        value = !value;
        AudioController.Instance.OnMusicAudioSourceOnOff(value);
    }

    // Time is still stopped when the child goes home from the pause popup.
    protected override void OnCreated() => (Clock.TargetRate, Clock.TimeScale) = (StepsPerSecond, 1);
}
