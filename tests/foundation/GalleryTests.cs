/*
 * Saves captured screens through the gallery into a temporary folder and checks the file and the
 * answer. Save returns before it answers, so the tests step the stage until the callback has run
 * on the main thread.
 */
namespace Quillora.Foundation.Tests;

public sealed class GalleryTests : ServicesTest
{
    [Fact]
    public void The_screen_is_saved_as_an_rgb_picture_and_the_answer_comes_on_the_main_thread()
    {
        Host.Gallery.PicturesFolder = Folder["photos"];
        Show(new Node("Canvas", new Canvas(), Ui.Box("#3366CC").Stretched()));
        // The callback's thread is recorded with its result, to be compared with the test's own
        // thread.
        var answers = new List<(GallerySave Save, int Thread)>();

        // The capture is disposed as soon as Save returns, before the answer arrives, so the save
        // cannot rely on the caller keeping it alive.
        using (var screen = Screen.Capture(0.25f))
        {
            Gallery.Save(Stage.Find<MainThreadDispatcher>()!, screen, "Quillora", "Cupcakes.png",
                save => answers.Add((save, Environment.CurrentManagedThreadId)));
        }
        Assert.Empty(answers);
        StepUntil(() => answers.Count == 1);

        var (saved, thread) = answers[0];
        Assert.True(saved.Succeeded, saved.Error);
        // The saved name carries a number: Cupcakes.png becomes Cupcakes 1.png.
        Assert.Equal((Environment.CurrentManagedThreadId, "Cupcakes 1.png"), (thread, Path.GetFileName(saved.Path)));
        var bytes = File.ReadAllBytes(saved.Path!);
        Assert.Equal(2, bytes[25]);   // the colour type of the header: RGB, without alpha
        using var picture = SkiaSharp.SKBitmap.Decode(bytes);
        // A quarter of 1920 by 1080 is 480 by 270, and the sampled pixel is the centre.
        Assert.Equal((480, 270, new SkiaSharp.SKColor(0x33, 0x66, 0xCC)), (picture.Width, picture.Height, picture.GetPixel(240, 135)));
    }

    [Fact]
    public void A_refusal_reaches_the_caller_with_its_reason()
    {
        UseSettings("""{ "GalleryAllowed": false }""");
        GallerySave? answer = null;

        using (var screen = Screen.Capture(0.1f))
            Gallery.Save(Stage.Find<MainThreadDispatcher>()!, screen, "GalleryTest", "Image.png", save => answer = save);
        StepUntil(() => answer is not null);

        // A refusal still answers through the callback, with the same permission that a direct
        // request gives.
        Assert.Equal(GalleryPermission.Denied, Gallery.RequestPermission());
        Assert.Equal((GalleryPermission.Denied, false), (answer!.Permission, answer.Succeeded));
        Assert.Contains("switched off", answer.Error);
    }
}
