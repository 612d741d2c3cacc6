/*
 * Ends a run, either in a loss or at the flag, and saves what was won. PlayerDead takes the hero
 * off and opens the lose popup. At the flag the order is PlayReachedToFlag, then
 * PlayerReachToFlag, which saves progress, then PlayerReachToDestination, which dances and opens
 * the win popup. Progress is thus stored before the popup shows. LevelReset also calls in here, to
 * switch the hearts for the new run.
 */
using static rooftoprunner.Constants;

namespace rooftoprunner;

public sealed partial class GameController
{
    const float SlideSpeed = 8;
    const float DanceSeconds = 2.1f;
    const float HeartSwitchDelay = 1;
    const int HeartChanceInTen = 8;

    /// <summary>Hearts wait on the roofs only for a hero who has lost one, and past level 1 not every time.</summary>
    public void PlayerHealthEnablerDisabler()
    {
        Logger.Log(this, "Health Active/Inactive in scene");
        // A draw of 0 to 7 is lucky. Past level 1 an unlucky draw starts no switch at all, so the
        // hearts keep the state they were in.
        var isLucky = Chance.Range(0, 10) < HeartChanceInTen;
        if (HUDManager.Current.TotalhealthLost == 0) Run(EnableDisableHeart(false));
        else if (CurrentLevel == 1 || isLucky) Run(EnableDisableHeart(true));
    }

    public void PlayerDead()
    {
        Logger.Log(this, "Player is Dead!");
        LockPlayerControl = true;

        // Without a hero there is nothing to resume, and the lose popup is on its way.
        Menus.PauseBtn.Enabled = false;
        PowerupManager.Current.OnAllPowerUpOff();
        PlayerManager.Current.ActivePlayer(false);
        Menus.OnGameLoose();
    }

    /// <summary>The flag has seen the hero.</summary>
    public void PlayReachedToFlag()
    {
        IsPlayerReached = true;
        Hero.OnPlayerReachToFlagMain();
    }

    /// <summary>The hero has crossed the line: from here the level counts as cleared.</summary>
    public void PlayerReachToFlag()
    {
        Logger.Log(this, "Reached to flag!");
        CameraFollowerRef.PlayerReachedToFlagCamera();
        Menus.PauseBtn.Enabled = false;
        Hero.CurrentSpeed = SlideSpeed;
        // This has to come before the saving below, as SaveLastLevel may set the same key to 1.
        TWPlayerPrefs.SetInt(Prefs_hadAlreadyClearedAllLevel, 0);
        LockPlayerControl = true;
        if (CurrentLevel == GymLevel) return;

        // The old number is stored before the step up: clearing level 4 leaves LastPlayedLevel at
        // 4 and CurrentLevel at 5. The tutorial checks below need the old number, since
        // CurrentLevel has moved on, or is back at 1 after the last level.
        LastPlayedLevel = CurrentLevel++;
        if (CurrentLevel > NumberOfLevelsAvailable) SaveLastLevel();
        else SaveNextLevel();

        if (LastPlayedLevel == TutorialHandler.JumpLevel) TWPlayerPrefs.SetInt(Prefs_tutorial1, 1);
        if (LastPlayedLevel != TutorialHandler.DoubleJumpLevel) return;
        TWPlayerPrefs.SetInt(Prefs_tutorial, 1);
        TWPlayerPrefs.SetInt(Prefs_tutorial2, 1);
    }

    /// <summary>
    /// A coroutine, so nothing in it happens until it is run and stepped. The hero stays visible
    /// for the 2.1 seconds of his dance.
    /// </summary>
    public IEnumerable<Wait> PlayerReachToDestination()
    {
        Logger.Log(this, "Level complete!");
        LockPlayerMovement = true;
        Hero.PlayerReachFlagTrail.Stop();
        Hero.PlayerDanceStart();
        Flag.Current.PlayConfitteParticle();
        yield return Helpers.GetWait(DanceSeconds);
        PlayerManager.Current.ActivePlayer(false);
        Menus.OnGameWin();
    }

    /// <summary>
    /// The unlocked count only ever rises here. With 7 unlocked, clearing level 3 again leaves it
    /// at 7, while the last played level becomes 4.
    /// </summary>
    void SaveNextLevel()
    {
        if (TWPlayerPrefs.GetInt(Prefs_totalUnlockedLevels, 0) < CurrentLevel)
        {
            TWPlayerPrefs.SetInt(Prefs_totalUnlockedLevels, CurrentLevel);
            Logger.Log(this, "LEVEL SAVED!! ", CurrentLevel);
        }
        TWPlayerPrefs.SetInt(Prefs_lastPlayedLevel, CurrentLevel);
    }

    void SaveLastLevel()
    {
        // The first clearing arms the closing story and the popup; a later one only notes that all
        // was cleared before.
        if (TWPlayerPrefs.GetInt(Prefs_endCinematic, 0) == 0)
        {
            IsFromLastLevelPlayed = true;
            TWPlayerPrefs.SetInt(Prefs_welldonePopup, 1);
            TWPlayerPrefs.SetInt(Prefs_endCinematic, 1);
        }
        else
        {
            TWPlayerPrefs.SetInt(Prefs_hadAlreadyClearedAllLevel, 1);
        }

        CurrentLevel = 1;
        TWPlayerPrefs.SetInt(Prefs_lastPlayedLevel, 1);
        TWPlayerPrefs.SetInt(Prefs_allLevelsCleared, 1);
        Logger.Log(this, "ALL Levels Have been Played now!");
    }

    IEnumerable<Wait> EnableDisableHeart(bool shown)
    {
        yield return Helpers.GetWait(HeartSwitchDelay);
        foreach (var heart in _healthParent.Children) heart.SetActive(shown);
        Logger.Log(this, "Disable all Health Powerup! ", shown);
    }
}
