/*
 * Builds four popups, each hidden until something shows it. Pause, Exit and Locked share the
 * canvas and card made by Overlay, while Lose lays its card on a camera sheet, because a ship from
 * the world has to stand with it. Buttons look up UIController when clicked, not when built.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The popups for a pause, a loss, a locked ship and the way out.</summary>
static class Popups
{
    const int OverCountdowns = 10;

    /// <summary>Buttons hang on the card's lower edge, this far to each side.</summary>
    const float ButtonSpread = 170;

    static UIController Screens => UIController.Current;

    public static Node Pause() => Overlay("PausePopup", Ramp.Violet, "Paused",
        Dais(-120),
        new Node("Sleeper", Sleeper()).At(0, 50).Scaled(1.5f),
        OnEdge(RoundButton.Home(() => Screens.OnHomeButtonClick()).Silent(), -ButtonSpread),
        OnEdge(RoundButton.Play(() => Screens.OnGameUnpause()).Big().Silent(), ButtonSpread));

    /// <summary>
    /// The button for staying calls OnLockPopupClosed, which also closes the Locked popup, so a
    /// change to that handler reaches both.
    /// </summary>
    public static Node Exit() => Overlay("ExitPopup", Ramp.Sky, "Leave",
        Dais(-190),
        CaptainZeph.Create("wave").At(10, -190).Scaled(0.6f),
        OnEdge(RoundButton.Home(() => Screens.OnGameQuit()).Big(), -ButtonSpread),
        OnEdge(RoundButton.Play(() => Screens.OnLockPopupClosed()).Big().Silent(), ButtonSpread));

    /// <summary>
    /// The first ship is only the starting picture. The image is handed out so that the caller can
    /// put another ship in it.
    /// </summary>
    public static Node Locked(out Image ship) => Overlay("LockedPopup", Ramp.Teal, "Locked",
        Effects.Glow(Ramp.Gold.Light).At(0, 70).Scaled(2.4f),
        new Node("Ship", new Image(Ships.PictureOf(0)) { KeepsAspect = true }.As(out ship)).Sized(440, 380).At(0, 70).Bobbing(8),
        Ui.Picture("kit/items#lock").At(170, -30).Scaled(1.1f).Swaying(8, 1.2f),
        Ui.Text(Words("HowToUnlock"), 52).Named("Body").Sized(700, 130).At(0, -200),
        OnEdge(RoundButton.Close(() => Screens.OnLockPopupClosed()).Silent(), 0));

    /// <summary>
    /// Replay calls OnNextButtonClick, as the win popup's Next button does, so that handler serves
    /// both a loss and a win. The stand is placed in world units and therefore stays outside the
    /// sheet, which counts in pixels.
    /// </summary>
    public static Node Lose() => new Node("LosePopup",
        Sheet("Sheet", DrawOrder.Card, Popup.Card("Frame", Ramp.Pink, 880, 960,
            Popup.Ribbon(Words("TryAgain"), Ramp.Violet),
            Effects.Glow(Ramp.Sky.Light).At(0, 30).Scaled(3.2f),
            Dais(-250),
            OnEdge(RoundButton.Home(() => Screens.OnHomeButtonClick()).Silent(), -ButtonSpread),
            OnEdge(RoundButton.Replay(() => Screens.OnNextButtonClick(), Ramp.Leaf).Big().Silent().Pulsing(), ButtonSpread))),
        new Node("Entrance", new PopIn(), Stand("Ship", y: 110, zoom: 2.3f).As(out var stand)),
        new LooseLevel { parent = stand }).Hidden();

    public static Node Dais(float y) => Ui.Picture("shooter/menus#dais").At(0, y);

    static Node Overlay(string name, Ramp frame, string title, params ReadOnlySpan<IPart?> content) => new Node(name,
        new Canvas { SortingOrder = OverCountdowns },
        Popup.Card("Frame", frame, 860, 820, [Popup.Ribbon(Words(title)), .. content])).Hidden();

    static Node OnEdge(Node button, float x) => button.Anchored(Anchor.Bottom).At(x, 30);

    static Rig Sleeper()
    {
        var doze = new RigAnimation("doze", 3.4).Breathe("body", 0.04, -0.05).Sway("top", 6, lag: 0.2)
            .Hold("left", 30).Hold("right", -30).Show("eyes", "closed").Show("mouth", "o");
        // StartsWith has to match the name given to the animation above. RealTime lets the sleeper
        // go on breathing while the game is paused.
        return new Rig("shooter/gloops/sitter", doze) { Skin = "green", StartsWith = "doze", RealTime = true };
    }
}
