/*
 * Maps the game's sound keys to recordings and builds the node that plays them. Build creates
 * separate sources for music, voice and effects and hands them to AudioManager with two tables,
 * one for the letters and one for the game's sounds. Paths go through Own, which adds the game's
 * folder, or Voice, which adds the voice table and language as well; sounds from the shared kit
 * are given by full path.
 */
namespace BrickBreaker;

/// <summary>Which recording each of the game's sounds is.</summary>
static class Sounds
{
    public const string VoiceTable = "LetterWall_VO";

    /// <summary>
    /// Builds a new array at each read, as Praise and Faces do. The first entry is the one the
    /// music source starts with.
    /// </summary>
    public static Sound[] Music => [Own("theme"), Own("waltz")];

    /// <summary>
    /// Range(1, 5) gives the numbers 1 to 5, so the keys run from WellDone1 to WellDone5.
    /// </summary>
    public static Sound[] Praise => [.. Enumerable.Range(1, 5).Select(number => Voice($"WellDone{number}"))];

    public static Sound[] Faces => [Own("face-giggles"), Own("face-whoops"), Own("face-boings"), Own("face-pops")];

    public static Sound LetterLands => Own("letter-lands");

    /// <summary>
    /// Skip(1) leaves out the enum's lowest value, so that value has no entry in audioClips. Each
    /// other value's name is also its recording's key, so renaming one changes the path that is
    /// looked up.
    /// </summary>
    public static Node Build() => new("AudioManager",
        new SoundSource { Clip = Music[0] }.As(out var music),
        new SoundSource().As(out var voice),
        new SoundSource().As(out var effects),
        new AudioManager
        {
            MusicAudioSource = music,
            VOAudioSource = voice,
            SFXAudioSource = effects,
            audioClips = Enum.GetValues<eAudioClip>().Skip(1).ToDictionary(letter => letter, letter => Voice($"{letter}")),
            gameAudios = GameSounds(),
        });

    /// <summary>
    /// A key written twice here would not throw; the later line would replace the earlier one. A
    /// clip without a line has no entry, so a new gameAudioClip value needs one before it can be
    /// looked up.
    /// </summary>
    static Dictionary<gameAudioClip, Sound> GameSounds() => new()
    {
        [gameAudioClip.PaddleHit] = Own("paddle-hit"),
        [gameAudioClip.BallSFX] = Own("ball-clack"),
        [gameAudioClip.BallAppear] = Own("ball-appear"),
        [gameAudioClip.BallLoose] = Own("ball-lost"),
        [gameAudioClip.LifeLost] = Own("life-lost"),
        [gameAudioClip.BrickHit] = Own("brick-hit"),
        [gameAudioClip.BrickFaceSFX] = Own("face-pops"),
        [gameAudioClip.PowerUpSpawn] = Own("item-drops"),
        [gameAudioClip.DoubleHitSfx] = Own("ice-cracks"),
        [gameAudioClip.IceBrickShatteredSFX] = Own("ice-shatters"),
        [gameAudioClip.PaddleExpand] = Own("paddle-grows"),
        [gameAudioClip.PaddleShrink] = Own("paddle-shrinks"),
        [gameAudioClip.BallPowerCollectionSFX] = Own("three-balls"),
        [gameAudioClip.CZ_Fly_In] = Own("fly-in"),
        [gameAudioClip.CZ_Fly_Out] = Own("fly-out"),
        [gameAudioClip.PlayAgainBtnSFX] = Own("play"),
        [gameAudioClip.HomeBtnSFX] = Own("home"),
        [gameAudioClip.PaddleUp] = Own("paddle-rises"),
        [gameAudioClip.LockShakeSFX] = Own("lock-bursts"),

        [gameAudioClip.ButtonClick] = new("kit/click"),
        [gameAudioClip.CoinPower] = new("kit/coin"),
        [gameAudioClip.PauseCounterSFX] = new("kit/tick"),
        [gameAudioClip.PaddleBtnSFX] = new("kit/pick-up"),
        [gameAudioClip.PaddleLock] = new("kit/locked"),
        [gameAudioClip.PaddleMoveHomeSfx] = new("kit/whoosh"),
        [gameAudioClip.PlayBtnAppearing_2_Sfx] = new("kit/pop"),

        [gameAudioClip.GameTitleVO] = Voice("GameTitleVO"),
        [gameAudioClip.CollectTheLetter] = Voice("CollectTheLetter"),
        [gameAudioClip.YouCollected] = Voice("YouCollected"),
        [gameAudioClip.GameOver_1] = Voice("GameOver_1"),
        [gameAudioClip.GameOver_2] = Voice("GameOver_2"),
        [gameAudioClip.DragPaddleVO] = Voice("DragPaddleVO"),
    };

    static Sound Own(string name) => new($"brickbreaker/{name}");

    /// <summary>
    /// The language is fixed to English here, whatever the player's own. GameOver_1 becomes
    /// brickbreaker/LetterWall_VO, then the language, then GameOver_1.
    /// </summary>
    static Sound Voice(string key) => Own($"{VoiceTable}/{Locale.English}/{key}");
}
