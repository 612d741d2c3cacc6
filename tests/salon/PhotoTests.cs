/*
 * Drives the photo booth through refused permission, a failing save, successful saves and the
 * boy's answer to a tap. Most tests enter the booth directly, tap by node name and wait on a
 * condition such as a picture count, a log line or isAnimating. That flag marks the time the print
 * is on show, so tests wait for it to clear before they judge the end of a shot. One test builds a
 * PhotoCamera step by hand inside the booth's scene, to check how it shares the HUD. Saved files
 * are looked up through the device, and in some tests after the run ends.
 */
namespace GlamTowne.Tests;

/// <summary>The photo booth's camera: a saved photo, a refusal and a save that fails.</summary>
public class PhotoTests
{
    [Fact]
    public void ARefusalAsksForAGrownUpAndLeavesTheBoothAsItWas()
    {
        using var device = new TestDevice { GalleryPermission = GalleryPermission.Denied, Language = "fr" };
        device.Run(app =>
        {
            // Set before the room is entered, so that the dialog's title and the spoken request
            // both come out in French.
            app.Preferences.Set("Localization.LangCode", "fr");
            app.Enter("Photobooth", SalonModule.PhotoboothScene);
            app.Tap("CameraButton");
            app.WaitUntil(() => OneButtonDialog.Current is not null, what: "the dialog opens");
            Assert.Equal(("Accès refusé !", false), (OneButtonDialog.Current!.Title, Stage.Find<PhotoBooth>()!.isAnimating));
            // A refusal must leave the controls usable and the second camera hidden, as though no
            // shot had begun.
            Assert.True(app.Sees("CameraButton") && app.Sees("Hud/NavigationPanel"));
            Assert.False(app.Sees("Camera2"));
            app.WaitUntil(() => app.Sounds.Contains("salon/Salon_VO/fr/PhotoAccess"), what: "the request is spoken");
            app.Snapshot("salon/refused");
            OneButtonDialog.Current.Press();
            // Pressing the dialog's button must not lead to another spoken line, and a line that
            // is absent can be proved only by giving it time to start.
            app.Wait(6);
            Assert.DoesNotContain("salon/Salon_VO/fr/AskAdult", app.Sounds);
        });
        Assert.Empty(device.SavedPictures(GalleryBridgeClass.Album));
    }

    [Fact]
    public void ASaveThatFailsIsToldAndBringsTheControlsBackWithoutAPrint()
    {
        using var device = new TestDevice();
        // A plain file now stands at the folder's path, so no album can be created beneath it and
        // the save fails although permission isn't refused.
        File.WriteAllText(device.PicturesFolder, "a file where the albums should be");
        device.Run(app =>
        {
            app.Preferences.Set("Localization.LangCode", "de");
            app.Enter("Photobooth", SalonModule.PhotoboothScene);
            app.Tap("CameraButton");
            // No picture will appear to be counted here, so the log line is what tells that the
            // save has answered.
            app.WaitUntil(() => app.Logs.Any(line => line.StartsWith("Permission result", StringComparison.Ordinal)), what: "the save answers");
            var booth = Stage.Find<PhotoBooth>()!;
            Assert.True(app.Sees("CameraButton") && app.Sees("Hud/NavigationPanel"));
            Assert.False(app.Sees("Camera2") || app.Sees("Print") || booth.isAnimating);
            Assert.Contains(app.Logs, line => line.StartsWith("The photo could not be saved", StringComparison.Ordinal));
            Assert.Equal("Foto nicht gespeichert", OneButtonDialog.Current?.Title);
            app.Tap("DialogButton");
            // The dialog has to be closed first; after that the camera must take taps again.
            Assert.True(app.CanTap("CameraButton"));
        });
    }

    [Fact]
    public void EachPhotoGetsANewNameAndTheOldOnesStay()
    {
        using var device = new TestDevice();
        var album = Path.Combine(device.PicturesFolder, GalleryBridgeClass.Album);
        Directory.CreateDirectory(album);
        // Takes the first name in advance, so the album starts with one picture and the test's own
        // photo brings the count to 2 as Image 2.png.
        File.WriteAllText(Path.Combine(album, "Image 1.png"), "a parent's own picture");
        device.Run(app =>
        {
            app.Enter("Photobooth", SalonModule.PhotoboothScene, "candy");
            Assert.True(app.Sees("WPListCandyPanel"));
            app.Tap("Wall7");
            Assert.Equal("wall-7", Stage.Find<PhotoBooth>()!.WPImage.Sprite!.Name);
            app.Tap("Wall3");
            Assert.Equal("wall-3", Stage.Find<PhotoBooth>()!.WPImage.Sprite!.Name);
            app.Tap("Wall7");
            app.Tap("CameraButton");
            app.WaitUntil(() => device.SavedPictures(GalleryBridgeClass.Album).Count == 2, what: "the photo is saved");

            // The button does nothing while the print is on show.
            app.Wait(0.5f);
            Assert.True(Stage.Find<PhotoBooth>()!.isAnimating);
            // Aimed at the button's place on the screen, as this tap is meant to have no effect.
            app.Tap(app.Where("CameraButton"));
            app.WaitUntil(() => !Stage.Find<PhotoBooth>()!.isAnimating, what: "the print has flown off");
            app.Wait(1);
            Assert.False(app.Sees("Print"));
            // Had the tap during the print been accepted, a third file would be here by now.
            Assert.Equal(2, device.SavedPictures(GalleryBridgeClass.Album).Count);
        });
        Assert.Equal("a parent's own picture", File.ReadAllText(Path.Combine(album, "Image 1.png")));
        Assert.True(File.Exists(Path.Combine(album, "Image 2.png")));
    }

    [Fact]
    public void AThumbsUpSwapsHisPalmAndEndsTheFaces()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon("default");
            app.ChooseBoy("indian");
            // Set before the room opens, so that he arrives wearing a watch and there is a watch
            // hand for the gesture to hide.
            Visit.Data.SelectedWatchIndex = 2;
            app.OpenRoom("Photobooth", SalonModule.PhotoboothScene);
            var boy = Visit.Boy;
            Assert.Equal("watch_hand_left", boy.Shown("watch_hand_left"));
            app.Tap("BoyHolder/Boy");
            Assert.Equal(Constants.Animation_thumbsup, boy.Current()!.Name);
            // The ?? gives null only when both slots are empty, so this one check covers the watch
            // hand and the bare palm.
            Assert.Null(boy.Shown("watch_hand_left") ?? boy.Shown("lefthand_palm"));
            app.Wait(boy.LengthOf(Constants.Animation_thumbsup) + 0.2f);
            // Once the gesture has run its length the hand with the watch returns, while the bare
            // palm stays hidden because he wears one.
            Assert.Equal(("watch_hand_left", null), (boy.Shown("watch_hand_left"), boy.Shown("lefthand_palm")));
            app.Wait(4);
            // Four more seconds bring no other animation: the thumbs-up remains the current one
            // and no face follows it.
            Assert.Equal(Constants.Animation_thumbsup, boy.Current()!.Name);
        });
    }

    [Fact]
    public void TheSalonsCameraStepHidesTheHudForItsPhotoAndDropsThePrintAway()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Enter("Photobooth", SalonModule.PhotoboothScene);
            var shutter = new Node("StepShutter", new Image("salon/hud#photobooth"), new Button()).Sized(200, 200);
            // The step is handed only the image in the child node, not this frame, yet the frame
            // is what must appear and vanish with the print.
            var frame = new Node("StepPrint", new Node("StepPhoto", new Image().As(out var photo)).Sized(500, 800)).Hidden();
            var step = new PhotoCamera
            {
                rigBoy = Stage.Find<RigBoy>()!,
                galleryBridgeObj = Stage.Find<GalleryBridgeClass>()!,
                allUIObjects = [shutter, shutter, shutter],
                ssImage = photo,
                flashImage = new Image(),
                cameraClicked = "salon/camera",
            };
            Stage.Add(new Node("CameraStep", new Canvas { SortingOrder = 200 }, step, shutter, frame, new Node("Flash", step.flashImage)));
            app.Step(1);
            Assert.Equal((Hud.instance!.GetNextGO(), Hud.instance.GetBackGO()), (step.allUIObjects[1], step.allUIObjects[2]));
            shutter.Get<Button>().Clicked = step.OnCameraButtonClicked;
            app.Tap("StepShutter");
            // Checked straight after the tap with no wait between, so the controls have to be
            // hidden at once, before the photo is taken.
            Assert.False(shutter.IsActiveSelf || Hud.instance.GetBackGO().IsActiveSelf);
            // Waiting for true comes first because the flag is still false while the photo is
            // being made; a wait for false alone could end before the print appeared.
            app.WaitUntil(() => step.isAnimating, what: "the photo is saved");
            app.Wait(0.5f);
            Assert.True(shutter.IsActiveSelf && frame.IsActiveSelf);
            app.WaitUntil(() => !step.isAnimating, what: "the print has dropped away");
            Assert.False(frame.IsActiveSelf);
        });
        Assert.Single(device.SavedPictures(GalleryBridgeClass.Album));
    }

    [Fact]
    public void ATapAnywhereOnTheBoyBringsAThumbsUp()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Photobooth", SalonModule.PhotoboothScene);
            app.Wait(0.5f);
            foreach (var bone in new[] { "hair", "face", "torso", "shin_left" })
            {
                var boy = Visit.Boy;
                // Puts him back to idle on each pass, or the thumbs-up left from the previous bone
                // would satisfy the check.
                boy.Play(Constants.Animation_idle, loop: true);
                // The bone's position is taken from the rig's space to the world and then to the
                // screen, so the tap lands on him wherever he stands and whatever his size.
                app.Tap(Camera.Main!.WorldToScreen(new Vector3(boy.Node.ToWorld(boy.Bone(bone).Position), 0)));
                Assert.Equal(Constants.Animation_thumbsup, boy.Current()!.Name);
            }
        });
    }
}
