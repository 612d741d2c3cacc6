/*
 * Launches the test launcher scene and taps Cupcake, then checks which kitchen opens: with an
 * empty store the tapped one, but with "Cake" already stored under ChosenSceneKey that scene
 * opens, so the stored choice beats the tap.
 */
namespace Whisko_Cake.Tests;

/// <summary>The testers' way into the kitchens, without the hub.</summary>
public sealed class TestLauncherTests
{
    [Theory, InlineData(null, "Cupcake"), InlineData("Cake", "Cake")]
    public void TheTestersPickOpensItsKitchenUnlessTheMenuLeftOneInTheStore(string? stored, string opened) => TestDevice.RunOnce(app =>
    {
        if (stored is not null) Store.SetString(AssetBundle_Loader.ChosenSceneKey, stored);
        app.Launch(KitchenModule.TestLauncherScene);
        app.Tap("Cupcake");
        app.WaitForScene(opened);
        Assert.Equal("default", Store.GetString("QuilloraCurrentTheme"));
        app.WaitUntil(() => Cooking.Kitchen.IsReady, what: "the kitchen is ready");
        Assert.Equal("", Cooking.Kitchen.festival);
    });
}
