namespace Whisko_Cake.Tests;

/// <summary>The way from the cooking menu into a kitchen, and back.</summary>
public sealed class EntryTests
{
    [Fact]
    public void ADishThatHasNoKitchenYetGoesBackToTheMenu() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("Cooking", "Gummy");
        app.WaitForScene("ExitScreen");
        app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        Assert.Contains("has no scene \"Gummy\"", app.AppLog);
    });
}
