/*
 * Runs the reward at a level's end. ShowGameEnd resets and shows the panel, where the figure's
 * picture grows alone at first; after CelebrationDelay PopGameEndPanel grows the backdrop, and
 * PlaySuccessAnim then lets the next button be pressed. Coins go by a separate path: PayCoins
 * settles the total at once, TweenCoin sends the pictures off, and PunchCoin raises the shown
 * count by one per call, so the counter trails the wallet until the batch is in.
 */
namespace tangram;

/// <summary>The panel that shows what the figure is, and the coins that it pays.</summary>
sealed partial class UIPanelManager
{
    public const float CoinStripShownY = -30, CoinStripHiddenY = 75;

    /// <summary>
    /// Popups.CoinCount builds the same number of flying pictures, so change the two together.
    /// </summary>
    const int CoinsPerLevel = 5;
    const float SlideSeconds = 0.25f, NextButtonHiddenY = -200;
    const float CoinPunch = 0.5f, CoinPunchSeconds = 0.1f;
    const float PictureSeconds = 0.45f, CelebrationDelay = 1.5f, BackgroundSeconds = 0.5f;

    /// <summary>The heart fills its picture's corners, and would touch the medal's rim.</summary>
    const float HeartScale = 0.8f;

    int gameCoins;

    /// <summary>Of a batch of coins only the first to arrive is heard.</summary>
    bool playPunchSound;

    public required Node gameEndPanel { get; init; }
    public required Node gameEndBg { get; init; }
    public required Button gameEndNext { get; init; }
    public required Image gameEndOriginalImg { get; init; }
    public required Label gameEndText { get; init; }
    public required Sprite lvlSprite { get; init; }
    public required Sprite nextSprite { get; init; }
    public required CoinCounter gameCoinPanel { get; init; }
    public required Node popupHomeBtn { get; init; }

    public void BringCoinPanel(bool comingIn)
    {
        gameCoinPanel.Node.SlideYTo(comingIn ? CoinStripShownY : CoinStripHiddenY, SlideSeconds);
        popupHomeBtn.SlideYTo(comingIn ? TangramCategoryManager.ButtonShownY : TangramCategoryManager.HiddenY, SlideSeconds);
    }

    /// <summary>
    /// The addition runs first and its result goes to both: with gameCoins at 20, the wallet
    /// becomes 25. The wallet is overwritten, not added to, so gameCoins must already hold the
    /// player's balance.
    /// </summary>
    public void PayCoins() => Wallet.Coins = gameCoins += CoinsPerLevel;

    /// <summary>Sends the coins that were paid flying to the counter.</summary>
    public void TweenCoin()
    {
        // Set again for each batch; PunchCoin clears it after the first sound.
        playPunchSound = true;
        BezierCurveTween.instance.SetPath(gameCoinPanel.Coin.Get<Image>());
        BezierCurveTween.instance.TweenCoins(CoinsPerLevel);
    }

    public void PunchCoin()
    {
        if (playPunchSound) Game.PlaySfx("coinCollect");
        playPunchSound = false;
        gameCoinPanel.Value++;

        var icon = gameCoinPanel.Coin;
        // Coins may land closer together than one punch lasts, so the icon goes back to full size
        // before it is punched again.
        icon.KillTweens();
        icon.SetScale(1);
        icon.PunchScale(CoinPunch, CoinPunchSeconds);
    }

    public void ShowGameEnd(int index)
    {
        var name = Categories.lvlScreenSilhouette.ImageName[index];
        var picture = gameEndOriginalImg.Node;
        var dance = picture.Get<ClipPlayer>();

        gameEndNext.Node.Face.Get<Image>().Sprite = SavedProgress.Tutorial == TutorialStep.Level2 ? lvlSprite : nextSprite;
        // The button stays dead for about 2 seconds: 1.5 of delay and 0.5 while the backdrop
        // grows.
        gameEndNext.Interactable = false;
        gameEndText.Localised = Texts.NameOf(name);
        gameEndBg.SetScale(0);
        dance.Enabled = false;
        gameEndOriginalImg.Sprite = Categories.originalImageData.collectables(index);
        gameEndOriginalImg.Alpha = 0;
        gameEndPanel.Show();

        // The heart's scale goes on the parent, because the picture's own scale is tweened from 0
        // to 1 and would overwrite it.
        picture.Parent?.SetScale(name == "Heart" ? HeartScale : 1);
        picture.SetScale(0);
        picture.ScaleTo(1, PictureSeconds).Then(() => dance.Enabled = true);
        gameEndOriginalImg.FadeTo(1, PictureSeconds);
        After(CelebrationDelay, PopGameEndPanel);
    }

    public void HideGamePanel()
    {
        Game.PlaySfx("ui");
        gameEndPanel.Hide();
        ToggleAlphaPanel(false);
    }

    public void MoveNextBtnOut() => gameEndNext.Node.SlideYTo(NextButtonHiddenY, SlideSeconds);

    void PopGameEndPanel()
    {
        Game.ShowCzOnGameWin();
        Game.PlaySfx("appreciate");
        gameEndBg.ScaleTo(1, BackgroundSeconds).Then(PlaySuccessAnim);
    }

    void PlaySuccessAnim()
    {
        gameEndNext.Interactable = true;
        Game.PlaySfx("awesomeVO");
    }
}
