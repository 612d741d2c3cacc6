namespace Whisko_Cake.Tests;

/// <summary>The way from the cooking menu into a kitchen, and back.</summary>
public sealed class EntryTests
{
    const string MenuMusic = "hub/cooking/music";

    [Fact]
    public void ADishThatHasNoKitchenYetGoesBackToTheMenu() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("Cooking", "Gummy");
        app.WaitForScene("ExitScreen");
        app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        Assert.Contains("has no scene \"Gummy\"", app.AppLog);
        Assert.Null(AssetBundle_Loader.instance);
    });

    [Fact]
    public void ADamagedSceneBundleIsReportedAndTheMenuComesBack()
    {
        using var device = new TestDevice();
        File.WriteAllText(device.Shipped("packs/whiskoinapp/Whisko/Android/whisko"), "not a bundle");
        device.Run(app =>
        {
            app.OpenFromHome("Cooking", "Cake");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
            app.WaitUntil(() => app.Logs.Any(line => line.Contains("is missing or damaged")), what: "the damage is reported");
            Assert.Null(AssetBundle_Loader.instance);

            // The hub sets the damaged pack aside, and says so, so that the next tap fetches it again.
            app.WaitFor("DialogButton");
            app.Tap("DialogButton");
            app.WaitUntil(() => app.CanTap("Cupcake"), what: "the menu offers the dishes again");
        });
    }

    [Theory, InlineData("Cake"), InlineData("Cupcake")]
    public void AKitchenOpensInLandscapeAndItsHomeButtonLeavesEverythingAsItWas(string dish) => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen(dish);
        Assert.False(Screen.IsPortrait);
        Assert.Equal(GameManager.CameraSize, Camera.Main!.Size);
        Assert.Equal(dish == "Cake", Cooking.Kitchen is CakeGameManager);
        Assert.True(AssetBundle_Loader.instance!.Node.IsActive);

        app.Tap("HomeButton");
        app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        Assert.Null(AssetBundle_Loader.instance);
        Assert.False(TWAssetBundle.TWAssetBundleManager.Manager.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.FlavourBundle));
        Assert.Null(GameManager.instance);
        Assert.Null(LocalizeController.instance);
        app.Wait(2);
        Assert.Equal(1, Stage.FindAll<SoundSource>().Count(source => source.IsPlaying && source.Clip?.Address == MenuMusic));

        app.Tap(dish);
        app.WaitForScene(dish);
        app.WaitUntil(() => Cooking.Kitchen.IsReady, what: "the second visit's kitchen is ready");
    });

    [Fact]
    public void AKitchenWhosePackLacksItsFlavoursStillLetsTheChildOut()
    {
        using var device = new TestDevice();
        File.Delete(device.Shipped("packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle"));
        device.Run(app =>
        {
            app.OpenFromHome("Cooking", "Cake");
            app.WaitForScene("Cake");
            app.WaitUntil(() => app.Logs.Contains("Bundle is Not Found or Corrupted."), what: "the missing flavours are reported");
            Assert.False(Cooking.Kitchen.IsReady);
            app.Tap("HomeButton");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        });
    }
}
