/*
 * Takes photos on a small stage holding the camera button, the home button, the photo frame and
 * the controller that joins them. A tap on the camera runs TakePhoto, and the tests follow its
 * three outcomes: a saved picture, a refused permission and a failed save. In each case the
 * buttons must be usable again at the end, and the frame appears just for a picture that was
 * saved. The device is set up before the app runs, and its album is read after the run.
 */
namespace Whisko_Cake.Tests;

/// <summary>The kitchen's camera and the gallery.</summary>
public sealed class PhotoTests
{
    /// <summary>
    /// The buttons are built without a handler because the controller needs them first; the
    /// camera's click is joined to TakePhoto once the controller exists.
    /// </summary>
    static IEnumerable<Node> PhotoCorner()
    {
        var home = RoundButton.Home(null).InCorner(Anchor.TopLeft);
        var camera = RoundButton.Camera(null).InCorner(Anchor.TopRight);
        var frame = PhotoFrame.Build(out var photo);
        var controller = new CameraController { homeBtn = home, cameraBtn = camera, photoFrameRawImg = photo, photoFrameAnimation = frame, photoSnap = "kit/camera" };
        camera.Get<Button>().Clicked = controller.TakePhoto;
        return [KitchenServices.Build(), new Node("Hud", new Canvas(), home, camera, frame, controller)];
    }

    [Fact]
    public void PhotosAreNumberedInTheAlbumAndTheButtonsComeBackAfterTheFrame()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Show(PhotoCorner);
            for (var photo = 1; photo <= 2; photo++)
            {
                app.Tap("CameraButton");
                app.WaitFor("PhotoFrame/Frame");
                Assert.False(app.Sees("HomeButton"));
                // All three conditions are needed before the next round, or the second tap could
                // fall while the first photo's frame is still up.
                app.WaitUntil(() => app.CanTap("CameraButton") && app.Sees("HomeButton") && !app.Sees("PhotoFrame"), what: "the frame has gone");
            }

            Assert.Equal(2, app.Sounds.Count(sound => sound == "kit/camera"));
        });
        // The device outlives the run, so its album can still be read here; the numbers must go on
        // from 1 to 2 rather than write over the first picture.
        Assert.Equal(["Cupcakes 1.png", "Cupcakes 2.png"], device.SavedPictures(CameraController.Album).Select(Path.GetFileName));
    }

    [Fact]
    public void WithoutPermissionTheChildHearsWhyAndTheParentReadsWhatToDo()
    {
        using var device = new TestDevice();
        device.GalleryPermission = Quillora.Foundation.GalleryPermission.Denied;
        device.Run(app =>
        {
            // The kitchens' voices come with the flavours' bundle, which a kitchen has loaded by the time it takes photos.
            var voices = Bundle.Load(Path.Combine(AppContext.BaseDirectory, "packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle"));
            app.Show(PhotoCorner);
            app.Tap("CameraButton");
            app.WaitFor("DialogButton");
            Assert.Equal("Access Denied!", Quillora.Foundation.OneButtonDialog.Current?.Title);
            Assert.Contains("kitchen/Hints Audio/en/PHOTO_ACCESS", app.Sounds);
            app.Tap("DialogButton");
            Assert.True(app.CanTap("CameraButton"));
            Assert.False(app.Sees("PhotoFrame"));
            voices?.Unload();
        });
    }

    [Fact]
    public void AFailedSaveIsToldAndBringsTheButtonsBackWithoutTheFrame()
    {
        using var device = new TestDevice();
        // The pictures folder is given the path of an ordinary file, so no album can be made
        // beneath it and the save has to fail.
        device.PicturesFolder = Path.Combine(device.DataFolder, "taken");
        File.WriteAllText(device.PicturesFolder, "a file where the albums should be");
        device.Run(app =>
        {
            app.Show(PhotoCorner);
            app.Tap("CameraButton");
            // The log is waited for first, since the dialog is checked straight afterwards without
            // a wait of its own.
            app.WaitUntil(() => app.Logs.Any(line => line.StartsWith("CRASH ERROR", StringComparison.Ordinal)), what: "the failure is logged");
            Assert.Equal("Photo Not Saved", Quillora.Foundation.OneButtonDialog.Current?.Title);
            app.Tap("DialogButton");
            app.WaitUntil(() => app.CanTap("CameraButton") && app.Sees("HomeButton"), what: "the buttons are back");
            Assert.False(app.Sees("PhotoFrame"));
            // The camera's sound belongs to a saved photo: two saves give two sounds in the first
            // test, and a failed one gives none.
            Assert.Equal(0, app.Sounds.Count(sound => sound == "kit/camera"));
        });
    }
}
