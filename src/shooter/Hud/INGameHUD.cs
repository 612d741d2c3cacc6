/*
 * Runs the level clock and mirrors the player's health in the hearts. Update counts down while a
 * normal level is being played, redraws the text when the whole second changes, sounds an alarm in
 * the last seconds and ends the level at zero. Reset must run before each level, because
 * hasTimerEnd otherwise keeps the clock stopped.
 */
namespace CometBlaster;

/// <summary>The hearts, the coins and the clock. A normal level is won by lasting until the clock runs out.</summary>
public sealed class INGameHUD : Component
{
    const float LastSeconds = 5;

    float _levelTimer;
    int shownSeconds;

    /// <summary>The whole second for which the alarm last sounded.</summary>
    int timerBackup;

    bool isTimerEndEffectOn;

    public required Node[] _Hearts { get; init; }
    public required Label _timerText { get; init; }
    public required Label _totalCoinText { get; init; }
    public required Node TimerEndEffect { get; init; }
    public required ClipPlayer TimerAnimator { get; init; }
    public required Particles timerParticle { get; init; }

    public bool hasTimerEnd { get; private set; }

    static GameController Game => GameController.Current;

    /// <summary>
    /// Rounds to milliseconds before cutting to seconds, so that float error does not lose one:
    /// 4.9997 becomes 5000 and gives 5, while 4.9 gives 4.
    /// </summary>
    int WholeSeconds => (int)MathF.Round(_levelTimer * 1000) / 1000;

    public void Reset()
    {
        timerBackup = 0;
        hasTimerEnd = isTimerEndEffectOn = false;
        TimerEndEffect.Hide();
        TimerAnimator.Enabled = false;
        TimerAnimator.Node.SetScale(1);
        // Makes the saved level current before its timing is asked for.
        Game.TakeUpSavedLevel();
        // The extra second lets the full time be seen: a timing of 1 gives 61 seconds, which drops
        // to "1:00" almost at once and stays there for a second.
        _levelTimer = LevelDataController.Current.GetLevelTiming() * 60 + 1;
        _totalCoinText.Text = "0";
        ShowTime();
    }

    public void StopTimerEndsLoopIndicator()
    {
        TimerEndEffect.Hide();
        AudioController.Current.StopTimerEndEffects();
    }

    public void UpdateHealth(string _)
    {
        for (var i = 0; i < _Hearts.Length; i++) _Hearts[i].SetActive(i < CBPlayerManager.Current.PlayerHealth);
    }

    public void OnSetHealthAnim(string _)
    {
        // Health counts from one and the array from zero, so health 3 pops _Hearts[2]. Health must
        // be at least 1 here.
        var heart = _Hearts[CBPlayerManager.Current.PlayerHealth - 1];
        heart.SetScale(0.5f);
        heart.Pop(1.2f, 0.3f);
    }

    protected override void OnStarted()
    {
        CBPlayerManager.Current.HealthAction += UpdateHealth;
        CBPlayerManager.Current.GetHealthAnim += OnSetHealthAnim;
        Reset();
    }

    protected override void OnDestroyed()
    {
        // The player may already be gone when the scene is torn down.
        if (CBPlayerManager.Instance is not { } player) return;
        player.HealthAction -= UpdateHealth;
        player.GetHealthAnim -= OnSetHealthAnim;
    }

    protected override void Update()
    {
        if (hasTimerEnd || !Game.isGamePlaying || Game.isGamePaused || Game.isBossLevelPlaying) return;
        _levelTimer -= Clock.Delta;
        if (WholeSeconds != shownSeconds) ShowTime();
        if (_levelTimer <= 0) EndClock();
        else if (_levelTimer <= LastSeconds) WarnOfTheEnd();
    }

    void ShowTime()
    {
        shownSeconds = WholeSeconds;
        _timerText.Text = $"{shownSeconds / 60:D1}:{shownSeconds % 60:D2}";
    }

    void WarnOfTheEnd()
    {
        // Sounds once per whole second: 3.9 and 3.5 both show 3 and sound once, and 2.9 sounds
        // again.
        if (isTimerEndEffectOn && shownSeconds == timerBackup) return;
        isTimerEndEffectOn = TimerAnimator.Enabled = true;
        timerBackup = shownSeconds;
        TimerEndEffect.Show();
        AudioController.Current.PlaySpecialEffects(AudioController.SpecialEffects.levelTimerEnd);
    }

    void EndClock()
    {
        timerParticle.Play();
        TimerAnimator.Enabled = false;
        StopTimerEndsLoopIndicator();
        Sfx.Play(SFXAudios.timerEnd);
        UIController.Current.PauseButtonEnableDisable(false);
        hasTimerEnd = true;
        // If the hearts ran out first, the clock only stops and no win is declared.
        if (Game.hasGameFinished) return;

        Game.hasGameFinished = true;
        CBInvadersManager.Current.StopForwardMove();
        Pool.Current.SwitchOffAllBullets();
        CBPlayerManager.Current.PlayerPowerTurnOff();
        UIController.Current.OnLevelCompleted();
    }
}
