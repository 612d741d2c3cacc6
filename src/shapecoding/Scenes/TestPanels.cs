/*
 * Builds rows of violet buttons and figures for the entry, level, map and car scenes. ForLevel,
 * ForMap and ForCar first ask IsOn and give null when testing is off, so callers must accept
 * having no panel. The level and map rows go through Bar, which puts a frame-rate figure in front.
 */
namespace CodingGame;

/// <summary>The developers' buttons and figures. They are built only when the game was entered by "CodingGameTestLoader".</summary>
static class TestPanels
{
    /// <summary>
    /// Without a loader the left side is null, which does not equal true, so the panels stay off.
    /// </summary>
    static bool IsOn => AssetBundle_Loader.instance?.test == true;

    public static Node ForEntry() => new Node("TestPanel", new Canvas { SortingOrder = LoadingScreen.SortingOrder + 1 }, Ui.Column(30,
        Ui.Row(10).WithAll(Locale.Codes.Select(code => Key(code, () => AssetBundle_Loader.instance?.SetLang(code)))),
        Ui.Row(10,
            Key("Rocket", () => AssetBundle_Loader.instance?.LaunchGame(0)),
            Key("Car", () => AssetBundle_Loader.instance?.LaunchGame(1))))).Hidden();

    public static Node? ForLevel() => !IsOn ? null : Bar(
        Figure(out var level).With(new TEST_LVL { txt = level }),
        Key("Previous", () => Canvas_Controller.Current.PrevLevel()),
        Key("Next", () => Canvas_Controller.Current.NextLevel()),
        Key("Quit", () => Canvas_Controller.Current.QuitGame()));

    /// <summary>
    /// The first argument creates the slider that the next two keys bind to, so it must stay ahead
    /// of them.
    /// </summary>
    public static Node? ForMap(ScrollView scroll) => !IsOn ? null : Bar(
        Figure(out var sensitivity).With(new TestValue_Slider { rect = scroll, text = sensitivity }.As(out var slider)),
        Key("-", slider.Decrease),
        Key("+", slider.Increase),
        Key("Unlock", () => LevelMap.Current.UNLOCK_ALL()));

    public static Node? ForCar(Car_Controller car)
    {
        if (!IsOn) return null;
        var row = Ui.Row(10, Figure(out var option), Key("Take", car.SwitchOption), Key("Fly", car.Play_Anim));
        // The car gets its label only here, so with testing off option_txt is left as it was.
        car.option_txt = option;
        return row.Anchored(Anchor.Top).At(0, -230);
    }

    static Node Bar(params ReadOnlySpan<IPart?> parts) =>
        Ui.Row(10, Figure(out var fps).With(new showFPS { fpsText = fps })).With(parts).Anchored(Anchor.Top).At(0, -80);

    static Node Figure(out Label label) => Label.Lettered("Figure", new Label().As(out label), 48, Ramp.Violet).Sized(220, 80);

    static Node Key(string caption, Action pressed) => Buttons.Pill(caption, new Label(caption), pressed, Ramp.Violet, width: 280);
}
