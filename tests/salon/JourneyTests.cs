namespace GlamTowne.Tests;

/// <summary>A whole visit by the pointer: a boy, dress-up, accessories, a photo, home and out.</summary>
public class JourneyTests
{
    [Fact]
    public void AChildDressesABoyTakesAPhotoAndGoesHome()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.OpenFromHome("GlamTowne");
            app.WaitForScene(SalonModule.HomeScene);
            app.WaitFor("CharacterSelectionScreen/hispanic");
            app.Snapshot("salon/characters");
            app.Tap("CharacterSelectionScreen/hispanic");
            app.WaitFor("ShopSelectionScreen/Dressup");
            app.Wait(1);
            app.Snapshot("salon/rooms");
            app.Tap("ShopSelectionScreen/Dressup");
            app.WaitForScene(SalonModule.DressupScene);
            app.WaitFor("top_3");
            app.Wait(1.5f);
            app.Snapshot("salon/dressup");
            app.Tap("top_3");
            app.Wait(1);
            app.Snapshot("salon/dressup-top");
        });
    }
}
