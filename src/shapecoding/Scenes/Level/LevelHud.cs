/*
 * Builds the buttons, level sign, hint display and pause popup of a level and hands them to one
 * Canvas_Controller. The buttons are made before that controller, so their actions look it up
 * through Hud when pressed. The hint's refill disc and sparkle belong to both sides: they sit on
 * the button's face, and the controller holds them as well. The curtain comes in from LevelScene,
 * and the tray's blocker goes back out to it.
 */
namespace CodingGame;

/// <summary>A level's HUD. It stands on the earth at the bottom, since the tray has the top.</summary>
static class LevelHud
{
    /// <summary>
    /// Read afresh at each use. Keep it inside the lambdas: a value taken while Build runs would be
    /// read before this level's controller is made.
    /// </summary>
    static Canvas_Controller Hud => Canvas_Controller.Current;

    public static Node Build(CloudCurtain clouds, out Node trayBlocker)
    {
        var home = BarButton(RoundButton.Home(() => Hud.LoadHomeScene())).Anchored(Anchor.BottomLeft).At(105, 95);
        var pause = BarButton(RoundButton.Pause(() => Hud.PauseGame())).Anchored(Anchor.BottomLeft).At(285, 95);
        var hint = BarButton(RoundButton.Hint(() => Hud.GetHint())).Anchored(Anchor.BottomRight).At(-105, 95);
        // It starts empty, with Fill at 0, and is handed to the controller as hint_loader.
        var refill = new Image("kit/effects#dot") { Color = Ramp.Violet.Outline.WithAlpha(0.6f), Fill = 0, FillDirection = FillDirection.Clockwise };
        // DisableHints is called from the sparkle's own clip, one second in, and not from the
        // button; without this clip nothing here would call it.
        var sparkle = Effects.Sparkles().With(new ClipPlayer(new Clip("Hint", 1).Event(1, () => Hud.DisableHints()))).Hidden();
        hint.Face.With(new Node("Refill", refill).Sized(190, 190).At(0, 6), sparkle);

        // The menu's clip holds the three buttons 220 below their places until 0.8 seconds, then
        // lifts them in by 1.3.
        var hud = new Canvas_Controller
        {
            blocker = Ui.Cover().Named("Blocker").Hidden(),
            level_sign = Ui.Picture(Art.Address("level#sign"), new PopIn(),
                Label.Lettered("Caption", new Label().As(out var caption), 62, Ramp.Wood).Stretched(40, 14, 40, 24))
                .Named("LevelSign").Anchored(Anchor.Bottom).At(0, 72).Turned(1.5f).Scaled(0.85f).Hidden(),
            pause_screen = PausePopup(out var pauseLevel),
            menu = new Node("Menu", home, pause, hint, new ClipPlayer(new Clip("Open", 1.3).Shift((0.8, 0, -220), (1.3, 0, 0, Ease.OutBack)))).Stretched(),
            clouds = clouds,
            hint_effect = sparkle,
            hint_loader = refill,
            buttons = [pause.Get<Button>(), hint.Get<Button>(), home.Get<Button>()],
            pause_level = pauseLevel,
            level_txt = caption,
        };
        clouds.Closed = hud.DisableMenu;
        // LevelScene passes this same node on to the tray's Block_Holder, so the HUD has to be
        // built before the tray.
        trayBlocker = new Node("TrayBlocker", new Blocker()).Stretched(0, 0, 0, 200);
        return new Node("Hud", new Canvas(), hud, trayBlocker, hud.level_sign, hud.menu, TestPanels.ForLevel(), hud.blocker, hud.pause_screen);
    }

    static Node BarButton(Node button) => button.ForHud(node => Hud.ScaleUp_Button(node), node => Hud.ScaleDown_Button(node));

    /// <summary>It opens in real time: it is the only way out of a level that stands frozen in a dead end.</summary>
    static Node PausePopup(out Label level) => Popup.Card("PausePopup", Ramp.Violet, 920, 620,
        Popup.Ribbon(new Label().As(out var title)),
        new Node("Caption", new Label { FontSize = 72, Color = Ramp.Violet.Outline }.As(out level)).Sized(700, 100).At(0, 115),
        Ui.Row(56,
            RoundButton.Home(() => Hud.LoadHomeScene()).Silent(),
            RoundButton.Play(() => Hud.ResumeGame()).Big().Silent(),
            RoundButton.Replay(() => Hud.Reset())).At(0, -75))
        .With(
            new PausedPopUp_Localisation { paused_text = title },
            new Animation_Events(),
            new ClipPlayer(new Clip("Open", 0.3).Event<Animation_Events>(0.3, events => events.PauseGame())) { RealTime = true })
        .Hidden();
}
