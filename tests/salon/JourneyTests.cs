/*
 * Plays one visit from launch to exit on a single simulated device, so later checks depend on what
 * earlier taps left behind. Control goes from the choice of boy to the rooms' screen, then through
 * dress-up, accessories and the photo booth, and back out the same way. Taps and waits go through
 * the app driver, while results are read from the shared Visit state, the Stage, the records and
 * the device's picture album. The steps can't be reordered freely: the outfit, the saved-photo
 * counts and the log order build on one another.
 */
namespace GlamTowne.Tests;

/// <summary>A whole visit by the pointer: a boy, dress-up, accessories, a photo, home and out.</summary>
public class JourneyTests
{
    [Fact]
    public void AChildDressesABoyTakesTwoPhotosAndGoesBackToTheHub()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.OpenSalon();
            app.WaitFor("CharacterSelectionScreen/hispanic");

            // Each boy in turn: the rooms' screen shows him on its way back, and back there he is no longer chosen.
            foreach (var boy in new[] { "caucasian", "indian", "asian", "american" })
            {
                app.ChooseBoy(boy);
                Assert.EndsWith($"{boy}-icon", Stage.Find<ShopSelectionScreen>()!.backButtonImage.Sprite!.Name, StringComparison.Ordinal);
                app.Tap("ShopSelectionScreen/BackButton");
                app.WaitFor($"CharacterSelectionScreen/{boy}");
                Assert.Equal("", Visit.Data.GetSelectedCharacter().charName);
            }
            app.ChooseBoy("hispanic");
            Assert.Equal("hispanic", Visit.Data.GetSelectedCharacter().charName);
            app.OpenRoom("Dressup", SalonModule.DressupScene);
            Assert.Equal("hispanic", Visit.Boy.Skin);

            app.Pick("tops", "top_3");
            app.Pick("bottoms", "bottom_2");
            // The number in a button's name is not the number in the piece worn: top_3 puts on
            // top2 and bottom_2 puts on bottom1, while shoe_4 below goes the other way, to
            // shoe5_left.
            Assert.Equal(("top2", "bottom1"), (Visit.Outfit.Wearing("outfit_top"), Visit.Outfit.Wearing("outfit_bottom")));
            app.Pick("shoes", "shoe_4");
            Assert.Equal("shoe5_left", Visit.Outfit.Wearing("shoes_left"));
            app.Pick("suits", "dress_7");
            // A suit replaces the separate pieces, so both their indexes fall to -1, yet it is
            // worn in the same outfit_top slot that held top2.
            Assert.Equal((7, -1, -1), (Visit.Data.SelectedDressIndex, Visit.Data.SelectedTopIndex, Visit.Data.SelectedBottomIndex));
            Assert.Equal("suit6_top", Visit.Outfit.Wearing("outfit_top"));
            app.Snapshot("salon/dressed");

            app.Next(SalonModule.AccessoriesScene);
            // The outfit must survive the change of scene, so the slot is read again before
            // anything new is picked.
            Assert.Equal("suit6_top", Visit.Outfit.Wearing("outfit_top"));
            app.Pick("caps", "cap_2");
            app.Pick("glasses", "glass_0");
            app.Pick("watches", "watch_3");
            app.Pick("bags", "bag_9");
            Assert.Equal(("cap1", "glasses_easter1", "watch4_coat", "bag10"),
                (Visit.Outfit.Wearing("cap"), Visit.Outfit.Wearing("goggle"), Visit.Outfit.Wearing("watch"), Visit.Outfit.Wearing("bag_onbody")));
            app.Snapshot("salon/accessorised");

            app.Next(SalonModule.PhotoboothScene);
            Assert.Equal("bag10", Visit.Outfit.Wearing("bag_onbody"));
            app.Tap("Wall8");
            app.Tap("CameraButton");
            app.WaitUntil(() => device.SavedPictures(GalleryBridgeClass.Album).Count == 1, what: "the photo is saved");
            app.Wait(0.6f);
            var screens = Path.GetDirectoryName(app.Snapshot("salon/print"))!;
            File.Copy(device.SavedPictures(GalleryBridgeClass.Album)[0], Path.Combine(screens, "saved-photo.png"), overwrite: true);
            // The camera button is ignored while the print is on show, so a second tap sent
            // earlier would leave the count at 1.
            app.WaitUntil(() => !Stage.Find<PhotoBooth>()!.isAnimating, what: "the print has flown off");
            app.Tap("CameraButton");
            app.WaitUntil(() => device.SavedPictures(GalleryBridgeClass.Album).Count == 2, what: "a second photo is saved");

            // Equality covers order and number as well: the four boys tried above must not have
            // recorded the salon's screen again.
            Assert.Equal(["GlamTowne", "GlamTowneDressup", "GlamTowneAccessories", "GlamTownePhotobooth"],
                app.Analytics.Where(record => record.Kind == "screen" && record.Name!.StartsWith("GlamTowne", StringComparison.Ordinal)).Select(record => record.Name));
            var log = app.AppLog;
            var places = new[] { "GlamTowne_Character_Selected: hispanic", "GlamTowne_Shop_Selected: Dressup", "GlamTowne_Shop_Selected: Accessories",
                "GlamTowne_Shop_Selected: Photobooth" }.Select(line => log.IndexOf(line, StringComparison.Ordinal)).ToList();
            // IndexOf gives -1 for a missing line, so a first place of at least 0 followed by
            // strictly rising places proves that all four lines are there and in order.
            Assert.True(places[0] >= 0 && places.Zip(places.Skip(1)).All(pair => pair.First < pair.Second), log);

            app.Tap("Hud/BackButton");
            app.WaitForScene(SalonModule.HomeScene);
            app.WaitFor("ShopSelectionScreen/BackButton");
            app.Tap("ShopSelectionScreen/BackButton");
            app.Tap("CharacterSelectionScreen/k_homeButton");
            app.WaitUntil(() => app.HasLeftGame);
            Assert.Null(GameDataManager.Instance.GetSelectedCharacter().charName is "" ? null : "still chosen");
        });
        // Read after the run has ended, so the photos have to outlast the app.
        Assert.Equal(["Image 1.png", "Image 2.png"], device.SavedPictures(GalleryBridgeClass.Album).Select(Path.GetFileName));
    }
}
