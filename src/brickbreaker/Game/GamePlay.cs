namespace BrickBreaker;

/// <summary>
/// Runs a level: the hero flies in, the ball is served, and the child plays until the word is complete or the lives are gone.
/// </summary>
public sealed partial class GamePlay : StaticInstance<GamePlay>
{
    public enum GameState
    {
        /// <summary>The child is leaving for the menu.</summary>
        None,
        Play,

        /// <summary>The word's last letter has landed.</summary>
        PreWin,

        /// <summary>The wall is collapsing.</summary>
        PostWin,
        Win,
        GameOver,
        LifeDeduct,

        /// <summary>Waiting to serve.</summary>
        Idle,
        Pause,

        /// <summary>A popup has just closed, and what follows is being decided.</summary>
        PreStart,
        PaddleUnlockState,

        /// <summary>The hand tutorial holds the ball.</summary>
        DragTutState,
    }

    const float FirstLevelSpeed = 4.5f;
    const float UsualSpeed = 5;
    const float offsetValiPad = 0.2f;

    Ball? mainBall;
    Paddle? currentPaddle;

    public required GridBuilder grid { get; init; }
    public required LifeManager lives { get; init; }
    public required PaddleProperty paddleProperty { get; init; }
    public required ChangeBG changeBG { get; init; }
    public required Template ballTemplate { get; init; }
    public required Template paddleTemplate { get; init; }
    public required Trajectory trajectory { get; init; }
    public required PlayRigAnimation playRigAnimation { get; init; }

    public required Node ballInitPos { get; init; }
    public required Node paddleInitPos { get; init; }

    /// <summary>Below the screen, where the paddle flies in from and out to.</summary>
    public required Node paddleAnimInitPos { get; init; }

    /// <summary>The lower edge of the word bar's banner, which the top wall follows.</summary>
    public required Node banner { get; init; }
    public required Node upColliderTransform { get; init; }
    public required Node parentFlyingTmps { get; init; }

    public required Label levelNoTxt { get; init; }
    public required Node levelContainer { get; init; }
    public required Button pauseBtn { get; init; }

    public GameState gameState { get; set; }

    /// <summary>Set by the win popup: the next <see cref="GameState.PreStart"/> builds the next level.</summary>
    public bool isLevelCompleted { get; set; }
    public bool isStartPopupActive { get; set; }

    /// <summary>The start popup has just been closed.</summary>
    public bool isGameStartPopupActive { get; set; }

    public Ball ball => mainBall ?? throw new InvalidOperationException("The game has not started.");

    public Paddle paddle => currentPaddle ?? throw new InvalidOperationException("No level has been set up.");

    /// <summary>In play, and not counting down from a pause.</summary>
    public bool IsRunningFreely => gameState == GameState.Play && !isBallInPauseState;

    /// <summary>Sets up a level or a retry, and opens the start popup.</summary>
    public void Init()
    {
        StopRoutines();
        Manager.ballSpeed = Manager.currentLevel == 1 ? FirstLevelSpeed : UsualSpeed;
        Manager.isLastLetterHit = false;
        levelContainer.SetScale(0);
        levelNoTxt.Text = LevelContainer.Title(Manager.currentLevel);
        inGameCoinText.Text = "0";
        lifeDeductionAnim.Node.Hide();
        PrepareTutorial();

        isBallAppeared = isBallInPauseState = false;
        AllowPause(false);
        Clock.TimeScale = 1;
        upColliderTransform.XY = banner.XY + new Vector2(0, upColliderTransform.LocalScale.Y / 2);

        foreach (var letter in parentFlyingTmps.Children) letter.Destroy();
        BringNewPaddle();
        Manager.wordHolder.WordsToMatch();
        lives.Refill();
        activeBallCounter = 0;

        Manager.popupManager.Open(PopupManager.PopupType.GameStart);
        gameState = GameState.Idle;

        ball.Node.XY = ballInitPos.XY;
        trajectory.Hide();
        HideBalls();
        PowerUpTimerFinished();
    }

    public void PlaceHeroOnPaddle() => playRigAnimation.Node.XY = paddle.czKidTransform.XY;

    protected override void OnStarted()
    {
        Manager.levelSelection.SetAlphabet();
        if (Manager.is_iPad)
        {
            paddleInitPos.Y -= offsetValiPad;
            ballInitPos.Y -= offsetValiPad;
        }
        mainBall = NewBall(ballInitPos);
        ball.UpdateBallSprite();
        playRigAnimation.DressForTheme();
        changeBG.ChangeBGScreen(Store.GetInt(Keys.Background, 1));
        changeBG.SetMainMenuParticlesOff();
        grid.GenerateGrid();
        grid.ArrangeComponentsOnTheGrid();
        Init();
    }

    protected override void OnEnabled() => Manager.onGameStartPlayBtnClicked += OnGameStartPlayClicked;

    protected override void OnDisabled() => GameManager.Instance?.onGameStartPlayBtnClicked -= OnGameStartPlayClicked;

    protected override void Update()
    {
        switch (gameState)
        {
            case GameState.Idle:
                WaitToServe();
                break;
            case GameState.PreWin:
                PreWin();
                break;
            case GameState.Win or GameState.GameOver or GameState.LifeDeduct:
                EndRally();
                break;
            case GameState.PreStart:
                DecideWhatFollows();
                break;
            case GameState.DragTutState:
                WaitForTutorialTouch();
                break;
        }
    }

    // After the tweens, so that he never trails behind a flying paddle.
    protected override void LateUpdate() => PlaceHeroOnPaddle();

    void DecideWhatFollows()
    {
        if (isLevelCompleted)
        {
            isLevelCompleted = false;
            Manager.levelSelection.OnLevelBtnClicked(Manager.currentLevel);
            Manager.ResetBoard();
        }
        else if (isGameStartPopupActive)
        {
            isGameStartPopupActive = false;
            gameState = GameState.Idle;
        }
        else
        {
            Manager.popupManager.Open(PopupManager.PopupType.GameStart);
        }
    }

    void BringNewPaddle()
    {
        currentPaddle?.Node.Destroy();
        currentPaddle = paddleTemplate.Instantiate(paddleAnimInitPos.Position).Tagged(Tags.Paddle).Get<Paddle>();
        paddle.powerUpTimer += PowerUpTimerFinished;
        paddleProperty.SetPaddlePropertiesGamePlay(paddle);
        playRigAnimation.Node.Show();
        playRigAnimation.ResumeAnimation();
        playRigAnimation.PlayDefaultAnimation();
    }

    Ball NewBall(Node at) => ballTemplate.Instantiate(at.Position).Tagged(Tags.Ball).Scaled(Manager.is_iPad ? 0.275f : 0.25f).Get<Ball>();
}
