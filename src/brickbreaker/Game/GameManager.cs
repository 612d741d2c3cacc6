namespace BrickBreaker;

/// <summary>What no single part of the game owns: the level, its coins, the theme, and the events that all parts hear.</summary>
public sealed class GameManager : StaticInstance<GameManager>
{
    const float PowerBarSeconds = 0.12f;

    public GameManager() => Priority = -10;

    public event Action? onGameStartPlayBtnClicked, onLevelWinAction, onGameOverAction;
    public event Action? OnPauseAction, OnPlayAfterPauseAction, OnHandDragTutActiveAction, OnHandDragTutDeActiveAction;
    public event Action? OnPaddleUnlockAction, OnPaddleUnlockPopupDisableAction, lockAnimationReadyToPlay;

    public required LevelValues levelValues { get; init; }
    public required LevelSelection levelSelection { get; init; }
    public required WordHolder wordHolder { get; init; }
    public required PopupManager popupManager { get; init; }
    public required MainMenuScreen mainMenuScreen { get; init; }

    /// <summary>The frame of the bar that shows how long a paddle stays grown or shrunk.</summary>
    public required Node powerUpFillBar { get; init; }
    public required Image powerUpBar { get; init; }
    public required Particles bgParticle { get; init; }
    public required Node boundaries { get; init; }
    public required IReadOnlyList<Sprite> ballList { get; init; }
    public Label? deviceInfoText { get; init; }

    /// <summary>Every so many levels bring a new paddle, background and ball; 0 for never.</summary>
    public required int levelToUnlockPaddle { get; init; }
    public required int bgReplacementCounter { get; init; }
    public required int ballSpriteReplacementCounter { get; init; }

    public CurrentTheme currentTheme { get; set; }
    public bool isdefaultTheme { get; private set; } = true;
    public bool is_iPad { get; private set; }
    public bool isCurrentAspectRatio10_16 { get; private set; }

    /// <summary>0 until a level is chosen.</summary>
    public int currentLevel { get; set; }

    /// <summary>The coins caught in this level.</summary>
    public int currentCoinCointer { get; set; }

    /// <summary>Of every ball, in world units a second.</summary>
    public float ballSpeed { get; set; }

    /// <summary>False while the paddle recoils.</summary>
    public bool isImpactFinished { get; set; } = true;
    public bool isLastLetterHit { get; set; }

    /// <summary>The ball has been served, so the game may be paused.</summary>
    public bool isWaitingPeriodOver { get; set; }
    public bool isDebug { get; set; }

    /// <summary>A developer's switch: each serve waits for a count of three.</summary>
    public bool isDisplayCounterClicked { get; set; }
    public Sprite? currentExpandedPaddleImage { get; set; }

    /// <summary>Whose turn it is among the voices of praise.</summary>
    public int audioIndexCounter { get; set; }

    /// <summary>How many new paddles the child has not tried yet.</summary>
    public int unlockPaddleCounter
    {
        get => Store.GetInt(Keys.UnseenPaddles);
        set => Store.SetInt(Keys.UnseenPaddles, Math.Max(0, value));
    }

    public static bool IsEvery(int period, int level) => period != 0 && level % period == 0;

    /// <summary>Keeps the aim of a serve in the screen's middle band, so that the ball always starts upwards.</summary>
    public static Vector2 GetClampedMousePosition(float x, float y) =>
        new(x > Screen.Width / 1.1f ? Screen.Width : x, Math.Clamp(y, Screen.Height / 3, Screen.Height / 2));

    public int GetCurrentLevel() => Store.GetInt(Keys.CurrentLevel, 1);

    public void SetLevel(int level) => Store.SetInt(Keys.CurrentLevel, level);

    public void ResetBoard()
    {
        currentCoinCointer = 0;
        levelSelection.SetAlphabet();
        Controller.Init();
        Controller.grid.ResetGrid();
    }

    public void ShowPowerBar(bool shown) => powerUpFillBar.ScaleTo(shown ? 1 : 0, PowerBarSeconds);

    public void RaiseGameStart() => onGameStartPlayBtnClicked?.Invoke();
    public void RaiseLevelWin() => onLevelWinAction?.Invoke();
    public void RaiseGameOver() => onGameOverAction?.Invoke();
    public void RaisePause() => OnPauseAction?.Invoke();
    public void RaisePlayAfterPause() => OnPlayAfterPauseAction?.Invoke();
    public void RaiseHandDragTutActive() => OnHandDragTutActiveAction?.Invoke();
    public void RaiseHandDragTutDeActive() => OnHandDragTutDeActiveAction?.Invoke();
    public void RaisePaddleUnlock() => OnPaddleUnlockAction?.Invoke();
    public void RaisePaddleUnlockPopupDisable() => OnPaddleUnlockPopupDisableAction?.Invoke();
    public void RaiseLockAnimationReady() => lockAnimationReadyToPlay?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        currentTheme = Themes.OfTheSeason;
        isdefaultTheme = currentTheme == CurrentTheme.Default;
        Audio.FollowMusicSwitch();
        isCurrentAspectRatio10_16 = Screen.Width * 16 == Screen.Height * 10;
        Clock.TargetRate = 60;

        var model = Platform.Device.Model;
        is_iPad = model.StartsWith("iPad");
        deviceInfoText?.Text = is_iPad ? "iPad" : model.StartsWith("iPhone") ? "iPhone" : "Others";

        boundaries.Tag = Tags.Wall;
        boundaries.Children[0].Tag = Tags.TopWall;
    }

    protected override void OnEnabled() => mainMenuScreen.SetCoin();
}
