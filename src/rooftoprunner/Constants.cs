/*
 * Holds the strings that the runner's code shares with stored data, scenes, tables, tags and
 * animations, so that each is spelled in one place. The compiler checks the constant's name but
 * not its text, so a changed value must be changed on the other side as well.
 */
namespace rooftoprunner;

/// <summary>The runner's vocabulary: stored keys, scenes, tags, layers and animation names.</summary>
public static class Constants
{
    /// <summary>
    /// These are the keys under which progress is stored. Changing the text of one makes the game
    /// look under a new key, and what players saved under the old one is no longer found.
    /// </summary>
    public const string Prefs_tutorial = "rt_tutorial";
    public const string Prefs_tutorial1 = "rt_tutorial1";
    public const string Prefs_tutorial2 = "rt_tutorial2";
    public const string Prefs_totalUnlockedLevels = "rt_levelUnlocked";
    public const string Prefs_lastPlayedLevel = "rt_lastLevelPlayed";
    public const string Prefs_endCinematic = "rt_endCinematic";
    public const string Prefs_welldonePopup = "rt_welldonePopup";
    public const string Prefs_hadAlreadyClearedAllLevel = "rt_hadAlreadyClearedAllLevel";
    public const string Prefs_allLevelsCleared = "rt_allLevelsCleared";
    /// <summary>
    /// A stored 1 keeps AudioController.PlayMusic from starting music; a missing entry counts as 0.
    /// </summary>
    public const string Prefs_debugMusic = "rt_debugMusic";
    /// <summary>
    /// Taken from the wallet and without the prefix of the others, so coins earned here go by the
    /// wallet's own key.
    /// </summary>
    public const string Prefs_totalEarnedCoins = Wallet.Key;

    public const string Scene_loading = Rooms.SweetZipScene;
    public const string Scene_intro = "RTIntroScene";
    public const string Scene_roofTopRunner = "RoofTopRunner";
    public const string Scene_outro = "RTOutroScene";
    public const string Scene_exit = "RTExitScreen";

    public const string TextTable = "Table_RooftopRunner_Text";
    /// <summary>
    /// Looked up with the names of InfoAudioClip as ids, so renaming a sound there also changes
    /// which voice line is found.
    /// </summary>
    public const string VoiceTable = "Table_RooftopRunner_Asset";
    public const string FOLDER_JsonSaverPATH = "/com.tidewellgames.rooftoprunner/Runtime/GAMEDATA/JsonLevels/";

    public const string EnemySubString = "enemy";
    /// <summary>
    /// Contained in each of the four power-up tags below, so one substring test can recognise them
    /// all; a new power-up tag needs it too.
    /// </summary>
    public const string PowerupSubString = "powerup";

    public const string Layer_platform = "Platform";

    /// <summary>
    /// Case counts in C# string comparison: this one has a capital, the others start small.
    /// </summary>
    public const string Tag_player = "Player";
    public const string Tag_candy = "candy";
    public const string Tag_deathBorder = "deathBorder";
    public const string Tag_flag = "flag";
    public const string Tag_playerMagnet = "magnetConnect";
    public const string Tag_sandwich = "sandwich";
    public const string Tag_ObstacleBack = "obstacleBack";
    public const string Tag_powerup_health = "powerup_health";
    public const string Tag_powerup_magnet = "powerup_magnet";
    public const string Tag_powerup_fly = "powerup_fly";
    public const string Tag_powerup_invincible = "powerup_invincible";

    /// <summary>
    /// The text is what the animation is called in its data, and it can differ from the constant's
    /// name: Anim_slide is "stop" and Anim_jumpRoll2 is "somersault_loop".
    /// </summary>
    public const string Anim_run = "run";
    public const string Anim_jumpUp = "jump_up";
    public const string Anim_jumpRoll2 = "somersault_loop";
    public const string Anim_fly = "fly";
    public const string Anim_airDown = "air_down";
    public const string Anim_airDownSingle = "air_down2";
    public const string Anim_airUp = "air_up";
    public const string Anim_slide = "stop";
    public const string Anim_winningDance = "winning_dance";
    public const string Anim_hitRun = "run_hurt";
    public const string Anim_flyHurt = "fly_hurt";
    public const string Anim_runPowerup = "run_powerup";
    public const string Anim_EnemyfallingDown = "falling_down";
    public const string Anim_EnemyDashfallingDown = "falling_dash";
    public const string Anim_EnemySingleDashfallingDown = "single_dash";
    public const string Anim_enemyCollision = "collision";
    public const string Anim_enemyHit = "hit";
    public const string Anim_popupWin = "winner";
    public const string Anim_popupThumbsUp = "thumbsup";
    public const string Anim_popupLoose = "oh_no";
    public const string Anim_ohnoLoop = "oh_no_loop";
    public const string Anim_breathing = "breathing";
    public const string Anim_flag = "animation";
}
