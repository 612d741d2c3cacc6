namespace BrickBreaker;

/// <summary>The game's sounds. One that has no entry in the audio manager's table is silent.</summary>
public enum gameAudioClip
{
    None, PaddleHit, WallHit, PaddleShrink, BrickHit, PaddleExpand, CoinPower, BallSFX, ButtonClick, BallAppear,
    BallLoose, DoubleHitSfx, CZ_Fly_In, CZ_Fly_Out, GameOver_1, GameOver_2, LevelWin, CollectTheLetter, YouCollected, BrickFaceSFX,
    CollectingLettersSFX, PaddleBtnSFX, HomeBtnSFX, PlayAgainBtnSFX, IceBrickShatteredSFX, BallPowerCollectionSFX, PauseCounterSFX,
    PauseBtnSFX, PaddleLock, PowerUpSpawn, LifeLost, LetterSnapping, PopUpAppear, ConfettiBlast, PaddleUp, LockBreak, LockShakeSFX,
    LockStarsEffectSfx, LockConfettiSfx, PaddleMoveHomeSfx, PaddleNotificationSfx, PlayBtnAppearing_2_Sfx, GameTitleVO, AimDragVO,
    DragPaddleVO,
}
