namespace Whisko_Cake;

/// <summary>The decoration step of the cake kitchen: cakes of one, two and three layers on their stands, to choose from.</summary>
static class CakeChoice
{
    static readonly string[] Names = ["OneLayerCake", "TwoLayerCake", "ThreeLayerCake"];

    public static Node Build(Node home)
    {
        SelectLayering? choice = null;
        var cakes = Names.Select((name, i) => Cake(name, layers: i + 1, () => choice)).ToArray();
        choice = new SelectLayering
        {
            cakes = cakes,
            chooseTallCakeAudioClip = "kitchen/Hints Audio/en/SELECT_CUPCAKE",
            resetAudio = "kitchen/select",
        };
        // The cakes stand high enough for their mat to lie in sight under the stands' feet.
        var table = new Node("Cakes").WithAll(cakes.Select((cake, i) => cake.Node.At((i - 1) * 4.3f, -1.55f)));
        var next = RoundButton.Next(choice.OnNextBtnPressed).Big().InCorner(Anchor.BottomRight).Hidden();
        // The mat lies under the stands: a foot stands in its middle, a board on its back edge.
        var frame = new FoodFrame(Mat: -1.57f, MatSize: new Vector2(7.4f, 1.7f), Landing: new(new Vector2(0, 0.55f), new Vector2(3.9f, 2.5f)),
            Eating: new(new Vector2(0, 0.6f), new Vector2(4.2f, 3)), FrostingStars: new Vector3(0, 1.6f, -1), PanelStars: new Vector3(0, 0.7f, -1), Bite: 0.55f);
        return DecorationTable.Step(new Node("SelectLayering", choice, table), next, home, "cake/places#decoration", frame, cakes);
    }

    /// <summary>
    /// A cake of that many layers on a stand, each layer smaller than the one below, its icing hanging from the layer's
    /// top; the frosting on top, and a glow for when it is chosen.
    /// </summary>
    static Cake Cake(string name, int layers, Func<SelectLayering?> choice)
    {
        var batters = new SpriteView[layers];
        var icings = new SpriteView[layers];
        var layerNodes = new Node[layers];
        var crumbs = new SpriteView[layers];
        var small = new SpriteView[layers][];
        for (var i = 0; i < layers; i++)
        {
            batters[i] = new SpriteView { SortingOrder = 30 + i * 3, Masking = Masking.Outside };
            icings[i] = new SpriteView { SortingOrder = 31 + i * 3, Masking = Masking.Outside };
            crumbs[i] = new SpriteView { SortingOrder = 30 + i * 3, Masking = Masking.Inside };
            small[i] = [.. Enumerable.Range(0, 4).Select(_ => new SpriteView { SortingOrder = 32 + i * 3, Masking = Masking.Outside })];
            layerNodes[i] = new Node($"Batter{i + 1}", batters[i], new BoxCollider(3.9f, 2.1f) { TakesPointer = false, Meets = [] },
                new Node("Icing", icings[i]).At(0, 1.2f, -0.01f), new Node("Crumb", crumbs[i]))
                .WithAll(small[i].Select((piece, p) => new Node($"Piece{p}", piece).Hidden()));
        }

        var first = CakeLayouts.FirstLayer;
        layerNodes[0].LocalPosition = first;
        for (var i = 1; i < layers; i++) layerNodes[i].LocalPosition = first + new Vector3(0, i * 1.2f, -0.01f * i);

        var glows = Enumerable.Range(0, layers)
            .Select(i => new Node($"Glow{i + 1}", new SpriteView("kit/effects#glow") { SortingOrder = 28, Size = new Vector2(5.2f, 4), Color = "#FFF1A8" })
                .At(layerNodes[i].LocalPosition)).ToArray();
        var glow = new Node("Glow").WithAll(glows).Hidden();
        var stand = new SpriteView { SortingOrder = 26, Masking = Masking.None };
        var frosting = new SpriteView { SortingOrder = 40 - 1, Masking = Masking.Outside };
        // The new frosting is piped on: it drops a little, spreads wide and settles.
        var frost = new Clip(Whisko_Cake.Cake.FrostClip, 0.45)
            .On("Frosting").Scale((0, 0.55), (0.22, 1.12, Ease.OutBack), (0.32, 0.96), (0.45, 1))
            .Move((0, 0, 0.35f), (0.22, 0, -0.04f), (0.45, 0, 0));
        var frostingAnim = new ClipPlayer(frost) { StartsWith = null };
        var frostingMain = new Node("FrostingMain", frostingAnim, new Node("Frosting", frosting)).At(0, 1.55f, -0.05f);
        var unique = new Node("UniqueFrosting", new SpriteView("kit/effects#sparkle") { SortingOrder = 39 }).Hidden();
        var standShadow = new SpriteView { SortingOrder = 24 };
        var cakeShadow = new SpriteView { SortingOrder = 29 };
        var collider = new BoxCollider(4.1f, 1.6f + layers * 1.2f) { Offset = new Vector2(0, -0.2f + layers * 0.6f), Meets = [] };
        var node = new Node(name, collider, new Button(() => choice()?.OnCakeSelected(name)),
                new Node("StandShadow", standShadow).At(0, -0.85f, 0.1f),
                new Node("Stand", stand).At(0, 0.09f, 0.05f),
                new Node("CakeShadow", cakeShadow).At(0, -0.62f, 0.05f),
                glow)
            .WithAll(layerNodes)
            .With(frostingMain, unique);
        return node.Add(new Cake
        {
            batterSRs = batters,
            crumbSRs = crumbs,
            icingSRs = icings,
            secondLayerBatterTransform = layers > 1 ? layerNodes[1] : null,
            thirdLayerBatterTransform = layers > 2 ? layerNodes[2] : null,
            secondLayerGlowTransform = layers > 1 ? glows[1] : null,
            thirdLayerGlowTransform = layers > 2 ? glows[2] : null,
            glowObj = glow,
            standSR = stand,
            frostingSR = frosting,
            frostingMainTransform = frostingMain,
            frostingAnim = frostingAnim,
            boxCollider = collider,
            standShadowSR = standShadow,
            cakeShadowSR = cakeShadow,
            uniqueFrostingObj = unique,
            firstLayerSmallFrostingSRArr = small[0],
            secondLayerSmallFrostingSRArr = layers > 1 ? small[1] : [],
            thirdLayerSmallFrostingSRArr = layers > 2 ? small[2] : [],
        });
    }
}
