/*
 * Builds the level's status bar and the steering hint. The bar's nodes hand out their labels,
 * effects and button as they are made; some go to the INGameHUD component that updates them, and
 * the rest leave in a record for the scene to wire up. Effects for the last seconds are built
 * switched off and wait for that component.
 */
namespace CometBlaster;

/// <summary>What lies over a level: its number, the clock and the pause button, and below them the hearts and the coins.</summary>
static class Hud
{
    const float TopLine = -92;
    /// <summary>
    /// Both lines are offsets from the top anchor, so a lower value sits further down.
    /// </summary>
    const float SecondLine = -205;

    static readonly Clip Throb = new Clip("Throb", 1).Looping().Scale((0, 1), (0.15, 1.18), (0.6, 1));

    /// <summary>What the rest of the scene is wired to.</summary>
    public sealed record Parts(INGameHUD Hud, Label LevelNumber, Node Timer, CoinCounter Coins, Button Pause);

    /// <summary>
    /// The filled hearts lie at the same places as the empty ones and are added after them, so
    /// hiding a filled heart uncovers the empty one below. Only the filled ones go to INGameHUD.
    /// </summary>
    public static Node Build(out Parts parts)
    {
        Node[] hearts = [.. Enumerable.Range(0, CBPlayerManager.FullHealth).Select(index => Heart("heart", index))];
        // The pause action looks up UIController.Current when pressed, which matters because the
        // scene builds this bar before it creates that controller.
        var bar = new Node("StatusBar",
            CoinCounter.Create(out var level, "shooter/menus#flag", width: 230).Named("Level")
                .Anchored(Anchor.TopLeft).At(140, TopLine),
            new Node("Timer",
                Effects.Glow(Ramp.Gold.Base).Scaled(1.9f, 1).Hidden().As(out var lastSeconds),
                CoinCounter.Create(out var clock, "shooter/menus#clock", width: 280).Named("Clock")
                    .With(new ClipPlayer(Throb) { Enabled = false }.As(out var throb)),
                Effects.Stars().Waiting(out var stars)).Anchored(Anchor.Top).At(-110, TopLine).As(out var timer),
            CoinCounter.Create(out var coins, width: 240).Named("Coins").Anchored(Anchor.Top).At(190, TopLine),
            RoundButton.Pause(() => UIController.Current.OnGamePause()).Silent().InCorner(Anchor.TopRight).As(out var pause),
            new Node("Hearts").Anchored(Anchor.TopLeft).At(68, SecondLine).Scaled(0.8f)
                .WithAll(hearts.Select((_, index) => Heart("heart-empty", index))).WithAll(hearts)).Stretched();

        var hud = new INGameHUD
        {
            _Hearts = hearts,
            _timerText = clock.Label,
            _totalCoinText = coins.Label,
            TimerEndEffect = lastSeconds,
            TimerAnimator = throb,
            timerParticle = stars,
        };
        parts = new Parts(hud, level.Label, timer, coins, pause.Get<Button>());
        return Staging.Sheet("Hud", DrawOrder.Panel, bar, hud, new SafeAreaPanel { safeAreaTransform = [bar] });
    }

    /// <summary>A hand over the place where the ship starts.</summary>
    public static Node Hint() => new("SteeringHint",
        HintHand.Create("drag", HandMoves.DragBy(260, 0)).At(0, -4.7f).Scaled(0.55f).Ordered(DrawOrder.Hint).Hidden().As(out var hand),
        new SteeringHint { Hand = hand });

    /// <summary>
    /// Hearts stand 108 apart before the row's scale of 0.8, so about 86 on the bar.
    /// </summary>
    static Node Heart(string picture, int index) => Ui.Picture($"kit/items#{picture}").At(index * 108, 0);
}
