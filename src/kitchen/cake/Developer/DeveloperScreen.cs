/*
 * Builds a test page as a single node tree with one canvas. The controls are made first, since the
 * components that act on them take them as initialiser values; their change callbacks are attached
 * next, and the layout comes last. The frame-rate label sits outside the column, pinned to the top
 * right corner.
 */
namespace Whisko_Cake;

/// <summary>The kitchens' developer page: languages, the Halloween switch, a frame-rate readout and a slider readout.</summary>
static class DeveloperScreen
{
    public const string Scene = "Whisko_ChangeLanguage";

    public static IEnumerable<Node> Build()
    {
        var languages = Ui.Dropdown("Language", ChangeLanguage.LanguageNames);
        var halloween = Ui.Checkbox("Halloween");
        var page = new ChangeLanguage { dropdown = languages.Get<Dropdown>(), toggle = halloween.Get<Toggle>() };
        // The dropdown is wired here, while the page hooks the toggle itself in OnCreated.
        languages.Get<Dropdown>().Changed = page.OnValueChanged;
        var fps = new Label("0") { FontSize = 48 };
        var slider = Ui.Slider("Slider", 0, 1);
        var value = new Label("0") { FontSize = 48 };
        var readout = new TestScript { slider = slider.Get<Slider>(), txt = value };
        slider.Get<Slider>().Changed = _ => readout.UpdateValue();
        return
        [
            new Node("Page", new Canvas(), Ui.Cover(Ramp.Sky.Light), page,
                Ui.Column(40,
                    languages,
                    Ui.Row(24, halloween, Ui.Text("Halloween", 48).Sized(300, 80)),
                    Buttons.Pill("GoToGame", new Label("Kitchens"), page.OnGoToGameBtnPressed),
                    Ui.Row(24, slider.Sized(500, 60), new Node("Value", value, readout).Sized(160, 80))),
                new Node("FPS", fps, new showFPS { fpsText = fps }).Anchored(Anchor.TopRight).At(-120, -60).Sized(160, 80)),
        ];
    }
}
