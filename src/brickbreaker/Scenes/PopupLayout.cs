/*
 * Builds the popups and hands them to PopupManager, keyed by PopupType. Four of them (start,
 * pause, game over, win) share the card made by LevelPopup, which wires the home and play buttons
 * and returns the shared pieces as PopupParts; the two paddle popups are built directly on
 * Springing. Each popup starts hidden, and so do the canvas around them and the countdown beside
 * it. The win popup's home button is passed on to the unlock ceremony, so Win must run before
 * Ceremony.
 */
using static BrickBreaker.PopupManager;

namespace BrickBreaker;

/// <summary>The six popups, on one veil.</summary>
sealed class PopupLayout
{
    const float CardWidth = 900;
    const float SpringSeconds = 0.15f;

    /// <summary>
    /// The home button's place on the win popup: its height of 1200 gives -600 + 40 = -560. The
    /// ceremony puts its own home picture and its last way point here, so a change to that height
    /// has to be made here as well. The other level cards use only the X.
    /// </summary>
    static readonly Vector2 WinHome = new(-250, -560);

    readonly Node pauseButton;

    public PopupLayout(Node pauseButton, PaddleImageContainer paddles)
    {
        // Must come before the dictionary, because LevelPopup copies this field into the
        // PopupParts of each card it builds.
        this.pauseButton = pauseButton;
        var countdown = Countdown(out var number, out var lights);
        // The entries are evaluated in the order written, so Win sets winHome before Ceremony
        // takes it.
        Dictionary<PopupType, Node> popups = new()
        {
            [PopupType.LevelWin] = Win(out var winHome),
            [PopupType.GameOver] = GameOver(),
            [PopupType.Pause] = Pause(countdown, number, lights),
            [PopupType.GameStart] = Start(),
            [PopupType.PaddleLock] = Locked(paddles),
            [PopupType.PaddleUnlock] = Ceremony(paddles, winHome),
        };
        var canvas = new Node("PopupCanvas", new Canvas { SortingOrder = Order.Popups }, Popup.Dim(), new Node("Popups").WithAll(popups.Values));
        Manager = new PopupManager { popUpCanvas = canvas, Popups = popups };
        // The countdown stands beside the popup canvas, not in it, so it can be shown while the
        // canvas is hidden. Its own canvas sorts at 50, over the popups at 40.
        Root = new Node("PopupManager", Manager, canvas.Hidden(), countdown.Hidden());
    }

    public Node Root { get; }

    public PopupManager Manager { get; }

    Node Start() => LevelPopup("StartPopup", Ramp.Sky, 980, RoundButton.Play(null), out var parts,
            Effects.Rays(Ramp.Gold.Base).At(0, 130).Scaled(0.78f),
            WordPicture(440, out var picture).At(0, 130),
            WordLettering(Ramp.Violet, out var word).At(0, -205))
        .With(new GameStartPopup { Parts = parts, Word = new WordCard(word, picture) });

    Node Pause(Node countdown, Label number, Node[] lights)
    {
        var hero = HeroMoves.Hero(out var player, "headphones");
        // Puts the hero on real time, as Beckoning does for the buttons, so that he does not
        // depend on the game's clock while the game is paused.
        hero.Get<Rig>().RealTime = true;
        return LevelPopup("PausePopup", Ramp.Violet, 980, RoundButton.Play(null), out var parts, OnStage(hero, Ramp.Violet))
            .With(new PausedPopup { Parts = parts, czPauseRig = player, unPauseTimer = countdown, unPauseTimerText = number, CountdownLights = lights });
    }

    Node GameOver() => LevelPopup("GameOverPopup", Ramp.Teal, 980, RoundButton.Replay(null, Ramp.Leaf), out var parts,
            OnStage(HeroMoves.Hero(out var player, HeroMoves.Sad), Ramp.Teal))
        .With(new GameOverPopup { Parts = parts, playCZAnim = player });

    Node Win(out Node home)
    {
        var popup = LevelPopup("WinPopup", Ramp.Gold, 1200, RoundButton.Next(null), out var parts,
            Effects.Rays(Ramp.Gold.Base).At(0, 190).Scaled(0.9f),
            WordPicture(370, out var picture).At(190, 190),
            Grounded(HeroMoves.Hero(out var dancer)).At(-170, -50).Scaled(0.62f),
            WordLettering(Ramp.Fur, out var word).At(0, -170),
            CoinCounter.Create(out var coins).At(0, -335));
        // The same node goes to the ceremony as homeBtn_Main, and it carries the mark that
        // LevelWin holds as notificationMark.
        home = parts.homeBtn.Node;
        // The second blast is a child of the first, so its place and turn count from there. Its
        // turn is -12 + 24 = 12, and (790, 160) turned by -12 and moved by -400 comes out near
        // (406, -8), almost a mirror of the first. LevelWin holds only the first.
        return popup.With(
            Effects.Confetti(45).At(-400, 0).Turned(-12).Waiting(out var confetti).With(Effects.Confetti(45).At(790, 160).Turned(24).Waiting(out _)),
            new LevelWin
            {
                Parts = parts,
                displayCollectedLetter = new WordCard(word, picture),
                coinText = coins.Label,
                winConfetties = confetti,
                dancingCZRig = dancer,
                wellDoneAudioList = Sounds.Praise,
                notificationMark = home.Add(Mark()),
            });
    }

    static Node Locked(PaddleImageContainer paddles)
    {
        // The swings shrink from 16 to 6 degrees and end at 0, so the lock comes to rest upright.
        // The clip takes its name from PaddleLockPopup, and StartsWith is null so that it waits to
        // be played by that name.
        var rattle = new Clip(PaddleLockPopup.RattleClip, 0.7).Turn((0, 0), (0.1, 16), (0.22, -14), (0.34, 10), (0.46, -6), (0.7, 0));
        var popup = Springing("PaddleLockPopUp", out var animation, Popup.Panel(Ramp.Pink, CardWidth, 760,
            Effects.Rays(Ramp.Pink.Light).At(0, 90).Scaled(0.7f),
            PaddlePicture(out var picture).At(0, 150).Bobbing(10),
            Ui.Picture("kit/items#lock", new ClipPlayer(rattle) { StartsWith = null }.As(out var padlock)).Sized(230, 230).At(0, -50)),
            Beckoning(RoundButton.Check(null).Named("OkayButton").Big(), out var okay).At(0, -340));
        var locked = popup.Add(
            new PaddleLockPopup { popUpAnim = animation, paddles = paddles, paddleImage = picture, lockAnim = padlock, okayButton = okay });
        // The okay button is made with a null handler, since the PaddleLockPopup that handles the
        // click itself needs the finished button.
        okay.button.Clicked = locked.OnOkayBtnClicked;
        return popup;
    }

    static Node Ceremony(PaddleImageContainer paddles, Node winHome)
    {
        // Shared by the glow and the Start node, so that the paddle's starting point lies in the
        // middle of the light.
        var start = new Vector2(0, 200);
        // The points lead out to the upper right, down, and then left to WinHome, where this
        // popup's home picture stands. Keep the order, as PaddleUnLockPopup receives them as a
        // list.
        Node[] way = [new Node("Way").At(210, 330), new Node("Way").At(170, -160), new Node("Way").At(WinHome)];
        // The stage is a square with the screen's long side, so it covers the screen in either
        // direction. The still lock and the bursting one share the place (0, 20), so one can
        // replace the other without a jump.
        return Springing("PaddleUnlockPopup", out var animation,
            Ui.Picture("brickbreaker/hud#stage").Sized(Screen.LongSide, Screen.LongSide),
            Effects.Twinkles(1000, 1500, perSecond: 10),
            new Node("Glow", new UiGroup().As(out var glow),
                Effects.Rays().Scaled(1.5f),
                Effects.Glow(Color.White).Scaled(3.4f, 2.2f)).At(start),
            Ui.Picture("brickbreaker/ceremony#clouds").At(0, -810).Bobbing(10, 5),
            new Node("Start").At(start).As(out var origin),
            Ui.Picture(KitArt.Button(Icon.Home, Ramp.Sky), Mark().As(out var mark)).Sized(176, 176).At(WinHome).As(out var home),
            PaddlePicture(out var picture).Sized(820, 330),
            Ui.Picture("brickbreaker/hud#lock").At(0, 20).As(out var stillLock),
            BurstingLock(out var burstingLock).At(0, 20),
            Effects.Stars(18).At(0, 60).Scaled(1.4f).Waiting(out var stars),
            Effects.Confetti().Waiting(out var confetti))
            .WithAll(way).With(new PaddleUnLockPopup
            {
                popUpAnim = animation,
                paddles = paddles,
                paddleImage = picture,
                initPosOfPaddle = origin,
                wayPoints = way,
                glowObject = glow,
                lockImage = stillLock,
                playLockAnim = burstingLock,
                starParticle = Lasting(stars, 2),
                confettiBlast = Lasting(confetti, 5),
                homeBtn = home,
                notificationMark = mark,
                homeBtn_Main = winHome,
            });
    }

    /// <summary>The ceremony takes its pauses from the durations of its effects.</summary>
    static Particles Lasting(Particles effect, float seconds)
    {
        // Changes the effect it was given and returns that same object, which lets the call stand
        // inside an initializer.
        effect.Duration = seconds;
        return effect;
    }

    static Node BurstingLock(out PlayRigAnimation player)
    {
        // The lock shakes until 0.48. Shackle and body have their first key at that moment, at
        // rest, and then fly up and fall apart, while the whole lock fades between 1 and 1.3.
        var unlock = new RigAnimation("unlock", 1.3)
            .Turn("lock", (0.08, 12), (0.18, -12), (0.28, 14), (0.38, -14), (0.48, 0)).Scale("lock", (0.4, 1.2, 0.85), (0.55, 1.15))
            .Move("shackle", (0.48, 0, 0), (0.75, -70, 190, Ease.OutQuad), (1.3, -190, -500, Ease.InQuad)).Turn("shackle", (0.48, 0), (1.3, 160))
            .Move("body", (0.48, 0, 0), (0.65, 30, 30, Ease.OutQuad), (1.3, 130, -640, Ease.InQuad)).Turn("body", (0.48, 0), (1.3, -70))
            .Fade("lock", (1, 1), (1.3, 0));
        // Holds the lock at zero opacity, so the rig has a state in which nothing of it is seen.
        var gone = new RigAnimation("default", 0.1).Fade("lock", (0, 0));
        return new Node("Lock", new Rig("brickbreaker/lock", unlock, gone) { Mix = 0 }, new PlayRigAnimation().As(out player));
    }

    static Node Countdown(out Label number, out Node[] lights)
    {
        // Range takes a start and a count, so this yields -1, 0 and 1, which puts the stars at x =
        // -130, 0 and 130. PausedPopup gets them in this order, from left to right.
        lights = [.. Enumerable.Range(-1, 3).Select(place => Ui.Picture("kit/items#star").At(place * 130, -260))];
        return new Node("Countdown",
            new Canvas { SortingOrder = Order.Countdown },
            Ui.Picture(KitArt.In(Ramp.Violet, "kit/buttons#dome")).Sized(380, 380),
            CountdownDigit(out number).At(0, 8)).WithAll(lights);
    }

    /// <summary>
    /// White on the dome with a crisp outline, like a button's icon: a drop shadow in the outline's colour would melt
    /// into the dome's dark rim and blur the digit.
    /// </summary>
    static Node CountdownDigit(out Label number)
    {
        number = new Label("3") { FontSize = 230, Color = Color.White, Outline = Ramp.Violet.Outline, OutlineWidth = 17 };
        return new Node("Number", number);
    }

    /// <summary>A card with the level's ribbon on its top edge, and the home and play buttons on its bottom one.</summary>
    Node LevelPopup(string name, Ramp frame, float height, Node playButton, out PopupParts parts, params ReadOnlySpan<IPart?> content)
    {
        // The buttons sit 40 above the card's bottom edge, measured from its centre: a height of
        // 980 gives -450.
        var buttonLine = -height / 2 + 40;
        var popup = Springing(name, out _,
            Popup.Panel(frame, CardWidth, height, content).With(Popup.Ribbon(new Label().As(out var levelText))),
            Beckoning(RoundButton.Home(null), out var home).At(WinHome.X, buttonLine),
            Beckoning(playButton.Sized(260, 260), out var play).At(50, buttonLine));
        home.button.Clicked = home.Node.Add(new PopupHome { homeBtn = home, playBtn = play }).OnHomeBtnClicked;
        // The popup is looked up at the click, not here, because the caller adds its PopupBase
        // only after this method has returned.
        play.button.Clicked = () => popup.Get<PopupBase>().OnPlayBtnClicked();
        parts = new PopupParts(levelText, play, home, pauseButton);
        return popup;
    }

    /// <summary>
    /// Content first, then the PopupAnimation, and the node is returned hidden; callers add their
    /// own popup component to the result.
    /// </summary>
    static Node Springing(string name, out PopupAnimation animation, params ReadOnlySpan<IPart?> content) =>
        new Node(name, content).With(new PopupAnimation { targetDuration = SpringSeconds }.As(out animation)).Hidden();

    /// <summary>
    /// The clip scales the inner button while callers place the Holder around it, so the pulse and
    /// the placing do not disturb each other. Any size has to be set on the button before it is
    /// passed in, as LevelPopup does with 260.
    /// </summary>
    static Node Beckoning(Node button, out PopupButton control)
    {
        var animator = button.Silent().Add(new ClipPlayer(new Clip("Beckon", 1.4).Looping().Breathe(0.04, 0.04)) { RealTime = true });
        return new Node("Holder", button, new PopupButton { button = button.Get<Button>(), animator = animator }.As(out control));
    }

    static Node OnStage(Node hero, Ramp colour) => new("Stage",
        Ui.Picture(KitArt.In(colour, "brickbreaker/hud#porthole")).At(0, 40),
        Grounded(hero).At(20, -225).Scaled(0.7f));

    /// <summary>
    /// Switches the rig's shadow slot to its soft picture on the hero passed in, and returns that
    /// hero so that calls can be chained.
    /// </summary>
    static Node Grounded(Node hero)
    {
        hero.Get<Rig>().Show("shadow", "soft");
        return hero;
    }

    static Node WordPicture(float size, out Image picture) =>
        new Node("WordPicture", new Image { KeepsAspect = true }.As(out picture)).Sized(size, size).Bobbing(10, 2.4f).Swaying(3);

    static Node WordLettering(Ramp colour, out Label word) =>
        new Node("Word", new Label { FontSize = 170, Color = Ramp.Gold.Base, Outline = colour.Outline, OutlineWidth = 16, Wraps = false }.As(out word))
            .Sized(720, 220);

    /// <summary>
    /// The size is a default: the ceremony sets 820 by 330 over it.
    /// </summary>
    static Node PaddlePicture(out Image picture) => new Node("PaddlePicture", new Image { KeepsAspect = true }.As(out picture)).Sized(660, 270);

    /// <summary>
    /// Makes a new node at each call, as the win popup's home button and the ceremony's picture
    /// each need a mark of their own.
    /// </summary>
    static Node Mark() => Ui.Picture("brickbreaker/hud#new-mark").Named("NewPaddleMark").At(62, 62);
}
