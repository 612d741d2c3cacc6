/*
 * Takes a level from the press of play to its countdown, in steps that depend on their order.
 * CheckForNextLevel starts the loading clip, which through Loading empties the parents, then calls
 * LevelSpawingStart and LevelReset. A coroutine from LevelReset shows the level number, and
 * OnCountDownStart swaps it for the countdown. The clock stands still from the level number until
 * Loading.OnCountDownComplete starts it again.
 */
namespace rooftoprunner;

// A level is prepared here; the loading screen's clip then calls for it to be cleared, built and reset.
public sealed partial class GameController
{
    const int ScatteredCandies = 9;
    const float LevelNumberDelay = 1;

    static readonly Vector3 CameraStart = new(-6.2f, 0, -10);
    static readonly int[] ZoomedOutLevels = [5, 12, 18, 20];

    public required Node _loadingScreen { get; init; }
    public required Node _levelShownScreen { get; init; }
    public required Node _countdownScreen { get; init; }
    public required Label _LevelIndicatorText { get; init; }
    public required Template _enemySweetZip { get; init; }

    /// <summary>The line below the roofs that ends a fall. It is hidden when the hero touches it.</summary>
    public required Node _deathBorder { get; init; }

    public void CheckForNextLevel()
    {
        IsCountDownInProcess = true;
        OnParallaxEnvironmentReset();
        Audio.PlayMusic(InfoAudioClip.InGame_Music, loop: true);
        LockPlayerMovement = true;
        Logger.Log(this, CurrentLevel);

        if (IsTutorialLevel)
        {
            var tutorial = TutorialHandler.Current;
            // The single jump has step 0, and the double jump begins at step 1; FollowTutorial
            // accepts no other start for either level.
            tutorial.StepCount = CurrentLevel == TutorialHandler.JumpLevel ? 0 : 1;
            tutorial.OnPositionSetTutorial(tutorial.StepCount);
        }

        HUDManager.Current.TotalScore = 0;
        _loadingScreen.Show();
        _loadingScreen.Get<ClipPlayer>().Trigger("Loading");
        GetNextCameraValue();
    }

    public void CleanAllFloors() => Clear(_floorsParent, "Clear all floors!");

    public void CleanAllEnemies() => Clear(_enemiesParent, "Clear all enemies!");

    public void CleanAllHearts() => Clear(_healthParent, "Clear all hearts!");

    public void LevelSpawingStart()
    {
        LockPlayerInput = LockPlayerControl = true;
        Menus.WhiteFlashImg.Hide();

        // The candy thief starts beside the hero, who may still be where his last run ended.
        PlayerManager.Current.ResetPlayerPosition();
        // On false the child is sent to the menu before the game is marked as running or any
        // scenery is made.
        if (!LevelGeneratorRef.OnLevelLoader(CurrentLevel == GymLevel ? 0 : CurrentLevel))
        {
            Menus.MainMenuLoad();
            return;
        }

        _LevelIndicatorText.Text = Texts.Level(CurrentLevel);
        CameraFollowerRef.ResetZoom(zoomedOut: ZoomedOutLevels.Contains(CurrentLevel));
        // This sets _bgIndex, which OnParallaxGenerate reads below, so the two must not change
        // places.
        OnBackgroundChange();
        IsGameRunning = true;
        OnParallaxGenerate();
    }

    public void LevelReset()
    {
        var holder = PlayerManager.Current;
        holder.ActivePlayer(false);
        holder.ResetPlayerPosition();
        HUDManager.Current.ResetHealth();
        Menus.PauseBtn.Interactable = Menus.PauseBtn.Enabled = false;
        _deathBorder.Show();

        Helpers.Camera.Node.Position = CameraStart;
        holder.ActivePlayer(true);
        Hero.CurrentSpeed = 0;
        PlayerProgressBarRef.StartStopLevelProgress(true);
        // The number comes up only after a second, so the rest of this reset is done before the
        // clock is stopped.
        Run(OnLevelCountDownShow());

        IsPlayerStuckSomewhere = isPlayerStuckOnPackObstacle = false;
        CameraLock = true;
        CameraFollowerRef.ResetCameraValue();
        // Lifts the control lock set by LevelSpawingStart. LockPlayerInput and LockPlayerMovement
        // are not lifted here.
        LockPlayerControl = false;

        PlayerHealthEnablerDisabler();
        IsCountDownInProcess = false;
        Logger.Log(this, "GAME RESET");
    }

    public void OnCountDownStart()
    {
        Logger.Log(this, "Count down start");
        StopTime();
        _levelShownScreen.Hide();
        _countdownScreen.Show();
        Menus.PauseBtn.Interactable = false;
        if (Texts.IsEnglish) Audio.PlayOneShot(InfoAudioClip.CountDown_OneTwoThree);
    }

    public void OnEnemyCandySpreadStart()
    {
        Logger.Log(this, "Candy start spreading..!");
        var thief = _enemySweetZip.Instantiate(new Vector3(PlayerManager.Current.GetPlayerEnemyPosition().X, 0, 0), _enemiesParent);
        // Take accepts a level with fewer than nine candies, and then hides those there are.
        foreach (var candy in CandyParent.Children.Take(ScatteredCandies)) candy.Hide();
        thief.Get<FlyCandySpreaderEnemy>().StartEnemyRun();
    }

    /// <summary>
    /// Levels 1 to 98 ask for their own stretches; the gym, at 99, or a number below 1 asks for
    /// those of level 1.
    /// </summary>
    void GetNextCameraValue() => ListOfXpositions = _cameraPlayerXpositions.Of(CurrentLevel is >= 1 and < GymLevel ? CurrentLevel : 1);

    IEnumerable<Wait> OnLevelCountDownShow()
    {
        yield return Helpers.GetWait(LevelNumberDelay);
        StopTime();
        _levelShownScreen.Show();
        Audio.PlaySFX(InfoAudioClip.LevelNum);
    }

    /// <summary>
    /// The clock and the pause flag change together, and OnCountDownComplete turns both back.
    /// </summary>
    static void StopTime() => (Clock.TimeScale, Menus.IsPause) = (0, true);

    void Clear(Node parent, string logLine)
    {
        Helpers.DeleteChildren(parent);
        Logger.Log(this, logLine);
    }
}
