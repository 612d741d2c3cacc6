/*
 * Plays the cake kitchen from the trays to the chosen cake by taps and drags, then reads the
 * game's own objects to see what came of them. The theory follows three pairs of shape and flavour
 * all the way through, with a pixel check of the view beside the oven; the other test goes back
 * after one scoop. The helpers in Cooking bring the game to the trays. Step may be used only after
 * the wait that finds a ChooseTrayToOven as the current instance, and each later action likewise
 * waits for the state it needs.
 */
namespace Whisko_Cake.Tests;

/// <summary>The cake kitchen's trays and oven.</summary>
public sealed class CakeTrayTests
{
    /// <summary>
    /// Looked up afresh on each use. The cast throws if the current instance is another kind of
    /// step, such as the cupcakes' ChooseWrapperToOven.
    /// </summary>
    static ChooseTrayToOven Step => (ChooseTrayToOven)ChooseToOven.instance!;

    [Theory, InlineData("Circle", "Coconut", "OneLayerCake"), InlineData("Heart", "Blueberry", "TwoLayerCake"),
     InlineData("Square", "Chocolate", "ThreeLayerCake")]
    public void EachTrayTakesTwoScoopsAndBakesItsShape(string shape, string flavour, string cake) => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cake");
        app.PickFlavour(flavour);
        app.MixTheBatter();
        app.WaitUntil(() => ChooseToOven.instance is ChooseTrayToOven { HolderObj.IsActive: true }, what: "the trays are offered");
        app.Wait(1.8f);
        if (shape == "Heart") app.Snapshot("kitchen/cake-trays");
        // An empty tray shows its bottom, with no batter in it yet.
        foreach (var layer in Stage.FindAll<SpriteView>().Where(view => view.Node.Name.StartsWith("Batter", StringComparison.Ordinal) && view.Node.Parent!.Name.EndsWith(" Tray", StringComparison.Ordinal)))
            Assert.True(!layer.Node.IsActive || layer.Alpha == 0 || layer.ScreenBounds.Height < 1, $"{layer.Node.Parent!.Name}'s {layer.Node.Name} shows a stripe of batter.");

        app.Tap($"{shape} Tray");
        app.WaitUntil(() => Step.prevBtnRectTransform.IsActive && Step.dragCakeBatter.boxCollider.Enabled, what: "the bowl is beside the tray");
        Assert.Equal(shape, Cooking.Kitchen.GetTrayShape());
        Assert.NotNull(Cooking.Kitchen.GetCakeShapeData());
        var record = Cooking.Kitchen.Cake_Data!;
        // Square has no arm of its own and is covered by the default one, so a new shape would
        // need an arm here.
        Assert.Same(shape switch { "Circle" => record.circleRawCake, "Heart" => record.heartRawCake, _ => record.squareRawCake }, Cooking.Kitchen.GetRawCakeSprite());

        var tray = Step.trayTransform!;
        // The bowl is first let go away from the tray, which must not count as a scoop.
        app.Drag("BatterBowl", onto: Target.InWorld(new Vector2(-5.5f, 3)));
        app.Wait(0.5f);
        Assert.Equal(0, Step.dragCakeBatter.count);
        app.Drag("BatterBowl", onto: tray);
        app.Wait(0.5f);
        if (shape == "Heart") app.Snapshot("kitchen/cake-pouring");
        app.Drag("BatterBowl", onto: tray);
        Assert.Equal(2, Step.dragCakeBatter.count);

        app.WaitUntil(() => Step.trayManager!.isDrag, what: "the tray waits by the oven");
        app.Wait(0.5f);
        // This must run while the tray still waits by the oven, before the drag below moves it.
        AssertTheOvenWallFillsTheView(app);
        app.Drag(tray, onto: TrayManager.OvenCollider);
        app.WaitUntil(() => Step.ovenManager.isButtonTurnOn, what: "the oven is ready");
        var oven = Step.ovenManager;
        app.Tap("OvenButton");
        app.Wait(6);
        if (shape == "Heart") app.Snapshot("kitchen/cake-baking");
        app.WaitUntil(() => oven.IsBaked, within: 15, what: "the cake is baked");
        // The baked picture is found by position, as the first child of the tray's fifth child, so
        // reordering the tray's children breaks this line.
        var baked = tray.Children[4].Children[0].Get<SpriteView>();
        // Blueberry in the heart tray, for example, must show "blueberry-baked-heart".
        Assert.Equal($"{flavour}-baked-{shape}".ToLowerInvariant(), baked.Sprite?.Name);

        app.WaitUntil(() => Stage.Find<SelectLayering>() is not null && app.CanTap(cake), what: "the cakes are offered");
        if (shape == "Heart") app.Snapshot("kitchen/cake-choice");
        app.Tap(cake);
        var choice = Stage.Find<SelectLayering>()!;
        Assert.Equal(cake, choice.selectedObj?.Node.Name);
        Assert.All(choice.selectedObj!.batterSRs, layer => Assert.Equal($"sponge-{flavour}-{shape}".ToLowerInvariant(), layer.Sprite?.Name));
        app.Tap("NextButton");
        // Besides the selection, the wait asks for a single Cake on the stage, so the cakes not
        // chosen must be gone as well.
        app.WaitUntil(() => DecoratedItem.instance!.selectedObj?.Name == cake && Stage.FindAll<Cake>().Count() == 1, what: "the cake is chosen");
        app.Wait(2.5f);
        Assert.True(TWAssetBundle.TWAssetBundleManager.Manager.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.FlavourBundle));
    });

    /// <summary>
    /// By the oven only the oven's wall shows, from edge to edge: neither a strip of the tray's counter, whose tiles do not
    /// meet the wall's, nor, through a gap, the flavour screen's backdrop still standing behind this step.
    /// </summary>
    static void AssertTheOvenWallFillsTheView(App app)
    {
        var holder = Step.Node.Children.First(node => node.Name == "Holder");
        var wall = holder.Child("OvenWall").Get<SpriteView>().ScreenBounds;
        // Half a pixel of slack at each edge allows for rounding in the bounds.
        Assert.True(wall.X <= 0.5f && wall.Y <= 0.5f && wall.X + wall.Width >= Screen.Width - 0.5f && wall.Y + wall.Height >= Screen.Height - 0.5f,
            $"The oven's wall covers only {wall} of the screen.");
        // The two captures differ only in the counter being hidden, so a pixel that changes is one
        // where the counter was visible. Each capture advances the app a step, so anything still
        // moving in view would be counted too; hence the pause before this method is called.
        using var seen = Captures.Capture(app, hide: []);
        using var withoutCounter = Captures.Capture(app, hide: [holder.Child("Counter")]);
        var counterShows = 0;
        for (var y = 0; y < seen.Height; y++)
        {
            for (var x = 0; x < seen.Width; x++)
            {
                // Same accepts a summed channel difference below 24: (10, 10, 3) apart is 23 and
                // passes as equal, while 24 counts as a change.
                if (!Captures.Same(seen.GetPixel(x, y), withoutCounter.GetPixel(x, y))) counterShows++;
            }
        }
        Assert.True(counterShows == 0, $"{counterShows} pixels of the tray's counter show beside the oven.");
    }

    [Fact]
    public void BackAfterAScoopGivesAFullBowlAndAllThreeTrays() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cake");
        app.PickFlavour("Lemon");
        app.MixTheBatter();
        app.WaitUntil(() => ChooseToOven.instance is ChooseTrayToOven { HolderObj.IsActive: true }, what: "the trays are offered");
        // Taken before any scoop, this is the full bowl's scale that going back must restore.
        var full = Step.FillerScale;
        app.Tap("Circle Tray");
        app.WaitUntil(() => Step.prevBtnRectTransform.IsActive && Step.dragCakeBatter.boxCollider.Enabled, what: "the bowl is beside the tray");
        app.Drag("BatterBowl", onto: Step.trayTransform!);
        app.Wait(0.6f);
        // After one scoop the filler has shrunk to nothing, so the full scale seen after going
        // back can only come from a refill.
        Assert.Equal((1, Vector3.Zero), (Step.dragCakeBatter.count, Step.FillerScale));

        app.Tap("BackButton");
        app.Wait(1.5f);
        Assert.Equal(full, Step.FillerScale);
        Assert.Equal(0, Step.dragCakeBatter.count);
        // A different tray is chosen the second time, to show that the earlier choice of the
        // circle does not stick.
        app.Tap("Square Tray");
        app.WaitUntil(() => Step.prevBtnRectTransform.IsActive, what: "the bowl is beside the new tray");
        Assert.Equal("Square", Cooking.Kitchen.GetTrayShape());
    });
}
