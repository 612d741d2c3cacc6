/*
 * Builds the pause, win, lose, locked-level and all-done cards, hidden, and hands their nodes to
 * one PopUpController, which sits on their parent node. Each builder lays out its card through
 * Card, catching the figure, labels or buttons it needs later in out variables while the content
 * is listed. It then adds a popup component, giving it those references where it has use for them.
 * Taps go to UIController or, on the all-done card, to the popup itself, and the back action is
 * tied to one of the card's own ways out.
 */
namespace rooftoprunner;

/// <summary>The five popups. Their buttons are silent, as what they call plays the sounds.</summary>
static class Popups
{
    /// <summary>
    /// Handed to WinPopup as _coin_CandyRatioValue; no sum is done with it here.
    /// </summary>
    const int CandiesPerCoin = 6;

    /// <summary>
    /// Read afresh at every use, and the uses are all inside button or back handlers, so the cards
    /// can be built before UIController.Instance is set.
    /// </summary>
    static UIController Menus => UIController.Instance;

    public static Node Build(out PopUpController controller)
    {
        // The initializer must come before the parent node, as it fills the out variables that
        // become the node's children. Controller and parent so hold the same five nodes, and a new
        // popup has to be added in both places.
        controller = new PopUpController
        {
            _pausePanel = Pause().Hidden().As(out var pause),
            _winPanel = Win().Hidden().As(out var win),
            _loosePanel = Lose().Hidden().As(out var lose),
            _levelLockPanel = Locked().Hidden().As(out var locked),
            _welldonePanel = WellDone().Hidden().As(out var wellDone),
        };
        return new Node("Popups", controller, pause, win, lose, locked, wellDone).Stretched();
    }

    static Node Pause()
    {
        var card = Card("PausePopup", Ramp.Violet, "pausedTxt", Ramp.Teal, Zeph("headphones", out var zeph),
            LevelLine(out var level).At(190, 70),
            ToMap().At(50, -110),
            RoundButton.Play(() => Menus.OnUnPauseGame()).Big().At(290, -110).As(out var play));
        zeph.RealTime = true;
        // Back presses the play button here, so it resumes the run, while on the win and lose
        // cards it presses the map button and leaves.
        return card.With(new PausePopup { _levelTxt = level }).OnBack(play.Get<Button>());
    }

    static Node Lose()
    {
        var card = Card("LosePopup", Ramp.Sky, "loseTxt", Ramp.Fur, Zeph(Constants.Anim_ohnoLoop, out var zeph),
            LevelLine(out var level).At(190, 140),
            Ui.Text(Texts.Of("tryAgainTxt"), 56, Ramp.Sky.Outline).Sized(520, 80).At(190, 56),
            ToMap().At(50, -120).As(out var map),
            RoundButton.Replay(() => Menus.GameStartButtonClick(), Ramp.Leaf).Silent().Big().At(290, -120).Pulsing());
        // Made after the card, whose content fills zeph and level, and kept in a local because
        // WhenShown must call the music method of the very instance that is put on the card.
        var popup = new LoosePopup { SkeletonAnimation = zeph, _levelTxt = level };
        return card.With(popup, new WhenShown(popup.PlayGameLooseMusic)).OnBack(map.Get<Button>());
    }

    static Node Win()
    {
        var card = Card("WinPopup", Ramp.Gold, "winTxt", Ramp.Red,
            Effects.Rays().At(-290, 0).Scaled(0.6f), Zeph(Constants.Anim_breathing, out var zeph),
            LevelLine(out var level).At(190, 160),
            CoinCounter.Create(out var candies, Art.Of("pickups#sweet"), width: 260).Named("Candies").At(50, 44),
            CoinCounter.Create(out var coins, width: 240).Named("Coins").At(335, 44),
            Effects.Stars(12).At(270, 44).Waiting(out var blast),
            ToMap().At(50, -140).As(out var map),
            RoundButton.Next(() => Menus.OnNextButtonClick()).Silent().Big().At(290, -140).As(out var next));
        // WinPopup gets the labels, coin, star burst and both buttons as references, so whatever
        // is renamed or moved in the card above stays wired as long as its out variable does.
        return card.With(Rain(), new WinPopup
        {
            SkeletonAnimation = zeph,
            _levelTxt = level,
            _earnedCandyTxt = candies.Label,
            _earnedCoinsTxt = coins.Label,
            _coinAnim = coins.Coin,
            _blastParticle = blast,
            _coin_CandyRatioValue = CandiesPerCoin,
            _playBtn = next.Get<Button>(),
            _homeBtn = map.Get<Button>(),
        }).OnBack(map.Get<Button>());
    }

    static Node Locked()
    {
        var (popup, events) = (new LockItemPopup(), new Loading());
        // The swing's first key is at 0.7 s, where the event also starts the jiggling sound. The
        // angles then change side and shrink, 16, -14, 10, -6, and end at 0, the angle they began
        // from.
        var rattle = new Clip("Rattle", 1.3).Turn((0.7, 0), (0.8, 16), (0.92, -14), (1.04, 10), (1.16, -6), (1.3, 0))
            .Event(0.7, events.PlayLockJiggling);
        return Card("LockPopup", Ramp.Violet, "lockedTxt", Ramp.Pink, Zeph("look-around", out _),
            Ui.Picture("kit/items#lock", new ClipPlayer(rattle)).At(190, 70).Scaled(1.5f),
            Words("lockedHintTxt").At(190, -150),
            Popup.CloseButton(() => Menus.OnLevelLockPoup(false)).Silent()).With(popup, events, new WhenShown(popup.PlayLevelLockVO))
            .OnBack(() => Menus.OnLevelLockPoup(false));
    }

    static Node WellDone()
    {
        // The order matters: the figure yields the rig that the popup needs, and the popup must
        // exist before the card, whose close button calls it.
        var hero = Zeph("idle-happy", out var zeph);
        var popup = new WellDonePopup { SkeletonAnimation = zeph };
        return Card("WellDonePopup", Ramp.Gold, "wellDoneTxt", Ramp.Red, Effects.Rays().At(190, 60).Scaled(0.55f), hero,
            Ui.Picture(Art.Of("map#trophy")).At(190, 60).Scaled(0.92f).Swaying(3),
            Words("allDoneTxt").At(190, -170),
            Popup.CloseButton(popup.CloseButton).Silent()).With(Rain(), popup, new WhenShown(() => popup.Run(popup.OnSkelPlay())))
            .OnBack(popup.CloseButton);
    }

    /// <summary>
    /// The title is a text key, looked up here, and its ribbon goes in after all the content. The
    /// size is the same for every card, so positions in the builders can be compared with each
    /// other.
    /// </summary>
    static Node Card(string name, Ramp frame, string title, Ramp ribbon, params ReadOnlySpan<IPart?> content) =>
        Popup.Card(name, frame, 1120, 700, [.. content, Popup.Ribbon(Texts.Of(title), ribbon)]);

    /// <summary>
    /// The figure stands at the same spot on every card, left of the middle, which is why the
    /// builders put their texts and buttons at positive x. The rig comes out separately for popups
    /// that play further moves on it.
    /// </summary>
    static Node Zeph(string startsWith, out Rig rig)
    {
        rig = CaptainZeph.Rig(startsWith, null, HeroMoves.Posing);
        rig.Show("shadow", "soft");
        return new Node("Zeph", rig, new ModifyRigSkin()).At(-290, -235).Scaled(0.58f);
    }

    /// <summary>
    /// The label is left without text; the popup that receives it as _levelTxt has to fill it.
    /// </summary>
    static Node LevelLine(out Label level) =>
        new Node("LevelLine", level = new Label { FontSize = 76, Color = Ui.Ink }, new LocalisedFont()).Sized(520, 100);

    static Node Words(string key) => Ui.Text(Texts.Of(key), 46).Sized(540, 130);

    static Node ToMap() => RoundButton.Map(() => Menus.OnHomeButtonClick()).Silent();

    static Node Rain() => Effects.ConfettiRain().Anchored(Anchor.Top).At(0, 40);
}
