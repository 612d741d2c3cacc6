namespace rooftoprunner;

/// <summary>What the clips of the overlays call: the loading picture, the level number, the countdown and the lock.</summary>
public sealed class Loading : Component
{
    static GameController Game => GameController.Current;
    static AudioController Audio => AudioController.Instance;

    public void CleanLevelObjects()
    {
        Game.CleanAllFloors();
        Game.CleanAllEnemies();
        Game.CleanAllHearts();
    }

    public void LevelspawningStart() => Game.LevelSpawingStart();

    public void OnLoadingComplete() => Game.LevelReset();

    public void OnLevelShownComplete() => Game.OnCountDownStart();

    public void PlayLockJiggling() => Audio.PlayOneShot(InfoAudioClip.LockShake);

    /// <summary>In English the whole count is spoken as one line, which has already begun.</summary>
    public void OnCountDownAudioPlay()
    {
        if (!Texts.IsEnglish) Audio.PlaySFX(InfoAudioClip.CounterSound);
    }

    public void OnGoAudioPlay() => Audio.PlaySFX(Texts.IsEnglish ? InfoAudioClip.CountDown_Go : InfoAudioClip.CounterSound);

    public void OnCountDownComplete()
    {
        var menus = UIController.Instance;
        (menus.IsPause, Clock.TimeScale) = (false, 1);
        PlayerController.Current.StartPlayerRun();
        Audio.PauseSpecialAudioSource(false);
        menus.PauseBtn.Enabled = menus.PauseBtn.Interactable = true;
        SetPanelOff();
    }

    public void SetPanelOff() => Node.Hide();
}
