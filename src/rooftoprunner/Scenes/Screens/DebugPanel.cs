/*
 * Builds two dials and a row of switches, and gives their inner parts to a Debugger, which handles
 * the values, the reset and the closing. The other switches call GameSettings directly. Parts are
 * picked out of the finished nodes by type or by child name, so the names and contents made in
 * Dial must match what Build looks up.
 */
namespace rooftoprunner;

/// <summary>The developers' panel. It is built hidden, no button leads to it, and the map destroys it as it starts.</summary>
static class DebugPanel
{
    /// <summary>
    /// Looked up at each press and not in Build, because the main scene builds this panel before it
    /// creates its GameSettings.
    /// </summary>
    static GameSettings Settings => Stage.Find<GameSettings>() ?? throw new InvalidOperationException("The main scene is not open.");

    public static Node Build()
    {
        var (jump, gravity) = (Dial("Jump", 30).At(0, 230), Dial("Gravity", 10).At(0, 90));
        var debugger = new Debugger
        {
            _jumpForceSlider = Part<Slider>(jump),
            _jumpInputField = Part<TextField>(jump),
            _jumpTxt = jump.Child("Value").Get<Label>(),
            _gravitySlider = Part<Slider>(gravity),
            _gravityInputField = Part<TextField>(gravity),
            _gravityTxt = gravity.Child("Value").Get<Label>(),
        };
        var switches = Ui.Scroll(Axes.Horizontal, Ui.Row(20,
            Switch("Defaults", debugger.ResetToDefault),
            Switch("Unlock all", () => Settings.OnAllLevelUnlock()),
            Switch("Music", () => Settings.OnMusicOffOn()),
            Switch("Clear store", () => Settings.OnClearAllCache()))).Sized(900, 170).At(0, -130);
        // The arrows are built apart from the row, so that the scroll system on the row can be
        // given their ScrollViewButtons.
        Node left = Arrow(Icon.Left).At(-550, -130), right = Arrow(Icon.Right).At(550, -130);
        switches.Add(new ScrollViewSystem { _leftButton = Part<ScrollViewButton>(left), _rightButton = Part<ScrollViewButton>(right) });

        return Popup.Card("DebugPanel", Ramp.Teal, 1400, 760, jump, gravity, switches, left, right, Popup.CloseButton(debugger.OnButtonClose))
            .With(debugger).Hidden();
    }

    /// <summary>
    /// Throws when the node has no such component.
    /// </summary>
    static T Part<T>(Node node) where T : Component => node.FindAll<T>().First();

    static Node Dial(string name, float most) => new(name,
        Ui.Text(name).At(-500, 0),
        Ui.Slider("Slider", 0, most).Sized(480, 60).At(-120, 0),
        Ui.Field("Field", content: FieldContent.Number).Sized(200, 90).At(270, 0),
        Ui.Text("").Named("Value").Sized(220, 90).At(500, 0));

    static Node Switch(string caption, Action clicked) => Buttons.Pill(caption, new Label(caption), clicked);

    static Node Arrow(Icon icon) => new($"{icon}", new Image(KitArt.Button(icon, Ramp.Fur)) { TakesPointer = true }, new ScrollViewButton());
}
