namespace Whisko_Cake.Tests;

/// <summary>Choosing the cupcake to decorate.</summary>
public sealed class DecorationTests
{
    static SelectAnimatedItem Choice => Stage.Find<SelectAnimatedItem>()!;

    [Fact]
    public void TheChosenCupcakeStaysAndTheFlavoursStayUntilTheKitchenIsLeft() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Blueberry");
        app.MixTheBatter();
        app.BakeCupcakes("4");
        app.WaitUntil(() => DecoratedItem.instance is { HolderObj.IsActive: true } && Stage.Find<SelectAnimatedItem>() is not null, what: "the shelf of cupcakes");

        // A finger on the shelf while it slides in must not leave it dead.
        app.Press(Target.InWorld(new Vector2(0, -0.5f)));
        app.Wait(0.2f);
        app.Release();
        app.WaitUntil(() => Choice.panning.startPanning, what: "the shelf pans");
        Assert.Equal(4, Choice.Cupcakes.Count);
        Assert.All(Choice.Cupcakes, cupcake =>
        {
            // The cupcakes on the shelf are the ones baked: the flavour's top in the fifth case, the one tapped.
            var look = cupcake.Node.FindBelow<BakedCupcakeLook>()!;
            Assert.Equal("blueberry-baked-top", look.topSR.Sprite?.Name);
            Assert.Equal(("case-5-back", "case-5-front"), (look.caseBackSR.Sprite?.Name, look.caseFrontSR.Sprite?.Name));
        });
        Assert.True(app.Sees("HomeButton"));
        app.Snapshot("kitchen/cupcake-choice");

        app.Swipe(Target.InWorld(new Vector2(3, -0.5f)), by: new Vector2(-500, 0));
        app.Wait(1.5f);
        var third = Choice.Cupcakes[2];
        app.Tap(third.Node);
        app.Wait(1);
        Assert.Same(third, Choice.selectedObj);
        Assert.True(app.Sees("NextButton"));

        app.Tap("NextButton");
        Assert.True(Choice.IsConfirmed);
        app.Tap(app.Where(third.Node));
        Assert.Same(third, Choice.selectedObj);
        app.WaitUntil(() => DecoratedItem.instance!.selectedObj == third.Node && !Choice.IsAlive() || Choice.Cupcakes.Count == 0, what: "the cupcake is chosen");
        app.Wait(2);
        var bundles = TWAssetBundle.TWAssetBundleManager.Manager;
        Assert.False(bundles.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.WrapperBundle));
        Assert.True(bundles.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.FlavourBundle));
        Assert.Single(Stage.FindAll<Cupcake>());
        app.Snapshot("kitchen/cupcake-chosen");
    });

    [Fact]
    public void TheLowerHalfOfTheMiddleCupcakeAnswersATapDuringTheChoice() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Vanilla");
        app.MixTheBatter();
        app.BakeCupcakes("2");
        app.WaitUntil(() => Stage.Find<SelectAnimatedItem>() is { panning.startPanning: true }, what: "the shelf of cupcakes");

        // The menu's done button and dustbin wait for the menu: during the choice they would end decorating before it began.
        Assert.False(app.Sees("CheckButton"));
        Assert.False(app.Sees("Dustbin"));

        // The landing area for toppings lies over the middle of the shelf; until a cupcake is chosen, it takes no tap.
        var middle = Choice.Cupcakes.MinBy(cupcake => MathF.Abs(cupcake.Node.X))!;
        var face = middle.Node.Position.XY + new Vector2(0, -0.4f);
        var tapArea = DecoratedItem.instance!.itemHolderTransform.FindChild("TapArea")!.Get<BoxCollider>();
        Assert.True(tapArea.Bounds.Contains(face), "The tap area lies over the middle cupcake's face.");
        app.Tap(Target.InWorld(face));
        app.Wait(1);
        Assert.Same(middle, Choice.selectedObj);

        app.Tap("NextButton");
        app.WaitUntil(() => DecoratedItem.instance is { prevPanelName: DecoratedItem.Icing }, what: "the menu");
        Assert.True(tapArea.Enabled, "Once the cupcake is chosen, a tap on it places a topping.");
        Assert.True(app.Sees("CheckButton") && app.Sees("Dustbin"), "The menu brings its done button and dustbin.");
    });
}
