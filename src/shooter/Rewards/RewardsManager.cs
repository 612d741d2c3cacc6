/*
 * Runs the win screen from OnEnabled: it banks the coins, then GiveReward either finds the ship
 * owned and frees the buttons, or grants it and starts Unwrap. The coin count-up runs beside this
 * on its own delay and ends through the coin animation's completed event. PayCoins has to come
 * first, because LetTheChildMoveOn and the start of the count-up both read coinEarnedLevelwise.
 * Progress is saved before the coins fly or the ship unwraps, so closing the popup early costs the
 * child neither.
 */
namespace CometBlaster;

/// <summary>The win popup: pays the level's coins into the total, and unwraps the level's ship if it is a new one.</summary>
public sealed class RewardsManager : Component
{
    const float CountUpDelay = 1;
    /// <summary>
    /// Must outlast Unwrap, which takes about 0.1 + 1 + 0.5 + 0.8 + 1.5 + 0.3 = 4.2 seconds, or the
    /// coins would fly while the ship is still being shown.
    /// </summary>
    const float CountUpDelayAfterUnlock = 6;
    const float WobbleStep = 0.1f;
    const float WobbleReach = 10;
    const int UnlockTrack = 1;
    const float GlowFadeSeconds = 0.3f;

    static readonly float[] CurrentShipScales = [80, 70, 67, 75, 100];
    static readonly float[] RewardShipScales = [100, 80, 75, 80, 110];

    Node? shipPlayer;
    int coinEarnedLevelwise;

    /// <summary>Where the unwrapped ship flies to, from <see cref="mainLoadedShipParent"/>: the button to the menu.</summary>
    public static Vector2 ShipSelectPlace => new(-110, -270);

    public required ShipSelectionController ship { get; init; }
    public required CoinCollectionAnim coinCollectAnim { get; init; }
    public required Label coinLevelEarned { get; init; }
    public required Label totalcoins { get; init; }
    public required Node PopUp_UnlockNewShip { get; init; }
    public required Image PopUp_ShipBackground { get; init; }
    public required Canvas BackgroundCanvas { get; init; }
    public required Node currentShipParent { get; init; }
    public required Node mainLoadedShipParent { get; init; }
    public required Rig shipUnlockAnim { get; init; }

    /// <summary>The light behind the present. It goes out as the ship flies off, or it would veil the card.</summary>
    public required SpriteView unlockGlow { get; init; }
    public required Button[] buttons { get; init; }
    public required ClipPlayer playButton { get; init; }

    /// <summary>Its first child sparkles when a new ship arrives.</summary>
    public required ClipPlayer shipSelectButton { get; init; }

    public required Particles unlockWaveParticle { get; init; }
    public required Particles spaceshipUnlockWaveParticle { get; init; }

    DataManager dataManager => ship.dataManager;
    PlayerData data => dataManager.data;

    public void CoinHasBeenCollectedNow(bool value) => UIController.Current.winReadyback = value;

    protected override void OnEnabled()
    {
        UIController.Current.winReadyback = false;
        EnableButtons(false);
        // Paired with the removal in OnDisabled; without that, each showing would add the handler
        // once more.
        coinCollectAnim.hasCoinCollectionCompleted += CoinHasBeenCollectedNow;
        CBPlayerManager.Current.PlayerPowerTurnOff();

        PopUp_ShipBackground.Alpha = 0.3f;
        PopUp_ShipBackground.FadeTo(0.82f, 1);
        PopUp_UnlockNewShip.Hide();
        Sfx.Play(SFXAudios.confetti);
        ship.GetPlayer().Exhibit(currentShipParent, y: -110, CurrentShipScales[ship.LastOpenedShip], DrawOrder.ShipInPopup);

        PayCoins();
        var hasUnlocked = GiveReward();
        if (coinEarnedLevelwise > 0) Run(CountUpAfter(hasUnlocked ? CountUpDelayAfterUnlock : CountUpDelay));
    }

    protected override void OnDisabled()
    {
        shipPlayer.OrNull()?.Destroy();
        coinCollectAnim.hasCoinCollectionCompleted -= CoinHasBeenCollectedNow;
    }

    // The purse is emptied at once: the child may leave before the coins have been counted up.
    void PayCoins()
    {
        var purse = CollectablesManager.Current.CoinsHandler;
        (coinEarnedLevelwise, purse.TotalCoinEarned) = (purse.TotalCoinEarned, 0);
        coinLevelEarned.Text = $"{coinEarnedLevelwise}";
        // Written before the addition below, so the label shows the total from before the win.
        totalcoins.Text = $"{data.coinCounts}";
        data.coinCounts += coinEarnedLevelwise;
        dataManager.Save();
    }

    /// <summary>False if the child has this level's ship, in that colour, already.</summary>
    bool GiveReward()
    {
        var (index, colour) = ship.shipRewardData.shipRewards[GameController.Current.TotalPlayedLevel].Read();
        var record = data.allShipData[index];
        if (record.LockUnlockData[colour])
        {
            BackgroundCanvas.SortingOrder = DrawOrder.DimBehindCard;
            LetTheChildMoveOn();
            return false;
        }

        BackgroundCanvas.SortingOrder = DrawOrder.DimOverCard;
        PopUp_UnlockNewShip.Show();
        Log.Info($"ShipType/ShipType{index + 1}/ShipAnim/ShipType{index + 1}");
        shipPlayer = ship.ship_type[index].Build();
        // Controls and skin are set before the ship joins the stage, so it does not appear there
        // steerable or in another skin.
        shipPlayer.Get<PlayerShip>().SetControls(false);
        shipPlayer.Get<Rig>().Skin = ship.shipRewardData.SkinOf(index, colour);
        Stage.Add(shipPlayer, mainLoadedShipParent);
        record.isShipLocked = record.LockUnlockData[colour] = true;
        dataManager.Save();
        shipPlayer.Exhibit(mainLoadedShipParent, y: -140, RewardShipScales[index], DrawOrder.RewardShip);
        Run(Unwrap(shipPlayer));
        return true;
    }

    /// <summary>
    /// Keeps the ship at scale zero until the present has opened, 2.4 seconds in, then pops it out,
    /// shows it for 1.5 seconds and flies it to the ship button. The buttons stay disabled until it
    /// has landed.
    /// </summary>
    IEnumerable<Wait> Unwrap(Node reward)
    {
        Sfx.Play(SFXAudios.levelUpWinScreen);
        AnimateButtons(false);
        // Read before the scale goes to zero, as Wobble needs the full size to bring the ship back
        // to.
        var size = reward.LocalScale.X;
        reward.SetScale(0);
        shipUnlockAnim.Node.Hide();
        unlockGlow.Alpha = 1;
        yield return Helpers.GetWait(0.1f);

        reward.Get<Rig>().Speed = 0;
        shipUnlockAnim.Node.Show();
        shipUnlockAnim.Play("idle", loop: true, UnlockTrack).Mix = 0;
        yield return Helpers.GetWait(1);
        shipUnlockAnim.Play("unlock", loop: false, UnlockTrack);
        yield return Helpers.GetWait(0.5f);
        unlockWaveParticle.Play();
        yield return Helpers.GetWait(0.8f);

        // The wobble takes 2 x 3 x 0.1 = 0.6 seconds, well inside the 1.5 seconds waited below, so
        // the ship is at rest before it shrinks away.
        Wobble(reward, size).Then(() => AnimateButtons(true));
        spaceshipUnlockWaveParticle.Play();
        yield return Helpers.GetWait(1.5f);

        BackgroundCanvas.SortingOrder = DrawOrder.DimBehindCard;
        reward.ScaleTo(0.2f, 0.3f);
        unlockGlow.FadeTo(0, GlowFadeSeconds);
        // Waits for the flight itself to end, so the sound and the sparkle come with the landing.
        yield return reward.MoveLocalTo(ShipSelectPlace, 0.3f).Ended;
        Sfx.Play(SFXAudios.shipCollected);
        shipSelectButton.Node.Children[0].Get<Particles>().Play();
        LetTheChildMoveOn();
    }

    /// <summary>
    /// Stretches the ship tall, then wide, then back to size, twice. The first pass also makes it
    /// appear: from scale zero, a size of 75 goes to 0 by 85, then 85 by 75, then 75 by 75.
    /// </summary>
    static TweenSequence Wobble(Node reward, float size)
    {
        var wobble = Tween.Sequence(reward);
        for (var i = 0; i < 2; i++)
        {
            wobble.Append(reward.ScaleYTo(size + WobbleReach, WobbleStep))
                .Append(reward.ScaleTo(new Vector2(size + WobbleReach, size), WobbleStep))
                .Append(reward.ScaleXTo(size, WobbleStep));
        }
        return wobble;
    }

    IEnumerable<Wait> CountUpAfter(float seconds)
    {
        yield return Helpers.GetWait(seconds);
        EnableButtons(true);
        coinCollectAnim.AddCoins(coinLevelEarned, coinEarnedLevelwise, data.coinCounts);
    }

    void LetTheChildMoveOn()
    {
        EnableButtons(true);
        // With no coins there is no count-up and so no completed event, which is why the way back
        // is opened here.
        if (coinEarnedLevelwise == 0) UIController.Current.winReadyback = true;
    }

    void EnableButtons(bool enabled)
    {
        foreach (var button in buttons) button.Interactable = enabled;
    }

    void AnimateButtons(bool animated) => playButton.Enabled = shipSelectButton.Enabled = animated;
}
