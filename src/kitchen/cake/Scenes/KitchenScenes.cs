namespace Whisko_Cake;

/// <summary>The two kitchens: the same steps, with cupcake cases or cake trays in the oven.</summary>
static class KitchenScenes
{
    public const string MixingTemplate = "Whisko_AddAndMixIngredients";

    // The way out must sound even when the flavours' bundle, which has the kitchens' own sounds, could not be read.
    static readonly Sound HomeSound = "kit/click";

    public static IEnumerable<Node> Cupcake() => Kitchen(cake: false);

    public static IEnumerable<Node> Cake() => Kitchen(cake: true);

    static IEnumerable<Node> Kitchen(bool cake)
    {
        var home = RoundButton.Home(null).Silent().InCorner(Anchor.TopLeft);
        var quitPanel = LoadingScreen.Create().Named("QuitPanel").Hidden();
        var inputGate = new Node("InputGate", new Canvas { SortingOrder = 900 }, Ui.Cover()).Hidden();
        var steps = new Node("Steps");
        var flavours = FlavourStrip.Build();
        var background = new SpriteView("cake/places#flavour") { Size = new Vector2(13.62f, 7.66f) };
        List<ProcessEnum> order = [ProcessEnum.AddAndMixIngredients, ProcessEnum.ChooseWrapperToOven, ProcessEnum.DecoratedItem];
        Node[] laterSteps = cake ? [CakeOven.Build(), CakeChoice.Build(home)] : [CupcakeOven.Build(), CupcakeChoice.Build(home)];
        var stepObjects = new Node[order.Count];
        for (var i = 0; i < laterSteps.Length; i++) stepObjects[i + 1] = laterSteps[i];

        var layout = new KitchenLayout(inputGate, background, home, quitPanel, flavours.Get<Process>(), order, stepObjects,
            Catalogue.FindTemplate(MixingTemplate) ?? throw new InvalidOperationException("The kitchen bundle has no mixing step."), steps,
            HomeSound);
        GameManager manager = cake ? new CakeGameManager(layout) { jumpBackAudioClip = "kitchen/jump-back" } : new GameManager(layout) { sceneShapeRecord = "CircleShape_Data" };
        home.Get<Button>().Clicked = manager.OnHomeButtonPressed;

        return
        [
            Camera.Orthographic(GameManager.CameraSize).At(0, 0, -15),
            new Node("Background", background).At(0, 0, 20),
            new Node("GameManager", manager),
            KitchenServices.Build(),
            steps.With(flavours).WithAll(laterSteps),
            // The back key leads out from every step, also while the home button is away.
            new Node("Hud", new Canvas { SortingOrder = 50 }, KitchenServices.Chef(), home).OnBack(manager.OnHomeButtonPressed),
            inputGate,
            quitPanel,
        ];
    }
}
