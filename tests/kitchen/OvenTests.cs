/*
 * Plays the cupcake oven step from the choice of a case to the baked tops, through the App driver.
 * Each test first picks a flavour and mixes the batter, then waits for ChooseToOven.instance. From
 * there a tapped case readies the bowl, DragBatter.Cups dollops fill the cups, the tray is dragged
 * into the oven and the button starts the baking. Progress is read from DragBatter.Count and the
 * step's cupcakeCount, which have to agree, and from the tray and oven managers. Other tests cover
 * a missing case file, hasty or doubled fingers, and going back halfway.
 */
namespace Whisko_Cake.Tests;

/// <summary>The cupcake oven step.</summary>
public sealed class OvenTests
{
    [Fact]
    public void WithoutItsCasesTheOvenStepStillShowsTheWayHome()
    {
        using var device = new TestDevice();
        // The file is deleted before Run, so the app finds it missing from the start.
        File.Delete(device.Shipped("streaming/Whisko/Android/wrapper"));
        device.Run(app =>
        {
            app.OpenKitchen("Cupcake");
            app.PickFlavour("Vanilla");
            // The button is out of sight before the mixing, so its appearance later belongs to the
            // oven step.
            Assert.False(app.Sees("HomeButton"));
            app.MixTheBatter();
            app.WaitUntil(() => ChooseToOven.instance is { } oven && oven.Node.IsActive, what: "the oven step begins");
            app.WaitFor("HomeButton");
            Assert.Contains("The cupcake cases cannot be read.", app.Logs);
            app.Tap("HomeButton");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        });
    }

    [Fact]
    public void ACaseFourDollopsTheOvenAndItsButtonBakeTheCupcakes() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Strawberry");
        app.MixTheBatter();
        app.WaitUntil(() => ChooseToOven.instance is ChooseWrapperToOven { HolderObj.IsActive: true }, what: "the cases are offered");
        var step = (ChooseWrapperToOven)ChooseToOven.instance!;
        app.Wait(1.5f);
        app.Snapshot("kitchen/cupcake-cases");
        // Each case on the shelf is a case, with nothing blank over it.
        var shelf = step.contentTransform.FindAll<Image>().Where(image => image.IsRunning).ToList();
        Assert.Equal(10, shelf.Count);
        // An image without a sprite is read as "none", which lacks "-back" and so fails the check.
        Assert.All(shelf, image => Assert.Contains("-back", image.Sprite?.Name ?? "none"));

        app.Tap("3");
        app.Wait(1.6f);
        Assert.All(step.wrapperSRs, back => Assert.NotNull(back.Sprite));
        app.Drag("BatterBowl", onto: Target.InWorld(new Vector2(0, 3.2f)));
        app.Wait(0.3f);
        Assert.Equal(0, DragBatter.Count);
        for (var cup = 0; cup < DragBatter.Cups; cup++)
        {
            app.Drag("BatterBowl", onto: $"Cup{cup}");
            app.Wait(0.3f);
            if (cup == 1) app.Snapshot("kitchen/cupcake-pouring");
        }

        Assert.Equal(DragBatter.Cups, DragBatter.Count);
        // isDrag tells that the tray can be picked up. The same flag is awaited again after the
        // drop at (-4, -2), which misses the oven, before the tray is dragged a second time.
        app.WaitUntil(() => step.trayManager.isDrag, what: "the tray is ready for the oven");
        app.Drag(step.trayTransform, onto: Target.InWorld(new Vector2(-4, -2)));
        app.WaitUntil(() => step.trayManager.isDrag, what: "the tray has hopped back");
        Assert.False(step.trayManager.IsInOven);

        app.Drag(step.trayTransform, onto: TrayManager.OvenCollider);
        Assert.True(step.trayManager.IsInOven);
        app.WaitUntil(() => step.ovenManager.isButtonTurnOn, what: "the oven is ready");
        app.Snapshot("kitchen/cupcake-oven");
        app.Tap("OvenButton");
        // The same place is pressed again straight after the first tap, and the baking must still
        // run through to IsBaked.
        app.Tap(app.Where("OvenButton"));
        app.Wait(4);
        app.Snapshot("kitchen/cupcake-baking");
        app.Wait(2.5f);
        app.Snapshot("kitchen/cupcake-baked");
        // The fixed waits above only time the pictures; this condition decides whether the
        // cupcakes are done.
        app.WaitUntil(() => step.ovenManager.IsBaked, within: 15, what: "the cupcakes are baked");

        // Behind the glass the batter has given way to the flavour's baked tops.
        var bowl = step.bowlTransform.Get<DragBatter>();
        // The count is checked before the sprites, because Assert.All passes on an empty list.
        Assert.Equal(DragBatter.Cups, bowl.cakeFades.Count);
        Assert.All(bowl.batterFades, batter => Assert.Equal(0, batter.Alpha));
        Assert.All(bowl.cakeFades, baked => Assert.Equal("strawberry-baked-top", baked.spriteRenderer.Sprite?.Name));

        app.Back();
        app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        // Leaving the kitchen must also release what it loaded: the loader instance is gone and
        // the wrapper bundle is no longer held.
        Assert.Null(AssetBundle_Loader.instance);
        Assert.False(TWAssetBundle.TWAssetBundleManager.Manager.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.WrapperBundle));
    });

    [Fact]
    public void AHastyFingerNeverLeavesTheBowlUnableToPour() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Chocolate");
        app.MixTheBatter();
        app.WaitUntil(() => ChooseToOven.instance is ChooseWrapperToOven { HolderObj.IsActive: true }, what: "the cases are offered");
        var step = (ChooseWrapperToOven)ChooseToOven.instance!;
        app.Tap("0");
        app.WaitUntil(() => step.batterBoxCollider.Enabled, what: "the bowl can be poured");
        app.Wait(1.6f);
        // Taken after the wait, as the size of an unpoured bowl; the taps and the returned dollop
        // below must leave it unchanged.
        var full = step.bowlTransform.LocalScale.X;

        // Taps in quick succession, and a dollop lifted and let go again over the bowl, fill nothing.
        for (var tap = 0; tap < 3; tap++) app.Tap("BatterBowl");
        app.Drag("BatterBowl", onto: Target.InWorld(step.bowlTransform.XY + new Vector2(0.4f, 0.3f)));
        app.Wait(0.3f);
        // Both counters must stay at 0, and the collider must be enabled again, since without it
        // the bowl could not be pressed for the next dollop.
        Assert.Equal((0, 0, true), (DragBatter.Count, step.cupcakeCount, step.batterBoxCollider.Enabled));
        Assert.Equal(full, step.bowlTransform.LocalScale.X, 0.001f);

        // A second finger on the bowl, lifted before the first, changes nothing for the first.
        app.Press("BatterBowl", finger: 0);
        app.Press("BatterBowl", finger: 1);
        app.Release(finger: 1);
        app.Move("Cup0", seconds: 0.3f, finger: 0);
        app.Release(finger: 0);
        Assert.Equal(1, DragBatter.Count);

        // Let go beside the counter, and at once lifted again: the dollop stays on the finger all the way to its case.
        app.Drag("BatterBowl", onto: Target.InWorld(new Vector2(0, 3.2f)));
        app.Press("BatterBowl");
        app.Move("Cup1", seconds: 0.3f);
        // Looked up while the finger is still down over Cup1. Single also fails if a second Batter
        // is left under the bowl's parent.
        var dollop = step.bowlTransform.Parent!.FindAll<Batter>().Single().Node;
        Assert.True(dollop.IsActive);
        app.Release();
        Assert.Equal(2, DragBatter.Count);

        // A finger still down on the bowl when the window loses focus is let go.
        app.Press("BatterBowl");
        app.LoseFocus();
        app.RegainFocus();
        app.Wait(0.5f);
        app.Drag("BatterBowl", onto: "Cup2");
        app.Drag("BatterBowl", onto: "Cup3");
        Assert.Equal(DragBatter.Cups, DragBatter.Count);
        app.WaitUntil(() => step.trayManager.isDrag, what: "the tray is ready for the oven");
    });

    [Fact]
    public void BackAfterTwoDollopsEmptiesTheCupsAndTheSecondTryStillBakes() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Coconut");
        app.MixTheBatter();
        app.WaitUntil(() => ChooseToOven.instance is ChooseWrapperToOven { HolderObj.IsActive: true }, what: "the cases are offered");
        var step = (ChooseWrapperToOven)ChooseToOven.instance!;
        app.Tap("1");
        app.WaitUntil(() => step.batterBoxCollider.Enabled, what: "the bowl can be poured");
        app.Wait(1.6f);
        var full = step.bowlTransform.LocalScale.X;
        app.Drag("BatterBowl", onto: "Cup0");
        app.Drag("BatterBowl", onto: "Cup1");
        Assert.Equal(2, step.cupcakeCount);

        app.WaitFor("BackButton");
        app.Tap("BackButton");
        app.Wait(1);
        // Going back must clear both counters, the list of things to fade and the bowl's size
        // together, or the second try would start from a half-poured state.
        Assert.Equal((0, 0), (step.cupcakeCount, DragBatter.Count));
        Assert.Empty(step.FadeOutObjs);
        Assert.Equal(full, step.bowlTransform.LocalScale.X, 0.001f);

        app.BakeCupcakes("2");
        // The list holds one entry per cup of the second try. Had the first two dollops stayed in
        // it, there would be two more than DragBatter.Cups.
        Assert.Equal(DragBatter.Cups, step.FadeOutObjs.Count);
    });
    /// <summary>Each flavour, from its button on the default table to its own batter in the bowl and its baked tops in the cases.</summary>
    [Theory, MemberData(nameof(EveryFlavour))]
    public void EveryFlavourMixesAndBakesIntoItsOwnCupcakes(string flavour)
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Preferences.Set("QuilloraCurrentThemeV12", "default");
            app.OpenKitchen("Cupcake");
            // The last buttons lie past the screen's edge until the strip is swiped along.
            for (var swipes = 0; !app.CanTap(flavour); swipes++)
            {
                Assert.True(swipes < 4, $"{flavour} never comes into view");
                app.Swipe("FlavourStrip", by: new Vector2(-700, 0));
                app.Wait(0.5f);
            }

            app.PickFlavour(flavour);
            Assert.Equal(flavour, Cooking.Kitchen.BatterName);
            app.MixTheBatter();
            app.WaitUntil(() => ChooseToOven.instance is ChooseWrapperToOven, what: "the cases are offered");
            var step = (ChooseWrapperToOven)ChooseToOven.instance!;
            app.BakeCupcakes();
            var bowl = step.bowlTransform.Get<DragBatter>();
            Assert.Equal(DragBatter.Cups, bowl.cakeFades.Count);
            // The sprite name is built from the flavour, so Strawberry must give
            // strawberry-baked-top.
            Assert.All(bowl.cakeFades, baked => Assert.Equal($"{flavour.ToLowerInvariant()}-baked-top", baked.spriteRenderer.Sprite?.Name));
        });
    }

    /// <summary>
    /// The cases come from the strip's own list, so a flavour added there is tested too, and needs
    /// a button of its name and a baked top named after it.
    /// </summary>
    public static TheoryData<string> EveryFlavour => [.. FlavourStrip.Flavours];
}
