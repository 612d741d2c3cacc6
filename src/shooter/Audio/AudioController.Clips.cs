/*
 * Lists what can be played; AudioController turns the names of tunes and effects into clip paths.
 */
namespace CometBlaster;

// The tunes and effects. Each has the name of its file.
public sealed partial class AudioController
{
    public enum AllAudioClipBG { shipSelectionBG, inGameBG, bossGameBG, winGameBG, looseGameBG }

    /// <summary>
    /// These only choose between two alarms, whose clips are the fields levelTimeEnd and
    /// alienBottomReach.
    /// </summary>
    public enum SpecialEffects { levelTimerEnd, alienReachBottom }

    /// <summary>
    /// The values index the effects array, so they must run from 0 without gaps.
    /// </summary>
    public enum SFXAudios
    {
        countdownBeat, goBeat, blackHole, gameError,
        alienDie, alienDisappaer, alienHit, alienMoves, alienShoot,
        alienSpawnBossLevel, alienSpawnBossLevel2, bossAppear, bossAlienShoot,
        gameStartBtn, gamePauseBtn, shipColorPick, coinCollect, coinAdded, timerEnd, endLevelBlast,
        heartCollected, heartDeduced, heartPicked, loosePopUp, shipCollected, levelUpWinScreen,
        shieldDecreased, shieldDisappear, shieldHit,
        shipDestroyed, shipflyAway, shipHit, spaceShipSelect, shipShoot, shipUnlock, levelUPEffect,
        doubleAmmoPowerup, shieldPowerup, wavePowerup, confetti,
    }
}
