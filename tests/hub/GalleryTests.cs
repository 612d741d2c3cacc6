namespace Quillora.Hub.Tests;

/// <summary>Draws every screen into artifacts/screens/hub. A missing picture or a text that is cut off fails it.</summary>
public sealed class GalleryTests
{
    [Theory, InlineData("en"), InlineData("de"), InlineData("ja")]
    public void EveryScreenIsWhole(string language) => TestDevice.RunOnce(app =>
    {
        app.Start();
        app.Wait(2.2f);
        app.Snapshot($"hub/{language}/splash");
        app.WaitForScene(QConstants.kHomeScreen);
        app.WaitFor("ThemePopUp/CloseButton");
        app.Wait(1);
        app.Snapshot($"hub/{language}/festive-popup");
        app.OpenFromHome();
        app.Wait(1);
        app.Snapshot($"hub/{language}/home");

        foreach (var (section, exit) in new[] { ("STEM", "HomeButton"), ("Cooking", "BackButton"), ("Arcade", "BackButton") })
        {
            app.OpenFromHome(section);
            app.Wait(4);
            app.Snapshot($"hub/{language}/{section}");
            app.Tap(exit);
        }
    }, language);
}
