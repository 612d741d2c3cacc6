/*
 * Walks the app through a test device by taps and waits, and takes a snapshot at each stop. One
 * test visits the main screens in three languages, one samples the intro, and one repeats the walk
 * under each theme and checks its music and decorations. Each step starts from the screen the one
 * before it left, so a changed tap or wait affects all snapshots after it.
 */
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

        // Each section is left by its own button, which must lead back home, where the next one is
        // opened.
        foreach (var (section, exit) in new[] { ("STEM", "HomeButton"), ("Cooking", "BackButton"), ("Arcade", "BackButton") })
        {
            app.OpenFromHome(section);
            app.Wait(4);
            app.Snapshot($"hub/{language}/{section}");
            app.Tap(exit);
        }
    }, language);

    [Fact]
    public void TheIntroHasAPictureForEachSentence() => TestDevice.RunOnce(app =>
    {
        app.Start();
        app.WaitUntil(() => Stage.Find<Cutscene>() is { IsPlaying: true });
        var video = Stage.Find<Cutscene>()!;
        Assert.InRange(video.Length, 15, 20);
        // In every language the spoken intro must last 15 seconds or more and end no later than
        // the video.
        Assert.All(Locale.Codes, code => Assert.InRange(Voices.In(code, "Intro_VO", "intro_video")!.Length, 15, video.Length));

        // The first shot's length stands for all of them, so the sampling relies on shots of equal
        // length.
        var shot = video.Story.Shots[0].Length;
        for (var i = 0; i < 2 * video.Story.Shots.Count; i++)
        {
            // Takes two pictures of each shot, at 30% and 80% of it: with shots of 4 seconds at
            // 1.2, 3.2, 5.2 and 7.2.
            app.WaitUntil(() => video.Time > (i + 0.6f) * shot / 2);
            app.Snapshot($"hub/intro/{i}");
        }
    });

    [Theory, InlineData("default"), InlineData("easter"), InlineData("summer"), InlineData("halloween"), InlineData("christmas"), InlineData("candy")]
    public void EveryThemeIsWhole(string theme)
    {
        using var device = new TestDevice { Settings = { ["QuilloraDefaultThemeV12"] = theme } };
        device.Run(app =>
        {
            // Set before Start, so the app comes up with the theme already chosen; the default
            // theme skips this and the pop-up.
            if (theme != "default") ThemeManager.CurrentFestiveTheme = theme;
            app.Start();
            app.Tap("SkipButton");
            if (theme != "default")
            {
                app.WaitFor("ThemePopUp/CloseButton");
                app.Wait(1);
                app.Snapshot($"hub/themes/{theme}-popup");
            }
            app.OpenFromHome();
            app.Wait(8);
            app.Snapshot($"hub/themes/{theme}-home");
            Assert.Contains($"hub/theme/quillora_bg_music_{theme}", app.Sounds);
            // Comparing with the theme's name checks both ways: the decoration must show under its
            // own theme and be absent under the others.
            Assert.Equal(theme == "christmas", app.Sees("snowflake"));
            Assert.Equal(theme == "halloween", app.Sees("festive_decoration_halloween"));

            app.Wheel((960, 540), -20);
            app.Wait(1);
            app.Snapshot($"hub/themes/{theme}-tree-house");
            app.OpenFromHome("Cooking");
            app.Wait(3);
            app.Snapshot($"hub/themes/{theme}-cooking");
            app.Tap("BackButton");
            app.OpenFromHome("STEM");
            app.Wait(2);
            app.Snapshot($"hub/themes/{theme}-stem");
        });
    }
}
