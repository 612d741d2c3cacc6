/*
 * Builds the popups that lie over a level: pause, win and the countdown. They share one dimmed
 * parent, which starts hidden, and a UIPopup that receives the panels and the labels and buttons
 * it has to change. The resume and next buttons only ask UIPopup to hide their panel, so what
 * follows is decided there. Sorting order 30 puts them above the HUD and the tutorial.
 */
namespace DirectionalCoding;

/// <summary>The pause and the other panels over a level.</summary>
static class LevelPanels
{
    public static Node Build()
    {
        var zeph = CaptainZeph.Rig(own: HeroStates.All);
        // Zeph runs on real time, as the countdown does, so that he doesn't depend on the game's
        // clock.
        zeph.RealTime = true;
        // Both nodes are created empty first, because the buttons inside them capture the panel
        // they close.
        var (pause, win) = (new Node(UIPopup.PausedPanelName), new Node(UIPopup.WinPanelName));

        // The back action is tied to the resume button, so going back while paused does the same
        // as pressing it.
        pause.With(Popup.Panel(Ramp.Leaf, 1000, 640, new PopIn(),
            SpriteView.Of(Art.Picnic("blanket")).At(-220, -185).Scaled(0.48f, 0.55f),
            new Node("CapZ", zeph).At(-225, -200).Scaled(0.52f),
            Popup.Ribbon(Art.Text("Paused")),
            Label.Lettered("LevelText", new Label().As(out var pauseText), 84, Ramp.Leaf).Sized(420, 120).At(200, 110),
            RoundButton.Home(() => GameManager.instance.HomeButtonPressed()).Silent().At(85, -90).As(out var home),
            RoundButton.Play(() => UIPopup.instance.HidePanel(pause)).Named("ResumeButton").Silent().Big()
                .At(300, -90).As(out var resume))).OnBack(resume.Get<Button>());

        win.Hidden().With(Popup.Panel(Ramp.Gold, 1000, 520, new PopIn(),
            Label.Lettered("LevelText", new Label().As(out var winText), 80, Ramp.Violet).Sized(860, 120).At(0, 110),
            RoundButton.Next(() => UIPopup.instance.HidePanel(win)).Silent().Big().At(0, -70)));

        // The pause panel has no hidden state of its own and relies on the parent being hidden;
        // the win panel and the countdown are hidden separately as well.
        return new Node("Panels", new Canvas { SortingOrder = 30 },
            new Node("Popups", Popup.Dim().As(out var dim), pause, win, Countdown().As(out var countdown))
                .Stretched().Hidden().As(out var popups),
            new UIPopup
            {
                parentPopup = popups,
                alphaPanel = dim,
                PausePanel = pause,
                counterPanel = countdown,
                pauseHomeBtn = home.Get<Button>(),
                pauseResumeBtn = resume.Get<Button>(),
                levelTextPause = pauseText,
                levelTextWin = winText,
                CZPause = zeph,
            });
    }

    static Node Countdown()
    {
        var (number, events) = (new Label("3"), new PauseCounter());
        // Three numbers of 0.6 seconds each fill the 1.8, with one breath per number. The
        // completed event stands at the very end, so a change in length must move it too.
        var count = new Clip("Count", 1.8).Switch<string>((_, text) => number.Text = text, (0, "3"), (0.6, "2"), (1.2, "1"))
            .Breathe(0.15, 0.15, cycles: 3).Event(0, events.PauseAnimStarted).Event(1.8, events.PauseAnimCompleted);
        return Label.Lettered("Countdown", number, 320, Ramp.Violet).With(events, new ClipPlayer(count) { RealTime = true }).Hidden();
    }
}
