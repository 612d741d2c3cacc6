namespace OttoAndOla.Tests;

public sealed class MenuTests
{
    [Fact]
    public void TheMenuOpens() => TestDevice.RunOnce(app =>
    {
        app.Launch(AdventureModule.MenuScene);
        app.WaitForScene(AdventureModule.MenuScene);
    });
}
