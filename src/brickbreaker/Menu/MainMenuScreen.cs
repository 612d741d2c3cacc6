namespace BrickBreaker;

/// <summary>The first screen: the coins, the paddle collection, and the ways into a level and back to the hub.</summary>
public sealed class MainMenuScreen : Component
{
    const float TabletCollectionScale = 1.4f;
    const float MenuBallSpeed = 4.5f;

    bool isLeaving;

    public required Label coinUpdateText { get; init; }
    public required ChangeBG changeBG { get; init; }
    public required PlayRigAnimation titleRigAnim { get; init; }
    public required PaddleProperty paddleProps { get; init; }

    /// <summary>The equipped paddle, with the hero on it.</summary>
    public required SpriteView paddleImage { get; init; }
    public required Button backBtn { get; init; }

    public PaddleImageContainer Paddles => paddleProps.paddleImageContainer;

    /// <summary>Pays the coins won since the scene was last loaded into the wallet, and shows the total.</summary>
    public void SetCoin()
    {
        Wallet.Coins += Store.GetInt(Keys.SaveCoins);
        Store.SetInt(Keys.SaveCoins, 0);
        coinUpdateText.Text = $"{Wallet.Coins}";
    }

    public void PlayTitleAnimation()
    {
        Log.Info("Inside Title Anim.....");
        titleRigAnim.AnimationPlay("animation1");
    }

    public void OnBackBtnClicked()
    {
        Audio.PlaySFX(gameAudioClip.PlayAgainBtnSFX);
        backBtn.Enabled = false;
        Store.SetInt(Keys.SaveCoins, 0);
        GoBackToNextScreen();
    }

    public void SetPaddleIcon() => paddleImage.Sprite = Paddles.PictureAt(Keys.EquippedPaddle);

    public void SetPaddleStatus(int openCount)
    {
        Log.Info($"{openCount}");
        for (var index = 0; index < Math.Min(openCount, Paddles.Count); index++) UnlockPaddles(index);
    }

    public void UnlockPaddles(int index)
    {
        if (index >= Paddles.Count)
        {
            Log.Info("Paddle is not available");
            return;
        }
        Store.SetInt(Keys.OpenPaddles, index + 1);
        paddleProps.Buttons[index].UnlockPaddle();
        Store.SetInt(Keys.LastOpenedPaddle, index);
    }

    /// <summary>Opens the next paddle, if the level that was just won brings one.</summary>
    public void OnLevelCounterClicked(int level)
    {
        if (GameManager.IsEvery(Manager.levelToUnlockPaddle, level)) UnlockPaddles(OpenPaddles);
    }

    public void ResetPrevSelectionObj()
    {
        foreach (var button in paddleProps.Buttons) button.selectionObj.Hide();
    }

    static int OpenPaddles => Math.Max(1, Store.GetInt(Keys.OpenPaddles, 1));

    protected override void OnCreated() => paddleProps.Node.SetScale(Manager.is_iPad ? TabletCollectionScale : 1);

    protected override void OnStarted()
    {
        changeBG.ResetBG();
        changeBG.PlayBGParticles();
        SetPaddleIcon();
        SetPaddleStatus(OpenPaddles);
        Manager.ballSpeed = MenuBallSpeed;
        Clock.TimeScale = 1;

        if (Store.GetInt(Keys.TitleVoicePlayed) != 0) return;
        Audio.PlaySFX(gameAudioClip.GameTitleVO);
        Store.SetInt(Keys.TitleVoicePlayed, 1);
    }

    // The menu is still drawn while the screen fades, so its pictures must stay until it has gone.
    protected override void OnDestroyed()
    {
        if (isLeaving) AssetBundleManager.instance?.UnloadBundle();
    }

    void GoBackToNextScreen()
    {
        isLeaving = true;
        Store.SetInt(Keys.TitleVoicePlayed, 0);
        TWSceneManager.Instance.ReplaceSceneWithTransition(new SceneInfoWrapper(GameExit.SceneName, IsPortrait: false));
    }
}
