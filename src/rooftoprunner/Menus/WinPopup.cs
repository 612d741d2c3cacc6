/*
 * Runs the win screen from the moment its node is enabled. OnEnabled sets up the labels and
 * buttons and starts two routines side by side: Praise speaks, and Convert pays the coins, cheers
 * and counts the candies down into coins. When the count is over, Convert either starts EndGame or
 * makes the play button usable. Both routines use the current GameController and HUDManager or
 * audio, so these have to exist before the popup is shown.
 */
namespace rooftoprunner;

/// <summary>Turns the level's candies into coins, and then leads on: to the next level, or after the last to the end story.</summary>
public sealed class WinPopup : MyRigAnim
{
    const float PraiseDelay = 0.6f;
    const float ThumbsUpDelay = 1.5f;
    const float CountDelay = 1;
    const float CountSeconds = 1.8f;
    const float EndDelay = 1;
    const float CoinBumpSeconds = 0.05f;

    public required Label _earnedCandyTxt { get; init; }
    public required Label _earnedCoinsTxt { get; init; }
    public required Label _levelTxt { get; init; }
    public required Node _coinAnim { get; init; }
    public required Particles _blastParticle { get; init; }
    public required Button _playBtn { get; init; }
    public required Button _homeBtn { get; init; }

    /// <summary>The candies that make a coin.</summary>
    public required int _coin_CandyRatioValue { get; init; }

    static GameController Game => GameController.Current;
    static AudioController Audio => AudioController.Instance;

    /// <summary>
    /// True after the last level was just played, and also whenever the stored mark says that the
    /// whole game was cleared before.
    /// </summary>
    static bool WasLastLevel => Game.IsFromLastLevelPlayed || TWPlayerPrefs.GetInt(Constants.Prefs_hadAlreadyClearedAllLevel, 0) == 1;

    protected override void OnEnabled()
    {
        Audio.PlayMusic(InfoAudioClip.Win_Music, loop: true);
        // The gym level shows its own number; for other levels the last one played is named
        // instead of the current one.
        _levelTxt.Text = Texts.Level(Game.CurrentLevel == GameController.GymLevel ? Game.CurrentLevel : Game.LastPlayedLevel);
        // Stays off until Convert has finished, so that the child cannot go on in the middle of
        // the count.
        _playBtn.Interactable = false;
        _playBtn.Enabled = !WasLastLevel;
        _playBtn.Node.SetActive(!Game.IsFromLastLevelPlayed);
        _homeBtn.Node.SetActive(!Game.IsFromLastLevelPlayed);
        Rest(Constants.Anim_breathing);
        Run(Convert(HUDManager.Current.TotalScore));
        Run(Praise());
    }

    protected override void OnDisabled() => _playBtn.Enabled = true;

    static IEnumerable<Wait> Praise()
    {
        yield return Helpers.GetWait(PraiseDelay);
        Audio.PlayEncouragementVO(isGameplay: false);
    }

    IEnumerable<Wait> Convert(int candies)
    {
        // Paid before anything is shown, so that a child who leaves early loses nothing.
        var worth = CandyExchange.Of(candies, _coin_CandyRatioValue);
        // With 5 candies to a coin, 17 candies give 3 coins, as the 2 left over are less than
        // half; 18 give 3 and one more for the 3 left over, so 4.
        Wallet.Coins += worth.Coins;
        Show(candies, coins: 0);
        yield return Helpers.GetWait(ThumbsUpDelay);

        Audio.PlayOneShot(InfoAudioClip.Confitte);
        Play(RigSequence.Alternating(Constants.Anim_popupThumbsUp, Constants.Anim_breathing, rests: 5));
        yield return Helpers.GetWait(CountDelay);

        Audio.PlaySpecialMusic(InfoAudioClip.CandyConversion, loop: false);
        Audio.PlaySFX(InfoAudioClip.StarBlast);
        if (candies > 0) yield return Wait.For(CountDown(candies, worth));

        // Has to be asked before the flag is cleared below, as WasLastLevel reads that flag.
        if (WasLastLevel) Run(EndGame());
        else _playBtn.Interactable = true;
        Game.IsFromLastLevelPlayed = false;
    }

    IEnumerable<Wait> CountDown(int candies, CandyExchange worth)
    {
        var (start, coins) = (Clock.Time, 0);
        // The whole count is spread over 1.8 seconds, so 18 candies go at 0.1 seconds each. At 5
        // to a coin, the coins rise when 15, 10 and 5 are left, and the last step shows the paid
        // total of 4, with the rounded-up coin.
        for (var left = candies - 1; left >= 0; left--)
        {
            // The first test also guards the division: with a ratio of 0, Whole is 0 and the
            // remainder is not computed.
            if (coins < worth.Whole && left % _coin_CandyRatioValue == 0) coins++;
            Show(left, left > 0 ? coins : worth.Coins);

            // By the clock, as a long count has several steps to a frame.
            while (left > 0 && Clock.Time - start < CountSeconds * (candies - left) / candies) yield return Wait.Frame;
        }
        Tween.Sequence(this).Append(_coinAnim.ScaleTo(1.2f, CoinBumpSeconds)).Append(_coinAnim.ScaleTo(1, CoinBumpSeconds));
        _blastParticle.Play();
    }

    static IEnumerable<Wait> EndGame()
    {
        yield return Helpers.GetWait(EndDelay);
        if (Texts.IsEnglish) UIController.Instance.PlayEndCinematic();
        else UIController.Instance.MainMenuLoad();
    }

    void Show(int candies, int coins) => (_earnedCandyTxt.Text, _earnedCoinsTxt.Text) = ($"{candies}", $"{coins}");
}
