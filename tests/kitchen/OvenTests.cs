namespace Whisko_Cake.Tests;

/// <summary>The cupcake oven step.</summary>
public sealed class OvenTests
{
    [Fact]
    public void WithoutItsCasesTheOvenStepStillShowsTheWayHome()
    {
        using var device = new TestDevice();
        File.Delete(device.Shipped("streaming/Whisko/Android/wrapper"));
        device.Run(app =>
        {
            app.OpenKitchen("Cupcake");
            app.PickFlavour("Vanilla");
            Assert.False(app.Sees("HomeButton"));
            app.MixTheBatter();
            app.WaitUntil(() => ChooseToOven.instance is { } oven && oven.Node.IsActive, what: "the oven step begins");
            app.WaitFor("HomeButton");
            Assert.Contains("The cupcake cases cannot be read.", app.Logs);
            app.Tap("HomeButton");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        });
    }
}
