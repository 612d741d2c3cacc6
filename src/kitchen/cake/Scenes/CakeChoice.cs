namespace Whisko_Cake;

/// <summary>The decoration step of the cake kitchen as far as the choice: cakes of one, two and three layers on the table.</summary>
static class CakeChoice
{
    static readonly string[] Names = ["OneLayerCake", "TwoLayerCake", "ThreeLayerCake"];

    public static Node Build()
    {
        SelectLayering? choice = null;
        var cakes = Names.Select((name, i) => Cake(name, layers: i + 1, () => choice)).ToArray();
        choice = new SelectLayering
        {
            cakes = cakes,
            chooseTallCakeAudioClip = "kitchen/Hints Audio/en/SELECT_CUPCAKE",
            resetAudio = "kitchen/select",
        };
        var table = new Node("Cakes").WithAll(cakes.Select((cake, i) => cake.Node.At((i - 1) * 4.2f, -1.6f)));
        var next = RoundButton.Next(choice.OnNextBtnPressed).Big().InCorner(Anchor.BottomRight).Hidden();
        return DecorationTable.Step(new Node("SelectLayering", choice, table), next, "cake/places#decoration");
    }

    /// <summary>A cake of that many layers, each smaller than the one below, with a glow for when it is chosen.</summary>
    static Cake Cake(string name, int layers, Func<SelectLayering?> choice)
    {
        var views = Enumerable.Range(0, layers).Select(i => new SpriteView { SortingOrder = 30 + i, Size = new Vector2(3, 2) }).ToArray();
        var glow = new Node("Glow", new SpriteView("kit/effects#glow") { SortingOrder = 28, Size = new Vector2(4.5f, 4.5f) }).At(0, 1).Hidden();
        var collider = new BoxCollider(3.4f, 2 + layers * 1.1f) { Offset = new Vector2(0, layers * 0.55f) };
        var node = new Node(name, collider, glow, new Button(() => choice()?.OnCakeSelected(name)))
            .WithAll(views.Select((view, i) => new Node($"Layer{i}", view).At(0, i * 1.05f).Scaled(1 - i * 0.18f)));
        return node.Add(new Cake { batterSRs = views, glowObj = glow, boxCollider = collider });
    }
}
