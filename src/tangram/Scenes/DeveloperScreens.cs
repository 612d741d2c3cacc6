/*
 * Builds the node trees for two test tools and wires their controls to sceneSwitch, debugScript
 * and TangramGameManager, which do the work. TestLauncher is a scene of its own, while PuzzleScene
 * adds the nodes of DebugPanel to its own list. Tool makes the plain buttons here and in
 * LevelCreatorScene.
 */
namespace tangram;

/// <summary>The test launcher and the debug panel. They are in English, and no child meets them.</summary>
static class DeveloperScreens
{
    /// <summary>
    /// The dropdown has to come before sceneSwitch in the list, since its node is captured there
    /// and read further down.
    /// </summary>
    public static IEnumerable<Node> TestLauncher() =>
    [
        new Node("TestLauncher", new Canvas(),
            Ui.Cover(Ramp.Sky.Light),
            Ui.Dropdown("Language", Locale.Codes, sceneSwitch.ChangeLanguage).At(0, 240).As(out var languages),
            Buttons.Pill("OpenTangram", new Label("Open tangrams"), sceneSwitch.OpenTangram, width: 620).At(0, -120),
            new sceneSwitch { Languages = languages.Get<Dropdown>() }),
    ];

    public static IEnumerable<Node> DebugPanel()
    {
        // An empty list lets PuzzleScene spread the result in without a check of its own.
        if (!debugScript.IsWanted) return [];

        var panel = Ui.Box(Ramp.Cloud.Base).Named("DebugPanel").Anchored(Anchor.BottomEdge)
            .Pivoted(0.5f, 0).Sized(0, 96).At(0, debugScript.HiddenY);
        var script = new debugScript
        {
            Panel = panel,
            OpenButton = Tool("Debug", null).Anchored(Anchor.BottomLeft).At(90, 48),
            Blur = new UIBlur(),
            BlurText = new Label("Blur") { FontSize = 24, Color = Ui.Ink },
            WhiteLayer = new Image { Alpha = 0 },
            AlphaText = new Label("White") { FontSize = 24, Color = Ui.Ink },
        };
        // The handler is set only now because it needs the script, which does not exist yet while
        // its own initialiser makes the button.
        script.OpenButton.Get<Button>().Clicked = () => script.TogglePanel(true);

        // The manager is looked up at each click, not while the tree is built.
        var music = Ui.Checkbox("Music", on => TangramGameManager.instance.toggleMusic(on));
        music.Get<Toggle>().SetQuietly(HubSettings.IsMusicOn);
        panel.Add(Ui.Row(12,
            Tool("Hide", () => script.TogglePanel(false)),
            Ui.Text("Music", 24).Sized(80, 60),
            music,
            Tool("Skip", () => TangramGameManager.instance.SkipLevel()),
            Tool("Replay", () => TangramGameManager.instance.ReplayLevel()),
            Tool("Unlock", debugScript.UnlockEverything),
            Tool("Reset", debugScript.ResetAndQuit),
            Ui.Dropdown("Locale", Locale.Codes, debugScript.SelectLocale).Sized(250, 76),
            new Node("BlurValue", script.BlurText).Sized(130, 60),
            Ui.Slider("Blur", 0, 1, script.SetBlur).Sized(150, 60),
            new Node("AlphaValue", script.AlphaText).Sized(140, 60),
            Ui.Slider("Alpha", 0, 1, script.SetAlpha).Sized(150, 60)));

        // The trial layers sit at order -6: over the garden, whose branches are highest at -7, and
        // under the trays at -5. Blur and white thus lie behind the trays and the board. The tools
        // themselves are at 50, over even the splash.
        return
        [
            Layers.Canvas("TrialLayers", Layers.Trays - 1,
                new Node("Blurred", script.Blur).Stretched(), new Node("White", script.WhiteLayer).Stretched()),
            new Node("DebugTools", new Canvas { SortingOrder = Layers.Debug }, script, script.OpenButton, panel),
        ];
    }

    /// <summary>A plain button, named by its caption.</summary>
    public static Node Tool(string caption, Action? clicked) =>
        Ui.Box(Ramp.Violet.Shade, 16, new Button(clicked), Ui.Text(caption, 30, Color.White).Stretched(6))
            .Named(caption).Sized(140, 72);
}
