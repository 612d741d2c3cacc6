namespace rooftoprunner;

/// <summary>The runner's sounds. The order matters: the encouragements are picked by range.</summary>
public enum InfoAudioClip
{
    InGame_Music, PopupOpen, AlienFly, Win_Music, AlienFlyAway, CountDown_OneTwoThree, CountDown_Go,
    ButtonClick, GameLoadButtonClick, LockedlevelSelect, SingleJump, DoubleJump,
    PowerUp_Magnet, PowerUp_Invincible, PowerUp_Fly, RampMusic, CandyCollect, Confitte, SandwichCollect,
    CandyConversion, StarBlast, RainbowAppear, TimerFinishAlarm, GameOver, LockClick, HealthCollect, CollectPowerup,
    CounterSound, HealthLoose, HelthDisappear, BoxBreak, Loose_Music, LockShake, LevelSelect, LevelPanelSlide, LevelNum,
    SlowDown, EnemyFall, Flag, ACBroken, GeneratorBroken, TapToJump, TapToDoubleJump, LevelLocked,

    // Praise for any time.
    Amazing, Awsome, Bravo, Excellent, Fantastic, Terrific, WellDone, Wonderful,

    // Praise for after the run.
    Incredible,

    // Praise for during the run.
    AmazingLong, GoingGood, GoodGoing, GoodJob, Great, GreatJob, KeepItUp, KeepItUp2, NiceGoing, Super, WayToGo, YoureDoingWell,
}
