/*
 * Adds a developer panel to the menu and another to the HUD while the two are being laid out. Each
 * panel is a grid of controls, mostly Command pills wired to DeveloperControls or the controller,
 * and Panel hides it behind a button that toggles it. The constructor does all the wiring, then
 * exposes the level field and the device label for other code to use.
 */
namespace BrickBreaker;

/// <summary>The developer's two panels, one in the menu and one over the field, each folded behind a small button.</summary>
sealed class DeveloperLayout
{
    /// <summary>
    /// The label and the slider are made ahead of the panel because the controls component needs
    /// the one and the slider needs the component's method.
    /// </summary>
    public DeveloperLayout(MenuLayout menu, HudLayout hud, IReadOnlyList<Sprite> balls)
    {
        var speedText = Ui.Text("4.5", 44, Color.White);
        var controls = menu.Root.Add(new DeveloperControls { bgMusicList = Sounds.Music, ballSpeedTxt = speedText.Get<Label>() });
        var slider = Ui.Slider("BallSpeed", 0, 1, controls.OnBallSpeedSliderUpdate);
        slider.Get<Slider>().SetQuietly(0.55f);

        // The out variables catch the device label and the level field in passing, as Panel
        // returns just the outer node.
        menu.Canvas.Add(Panel(
            Ui.Text("", 44, Color.White).As(out var device),
            Ui.Row(16, Ui.Checkbox("PaddleDamping", DeveloperControls.OnPaddleDampToggleChanged), Ui.Text("Damping", 44, Color.White).Sized(220, 72)),
            Ui.Field("LevelField", new Label("Level"), FieldContent.Digits, limit: 2).As(out var levelField),
            Command("Play level", DeveloperControls.OnLevelClicked),
            Command("Debug level", DeveloperControls.OnDebugLevelClicked),
            Command("Count in", DeveloperControls.OnDisplayCounterClicked),
            Command("Everyday", DeveloperControls.OnDefaultThemeClicked),
            Command("Halloween", DeveloperControls.OnHalloweenThemeClicked),
            Command("Christmas", DeveloperControls.OnXMasThemeClicked),
            Command("Other tune", controls.OnBGMusicChangeClicked),
            Command("Mute", DeveloperControls.OnMuteBGClicked),
            Command("Unmute", DeveloperControls.OnUnmuteBGClicked),
            slider,
            speedText,
            Command("Designer", DeveloperControls.OnDesignerClicked),
            Command("Wipe store", DeveloperControls.OnClearPrefsClicked),
            Ui.Row(8, PlainPaddle(isOpen: true), PlainPaddle(isOpen: true), PlainPaddle(isOpen: false))));

        // The chooser is built before the panel, since the "Choose ball" command binds to its Show
        // method.
        var chooser = BallChooser(balls);
        // Release and Recoil are lambdas so that Controller is read at the tap. A method group
        // would read it here, while the panel is being built.
        hud.Root.With(chooser, Panel(
            Command("Speed 4", DeveloperControls.SetSpeed4),
            Command("Speed 5", DeveloperControls.SetSpeed5),
            Command("Choose ball", chooser.Show),
            Command("Stored ball", DeveloperControls.SetBallSpr),
            Command("Release", () => Controller.ReleaseTheBall()),
            Command("Recoil", () => Controller.paddle.PaddlePunchingEffect()),
            Command("Restart", DeveloperControls.OnRestartBtnClicked)));

        (LevelField, DeviceLabel) = (levelField.Get<TextField>(), device.Get<Label>());
    }

    public TextField LevelField { get; }

    public Label DeviceLabel { get; }

    /// <summary>
    /// The design scene builds its commands with this too, so a change of look shows in both
    /// places.
    /// </summary>
    public static Node Command(string caption, Action action) => Buttons.Pill(caption, new Label(caption), action, Ramp.Sky);

    /// <summary>
    /// The grid is hidden but the node around it is not, so the settings button stays visible to
    /// unfold it. The toggle reads the panel's own switch, IsActiveSelf, and flips it.
    /// </summary>
    static Node Panel(params ReadOnlySpan<IPart?> controls)
    {
        var panel = Ui.Grid(2, new Vector2(440, 140), 12, controls).Padded(24)
            .With(new Image { Color = Ramp.Violet.Outline, CornerRadius = 40, TakesPointer = true }).Hidden();
        return new Node("Developer", panel,
            RoundButton.Settings(() => panel.SetActive(!panel.IsActiveSelf)).Named("DeveloperButton").Small().InCorner(Anchor.BottomLeft)).Stretched();
    }

    /// <summary>
    /// The component is created first because each choice's handler captures it. The check button
    /// is appended last, and the whole node stays hidden until the panel's command shows it.
    /// </summary>
    static Node BallChooser(IReadOnlyList<Sprite> balls)
    {
        var chooser = new BallSelectionPopup();
        var choices = balls.Select(look => Buttons.Of(look.Name, look, () => chooser.OnBallClicked(look))).Append(RoundButton.Check(chooser.OnOkayBtnClicked));
        return new Node("BallChooser", new Canvas { SortingOrder = Order.Developer }, chooser, Ui.Row(8, [.. choices]).At(0, -760)).Hidden();
    }

    /// <summary>
    /// Makes a sample tile in the open or the locked state.
    /// </summary>
    static Node PlainPaddle(bool isOpen)
    {
        var tile = Buttons.Tile("PlainPaddle", null, Ramp.Teal,
            Ui.Picture("brickbreaker/hud#chosen").Stretched().As(out var frame),
            Ui.Picture("brickbreaker/paddles#hoverboard").Sized(110, 36).As(out var open),
            Ui.Picture("kit/items#lock").Sized(70, 70).As(out var closed)).Sized(130, 130);
        // The status needs the tile's pictures and the click needs the status, so the tile is made
        // with no action and gets its handler afterwards. Locking or unlocking comes last, when
        // the pictures are in place.
        var status = tile.Add(new PaddleStatus { selectionImage = frame, unlockLevel = open, lockLevel = closed });
        tile.Get<Button>().Clicked = status.OnPaddleSelection;
        if (isOpen) status.UnlockPaddle();
        else status.LockPaddle();
        return tile;
    }
}
