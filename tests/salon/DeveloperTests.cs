/*
 * Taps through the animation preview and checks the rig, its clip label and the boy's skin after
 * each tap, then leaves for the salon.
 */
namespace GlamTowne.Tests;

/// <summary>The developers' preview of the boy.</summary>
public class DeveloperTests
{
    [Fact]
    public void ThePreviewPlaysEachAnimationWithItsVoicesInTurnAndPutsOnEachBoy()
    {
        TestDevice.RunOnce(app =>
        {
            app.Launch(SalonModule.AnimationPreviewScene, portrait: true);
            app.WaitFor("Animations/laugh");
            app.Snapshot("salon/preview");
            var rig = Stage.Find<AnimationTest>()!.rigBoy;
            app.Tap("Animations/laugh");
            Assert.Equal(("laugh", "laugh1"), (rig.Current()!.Name, app.TextOf("laugh/Clip")));
            app.Tap("Animations/laugh");
            // The second tap on the same button keeps the animation and moves on to its next
            // voice, laugh1 to laugh2.
            Assert.Equal("laugh2", app.TextOf("laugh/Clip"));
            app.Tap("Boys/Boy4");
            // Another boy starts at idle, whatever was playing.
            Assert.Equal(("american", "idle"), (rig.Skin, rig.Current()!.Name));

            // From the preview a developer can open the salon from its start.
            app.Tap("OpenSalon");
            app.WaitForScene(SalonModule.HomeScene);
        });
    }
}
