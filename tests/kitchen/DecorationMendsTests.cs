using static Whisko_Cake.Tests.Captures;

namespace Whisko_Cake.Tests;

/// <summary>What the decoration does where its pictures or its food fall short.</summary>
public sealed class DecorationMendsTests
{
    [Fact]
    public void APictureMissingFromTheFlavoursBundleIsLoggedAndChangesNothing() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cake");
        app.PickFlavour("Lemon");
        app.MixTheBatter();
        app.BakeCake("Square");
        app.WaitUntil(() => app.CanTap("OneLayerCake"), what: "the cakes");
        app.Tap("OneLayerCake");
        app.Tap("NextButton");
        app.WaitUntil(() => DecoratedItem.instance is { prevPanelName: DecoratedItem.Icing }, what: "the menu");
        var cake = (Cake)DecoratedItem.instance!.foodItem!;
        var stand = cake.standSR.Sprite;
        Assert.Equal("stand-square-1", stand?.Name);

        // The season's own bundle, where such a picture was once looked for, is never loaded: nothing falls back to it.
        cake.SetStandSR("halloween-stand");
        cake.SetFrostingSR("frosting 9");
        cake.SetIcingSR("icing-gone");
        app.Wait(0.3f);
        Assert.Same(stand, cake.standSR.Sprite);
        Assert.Null(cake.frostingSR.Sprite);
        Assert.Null(cake.icingSRs[0].Sprite);
        Assert.Contains(app.Logs, line => line.Contains("no picture \"halloween-stand\"", StringComparison.Ordinal));

        // A numbered frosting sits at the layout's place of that number; the dustbin takes it, then has nothing to take.
        var places = cake.cakeFrostingPosition!.frostingTransforms;
        cake.SetFrostingSR("frosting-3");
        Assert.Equal(places[2].frostingPosition, cake.frostingMainTransform.LocalPosition);
        Assert.True(cake.ResetFrosting());
        Assert.False(cake.ResetFrosting());
    });

    [Fact]
    public void ATallCakeWaitsForItsMatStandsOnItAndTakesToppingsOnEveryLayer() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cake");
        app.PickFlavour("Strawberry");
        app.MixTheBatter();
        app.BakeCake("Heart");
        app.WaitUntil(() => Stage.Find<SelectLayering>() is not null && app.CanTap("ThreeLayerCake"), what: "the cakes");
        // Three cakes stand in a row: no mat lies half hidden under the middle one.
        Assert.False(app.Sees("PlaceMat"), "a mat shows under the cakes before one is chosen");
        app.Tap("ThreeLayerCake");
        app.Wait(1);
        app.Tap("NextButton");
        app.WaitUntil(() => DecoratedItem.instance is { prevPanelName: DecoratedItem.Icing }, what: "the menu");
        app.Wait(1);
        Assert.True(app.Sees("PlaceMat"), "the chosen cake stands on no mat");

        var decoration = DecoratedItem.instance!;
        var cake = (Cake)decoration.foodItem!;
        // The mat lies under the stand: where each stand meets the table, the mat shows in front of it and behind.
        app.Tap("Tabs/stands");
        foreach (var stand in Enumerable.Range(1, 4).Select(i => $"stand-heart-{i}"))
        {
            app.Tap(stand);
            app.Wait(0.5f);
            app.Snapshot($"kitchen/cake-on-{stand}");
            // Below the stand's plate, where nothing but the stand and the mat are drawn.
            var (middle, plate) = ToScreen(Camera.Main!.WorldToScreen(cake.standSR.Node.Position), back: true) is var at ? ((int)at.X, (int)at.Y) : default;
            using var whole = Capture(app, hide: []);
            using var noStand = Capture(app, hide: [cake.standSR.Node]);
            using var bare = Capture(app, hide: [cake.standSR.Node, decoration.placeMatSR.Node]);
            var foot = RowsChanged(whole, noStand, middle - 10, middle + 10, plate)!.Value.Bottom;
            var mat = RowsChanged(noStand, bare, middle - 10, middle + 10, plate)!.Value;
            Assert.True(mat.Top + 2 < foot && foot < mat.Bottom - 2,
                $"the foot of {stand} ends at row {foot}, the mat lies from row {mat.Top} to {mat.Bottom}");
        }

        app.Tap("Tabs/fruit");
        app.WaitUntil(() => app.CanTap("fruit-cherry"), what: "the fruits");
        app.Tap("fruit-cherry");
        app.Wait(0.4f);
        var placed = decoration.fruitObjsStack.Count;
        app.Tap(Target.InWorld(cake.thirdLayerBatterTransform!.Position.XY));
        app.Wait(0.4f);
        Assert.Equal(placed + 1, decoration.fruitObjsStack.Count);

        // Candles come down at random, each standing on one of the layers, never in the air beside the upper ones.
        app.Tap("Tabs/straws");
        app.WaitUntil(() => app.CanTap("candle-1"), what: "the candles");
        for (var i = 0; i < 12; i++) app.Tap("candle-1");
        app.Wait(0.6f);
        app.Snapshot("kitchen/cake-candles");
        var candles = decoration.sprinklerObjsStack.Where(item => item.IsAlive()).ToList();
        Assert.Equal(12, candles.Count);
        foreach (var candle in candles)
        {
            var bounds = candle.FindBelow<SpriteView>()!.WorldBounds;
            var foot = new Vector2(bounds.Centre.X, bounds.Bottom + bounds.Height * 0.05f);
            Assert.True(Physics.AllAtPoint(foot).Any(hit => hit.Node.Name.StartsWith("Batter", StringComparison.Ordinal)),
                $"a candle stands in the air at {foot}");
        }
    });
}

/// <summary>The kitchens' developer page, out of a child's reach.</summary>
public sealed class DeveloperPageTests
{
    [Fact]
    public void ThePageSwitchesTheVoicesAndTheHalloweenKeysAndShowsTheFrameRate() => TestDevice.RunOnce(app =>
    {
        app.Launch(DeveloperScreen.Scene);
        Assert.Equal(ChangeLanguage.AppTheme, Store.GetString(ChangeLanguage.AppTheme));
        Stage.Find<ChangeLanguage>()!.dropdown.Index = 2;
        Assert.Equal("de", Locale.Code);
        app.Tap("Halloween");
        Assert.Equal(ChangeLanguage.Halloween, Store.GetString(ChangeLanguage.Halloween));
        Assert.False(Store.Has(ChangeLanguage.AppTheme));
        app.Wait(1);
        Assert.True(int.Parse(app.TextOf("FPS"), System.Globalization.CultureInfo.InvariantCulture) > 0);
        Stage.Find<Slider>()!.Value = 0.5f;
        Assert.Equal("0.5", app.TextOf("Value"));
    });
}
