namespace rooftoprunner;

/// <summary>The state of the game: which level is played, how far it has got, and the locks that hold the hero and the camera.</summary>
public sealed partial class GameController : StaticInstance<GameController>
{
    /// <summary>A practice run over the roofs of level 1, which never changes progress.</summary>
    public const int GymLevel = 99;

    public required LevelContainerAsset _AllJsonFile { get; init; }
    public required CameraPlayerXPositions _cameraPlayerXpositions { get; init; }
    public required LevelGenerator LevelGeneratorRef { get; init; }
    public required CameraFollower CameraFollowerRef { get; init; }
    public required PlayerProgressBar PlayerProgressBarRef { get; init; }

    public required Node _floorsParent { get; init; }
    public required Node _enemiesParent { get; init; }
    public required Node _healthParent { get; init; }
    public required Node _obstaclesParent { get; init; }
    public required Node CandyParent { get; init; }

    public int NumberOfLevelsAvailable => _AllJsonFile.LevelJsonData.Count;
    public int CurrentLevel { get; set; } = 1;
    public int LastPlayedLevel { get; private set; }

    /// <summary>The last level has just been cleared for the first time.</summary>
    public bool IsFromLastLevelPlayed { get; set; }

    public bool IsGameRunning { get; private set; }
    public bool IsCountDownInProcess { get; private set; }

    /// <summary>He runs on, but neither jumps nor flies.</summary>
    public bool LockPlayerControl { get; set; }

    /// <summary>He stands.</summary>
    public bool LockPlayerMovement { get; set; }

    /// <summary>Taps do not make him jump.</summary>
    public bool LockPlayerInput { get; set; }

    /// <summary>The flag has seen him, and his slide has yet to start.</summary>
    public bool IsPlayerReached { get; set; }

    public bool IsPlayerStuckSomewhere { get; set; }
    public bool isPlayerStuckOnPackObstacle { get; set; }
    public bool CameraLock { get; set; }

    public bool IsTutorialRunning { get; set; } = true;
    public bool IsTutorial1Running { get; set; } = true;
    public bool IsTutorial2Running { get; set; } = true;

    /// <summary>Whether the current level has a lesson that is still to be given.</summary>
    public bool IsTutorialLevel => IsTutorialRunning && CurrentLevel switch
    {
        TutorialHandler.JumpLevel => IsTutorial1Running,
        TutorialHandler.DoubleJumpLevel => IsTutorial2Running,
        _ => false,
    };

    /// <summary>The stretches of the current level, from x to y, over which the camera zooms out.</summary>
    public IReadOnlyList<Vector2> ListOfXpositions { get; private set; } = [];

    static UIController Menus => UIController.Instance;
    static PlayerController Hero => PlayerController.Current;
    static AudioController Audio => AudioController.Instance;

    /// <summary>A level's text, or null if there is none. The gym asks for level 0.</summary>
    public string? GetCurrentLevelData(int level)
    {
        var entry = level == 0 ? 0 : level - 1;
        var text = _AllJsonFile.LevelJsonData.ElementAtOrDefault(entry)?.Level;
        Logger.Log(this, entry, text);
        return text;
    }

    public Vector2 GetFlagPosition() => LevelGeneratorRef.FlagPosition;

    public Node? GetTutorialBox() => _obstaclesParent.Children.FirstOrDefault(obstacle => obstacle.Name.Contains("box"));

    /// <summary>Lets the hero through the level's air conditioners and ovens, or makes them solid again.</summary>
    public void ObstacleTriggerOn(bool on)
    {
        foreach (var obstacle in _obstaclesParent.Children)
        {
            if (obstacle.Name.Contains("obstacles_ac") || obstacle.Name.Contains("obstacles_oven"))
                obstacle.Child("frontCollider").Get<Obstacle>().OnTriggerOnOff(on);
        }
    }

    public void TakeActionPanelSwitch(UIController.AllPanels panel)
    {
        if (panel == UIController.AllPanels.inGamePanel) CheckForNextLevel();
        else OnMainMenuClicked();
    }

    public void StartGameButtonClick() => CheckForNextLevel();

    public void OnMainMenuClicked()
    {
        Logger.Log(this, "Main Menu Reached!");
        Stage.Load(Constants.Scene_roofTopRunner);
    }

    protected override void OnStarted()
    {
        IsTutorialRunning = TWPlayerPrefs.GetInt(Constants.Prefs_tutorial, 0) == 0;
        IsTutorial1Running = TWPlayerPrefs.GetInt(Constants.Prefs_tutorial1, 0) == 0;
        IsTutorial2Running = TWPlayerPrefs.GetInt(Constants.Prefs_tutorial2, 0) == 0;
        Menus.AfterPanelSwitched += TakeActionPanelSwitch;
        Logger.Log(this, "Total Levels ", NumberOfLevelsAvailable);

        // A child who comes in from the hub goes straight to the roofs; the map is for later.
        if (Audio.isFirstLaunch) Menus.OnPanelSwitch(UIController.AllPanels.inGamePanel);
        else Menus.HideGamePlay();
        Audio.isFirstLaunch = false;
    }
}
