namespace GlamTowne.Tests;

/// <summary>The way in from the hub and the way back.</summary>
public class EntryTests
{
    [Fact]
    public void TheHomeTileOpensTheSalonUpright()
    {
        TestDevice.RunOnce(app =>
        {
            app.OpenFromHome("GlamTowne");
            app.WaitForScene(SalonModule.HomeScene);
            Assert.True(Screen.IsPortrait);
        });
    }
}
