/*
 * Builds the win popup as one hidden tree and hands its counters, buttons, stands and effects to
 * RewardsManager. It needs a ShipSelectionController, which MenuScreen.Build gives, so the menu
 * has to be built first. Parts are caught in out variables while the tree is being built, and C#
 * evaluates arguments in order, so CoinCollectionAnim and RewardsManager have to stay below the
 * parts they take. Cards and effects lie on sheets that count in pixels, while ships stand beside
 * them in world units.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The win popup: a card with the child's ship and the level's coins, and over it the present with a new ship.</summary>
static class WinPopup
{
    /// <summary>
    /// The new ship's stand, the present and both buttons are placed from this and RewardZoom, so
    /// they move together. With 250 and 2.6 the present stands at 250 - 140 * 2.6 = -114.
    /// </summary>
    const float RewardStandY = 250;
    const float RewardZoom = 2.6f;

    /// <summary>Where the present stands, and the new ship comes out of it.</summary>
    const float PresentY = RewardStandY - 140 * RewardZoom;

    /// <summary>
    /// Both buttons share this clip, but each has its own ClipPlayer, so one can pulse without the
    /// other.
    /// </summary>
    static readonly Clip Beckon = new Clip("Beckon", 1.4).Looping().Breathe(0.05, 0.05);

    /// <summary>
    /// Turns a place on the new ship's stand, whose unit is RewardZoom pixels, into pixels on the
    /// sheet, so that the button lies where ShipSelectPlace falls on the screen. A place of (-100,
    /// -200), for example, would give (-260, -270), and the Next button would mirror it at (260,
    /// -270).
    /// </summary>
    static Vector2 MenuButtonPlace => RewardsManager.ShipSelectPlace * RewardZoom + new Vector2(0, RewardStandY);

    /// <summary>
    /// The coins' path leads from the coin of the earned counter through bend and rise to the coin
    /// of the total. Bend and rise hang on a stand without zoom, so their numbers are pixels from
    /// the screen's centre.
    /// </summary>
    public static Node Build(ShipSelectionController selection) => new Node("WinPopup",
        Sheet("Background", DrawOrder.DimBehindCard, Ui.Cover("#43269E").As(out var dim)).As(out var background),
        Sheet("Sheet", DrawOrder.Card,
            Popup.Panel(Ramp.Gold, 900, 1020,
                Popup.Ribbon(Words("WellDone")),
                Effects.Rays(Ramp.Gold.Base.WithAlpha(0.55f)).At(0, 90).Scaled(0.9f),
                Popups.Dais(-140),
                CoinCounter.Create(out var earned).Named("Earned").At(0, -310).Scaled(1.2f),
                new PopIn()).At(0, 40),
            CoinCounter.Create(out var total).Named("Total").Anchored(Anchor.TopRight).At(-185, -230),
            Beckoning(ShipsButton(), out var ships, out var shipsPulse).At(MenuButtonPlace),
            Beckoning(RoundButton.Next(() => UIController.Current.OnNextButtonClick()), out var next, out var nextPulse)
                .At(MenuButtonPlace with { X = -MenuButtonPlace.X })),
        new Node("Entrance", new PopIn(), Stand("CurrentShip", y: 440, zoom: 2.5f).As(out var currentStand)),
        Sheet("Unlock", DrawOrder.Present, new Node("Middle",
            Effects.Glow(Color.White).At(0, 80).Scaled(3.4f).As(out var glow),
            new Node("Present", Present().As(out var present)),
            Sprays.Rings(count: 3, seconds: 0.7f, scale: 0.8f, growth: 5).Waiting(out var rings),
            Effects.Stars(24).Waiting(out var stars).Scaled(1.5f)).At(0, PresentY)).As(out var unlock),
        Stand("NewShip", RewardStandY, RewardZoom).As(out var rewardStand),
        Sheet("Confetti", DrawOrder.Confetti,
            Effects.Confetti(45).Anchored(Anchor.BottomLeft).At(0, 600).Turned(-22),
            Effects.Confetti(45).Anchored(Anchor.BottomRight).At(0, 600).Turned(22)),
        Stand("CoinPath", y: 0).With(new Node("Bend").At(330, 60).As(out var bend), new Node("Rise").At(380, 440).As(out var rise)),
        Stand("FlyingCoins", y: 0).With(new CoinCollectionAnim
        {
            coinUIText = total.Label,
            Coin = new Template("FlyingCoin", () => SpriteView.Of("kit/items#coin", DrawOrder.Confetti)),
            FromPos = earned.Coin,
            AllPathPoints = [bend, rise, total.Coin],
            easy = Ease.InQuad,
        }.As(out var coins)),
        new RewardsManager
        {
            ship = selection,
            coinCollectAnim = coins,
            coinLevelEarned = earned.Label,
            totalcoins = total.Label,
            PopUp_UnlockNewShip = unlock,
            PopUp_ShipBackground = dim.Get<Image>(),
            BackgroundCanvas = background.Get<Canvas>(),
            currentShipParent = currentStand,
            mainLoadedShipParent = rewardStand,
            shipUnlockAnim = present,
            unlockGlow = glow.Get<SpriteView>(),
            buttons = [ships, next],
            playButton = nextPulse,
            shipSelectButton = shipsPulse,
            unlockWaveParticle = rings,
            spaceshipUnlockWaveParticle = stars,
        }).Hidden();

    static Node ShipsButton() => RoundButton.Dome("ShipsButton", () => UIController.Current.OnShipSelectButtonClick(), Ramp.Sky,
        Ui.Picture(Ships.PictureOf(0)).Scaled(0.62f).Turned(-25).At(0, 6));

    /// <summary>
    /// The clip plays on the wrapper, and the caller places the wrapper too, so stars and button
    /// move as one and the pulse does not overwrite the size that Big gives the button.
    /// </summary>
    static Node Beckoning(Node button, out Button control, out ClipPlayer pulse)
    {
        control = button.Get<Button>();
        return new Node("Beckon", Effects.Stars().Waiting(out _), button.Big().Silent(), new ClipPlayer(Beckon).As(out pulse));
    }

    // It bursts 1.3 s into "unlock", just as the ship springs up in its place.
    static Rig Present() => new("shooter/gift",
        new RigAnimation("idle", 1.1).Scale("box", (0, 0), (0.4, 1, Ease.OutBack)).Sway("box", 4, cycles: 2)
            .Scale("rays", (0, 0), (0.8, 0.6)).Turn("rays", (1.1, -15, Ease.Linear)),
        new RigAnimation("unlock", 3.1)
            .Turn("box", (0.15, 7), (0.3, -7), (0.45, 9), (0.58, -9), (0.7, 10), (0.8, -10), (0.9, 0))
            .Scale("box", (0.9, 1.1), (1.15, 1.3, 0.75), (1.3, 0.9, 1.25), (1.55, 1.3)).Fade("box", (1.3, 1), (1.55, 0))
            .Move("lid", (1.15, 0, 0), (1.55, 90, 420, Ease.OutQuad)).Turn("lid", (1.15, 0), (1.55, -35))
            .Scale("rays", (0, 0.6), (1.15, 0.6), (1.5, 1.25, Ease.OutBack)).Turn("rays", (0, -15), (3.1, -80, Ease.Linear))
            .Fade("rays", (2.7, 1), (3, 0)));
}
