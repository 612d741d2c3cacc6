/*
 * Lets a developer change the running game from buttons and a slider. The static handlers write
 * straight to the game manager, the store or the audio manager; only the slider and the music
 * button need the instance, for its label and its list of tunes. A new speed reaches a ball in
 * flight at its next physics step, because the ball reads the shared speed each time.
 */
namespace BrickBreaker;

/// <summary>What the developer's panel does. Some of it overwrites progress, so only a setting brings the panel up.</summary>
public sealed class DeveloperControls : Component
{
    public const string Setting = "LetterWallDeveloperTools";
    const float FastestBall = 10;

    int bgMusicCounter;

    public static bool AreWanted => TWAppConfig.Instance.BoolValueForKeyWithDefault(Setting, false);

    public required IReadOnlyList<Sound> bgMusicList { get; init; }
    public required Label ballSpeedTxt { get; init; }

    public static void OnDisplayCounterClicked() => (Manager.isDisplayCounterClicked, Manager.isWaitingPeriodOver) = (true, false);

    public static void OnDefaultThemeClicked() => OnThemeClicked(CurrentTheme.Default);

    public static void OnHalloweenThemeClicked() => OnThemeClicked(CurrentTheme.Halloween);

    public static void OnXMasThemeClicked() => OnThemeClicked(CurrentTheme.Xmas);

    static void OnThemeClicked(CurrentTheme theme) => Manager.currentTheme = theme;

    public static void OnMuteBGClicked() => Audio.PauseBGMusic();

    public static void OnUnmuteBGClicked() => Audio.UnPauseBGMusic();

    public static void OnDebugLevelClicked()
    {
        Log.Info("OnDebugLevelClicked..");
        (Manager.isDebug, Manager.currentLevel) = (true, LevelValues.DebugLevel);
    }

    /// <summary>Plays the level whose number was typed.</summary>
    public static void OnLevelClicked()
    {
        Log.Info("OnLevelClicked...");
        // Missing or non-numeric text ends here without a message. The number's range is not
        // checked at this point.
        if (!int.TryParse(Manager.levelSelection.inputField?.Text, out var level)) return;
        Log.Info($"Level: {level}");
        Manager.levelSelection.OnLevelBtnClicked(level);
    }

    public static void OnClearPrefsClicked()
    {
        Store.DeleteAll();
        Manager.mainMenuScreen.OnBackBtnClicked();
    }

    public static void OnDesignerClicked() => Stage.Load(BrickBreakerModule.DesignSceneName);

    public static void OnPaddleDampToggleChanged(bool isSmoothDamping) => Log.Info($"{isSmoothDamping}");

    public static void SetSpeed4() => SetSpeed(4);

    public static void SetSpeed5() => SetSpeed(5);

    static void SetSpeed(float speed) => Manager.ballSpeed = speed;

    public static void SetBallSpr() => Controller.ball.UpdateBallSprite();

    public static void OnRestartBtnClicked()
    {
        Clock.TimeScale = 1;
        PopupHome.ReloadGameScene();
    }

    /// <summary>
    /// The slider's value is a share of the fastest speed: 0.45 gives 4.5.
    /// </summary>
    public void OnBallSpeedSliderUpdate(float value)
    {
        SetSpeed(value * FastestBall);
        ballSpeedTxt.Text = $"{Manager.ballSpeed:0.0}";
    }

    public void OnBGMusicChangeClicked()
    {
        // The counter moves before it is used, so with three tunes the clicks play 1, 2, 0. The
        // list must not be empty, since the remainder would then divide by zero.
        bgMusicCounter = (bgMusicCounter + 1) % bgMusicList.Count;
        Audio.PlayBGMusic(bgMusicList[bgMusicCounter], loop: true);
        // Starting a tune also clears the paused flag, so the parent's switch has to be applied
        // again afterwards.
        Audio.FollowMusicSwitch();
    }
}
