namespace Whisko_AsstBndl;

/// <summary>A plain page of kitchen, theme and language choices for testers.</summary>
static class TestLauncher
{
    static readonly string[] Themes = ["Default", "Summer", "Easter", "Halloween", "Christmas", "Candy"];
    static readonly string[] Languages = ["English", "Deutsch", "中文", "Español", "日本語", "Français"];

    public static IEnumerable<Node> Build()
    {
        // The page's controls go through the exit screen's forwarders, which reach whichever picker has stayed.
        var picker = new ExitScreenManager();
        return
        [
            new Node("SelectionManager", new SelectionManager()),
            new Node("Page", new Canvas(), Ui.Cover(Ramp.Sky.Light), picker,
                Ui.Row(30, [.. KitchenModule.KitchenScenes.Select(name => Buttons.Pill(name, new Label(name).As(out var caption), () => picker.SetScene(caption), width: 320))])
                    .At(0, 200),
                Choice("Theme", Themes, picker.DropdownValueChanged).At(-300, -100),
                Choice("Language", Languages, picker.DropdownValueLanguageChanged).At(300, -100)),
        ];
    }

    static Node Choice(string name, string[] options, Action<Dropdown> changed)
    {
        var node = Ui.Dropdown(name, options);
        var dropdown = node.Get<Dropdown>();
        dropdown.Changed = _ => changed(dropdown);
        return node;
    }
}
