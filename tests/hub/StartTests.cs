/*
 * Launches the whole app on a test device and checks what the player meets before the home menu:
 * the intro video, the requests for packs, the choice of language and the dialog for a damaged
 * installation. StartTheIntro takes both video tests as far as a playing Cutscene. Whatever the
 * launch has to find, such as a preference, a host or a broken file, is put in place before
 * app.Start.
 */
namespace Quillora.Hub.Tests;

public sealed class StartTests
{
    [Fact]
    public void TheIntroCanBeSkippedAfterFourSecondsAtFirstAndThenAtOnce()
    {
        // One device serves both passes, so the second launch finds what the first one stored.
        // That is why the expected delay falls from 4 seconds to 0.
        using var device = new TestDevice { Language = "de-AT" };
        foreach (var delay in new[] { 4f, 0 })
        {
            device.Run(app =>
            {
                var video = StartTheIntro(app);
                app.WaitFor("SkipButton");
                Assert.InRange(video.Time, delay - 0.1f, delay + 0.2f);
                Assert.Equal([QConstants.kSplashScreen], StandIns.Stack());
                Assert.Equal((1, 1), (app.Count("Splash_VO/de/Title"), app.Count("Intro_VO/de/intro_video")));

                app.Tap("SkipButton");
                // Minimised in the middle of the skip, the app must still reach the home screen,
                // with nothing left beneath it on the stack.
                app.MinimiseAndRestore();
                app.SettleOn(QConstants.kHomeScreen);
                Assert.Equal([QConstants.kHomeScreen], StandIns.Stack());
                Assert.Contains(app.Analytics, sent => sent.Name == "IntroVideoSkipButtonPressed");
            });
        }
    }

    [Fact]
    public void TheIntroStartsOverAfterAPauseAndEndsOnTheHomeScreen() => TestDevice.RunOnce(app =>
    {
        var video = StartTheIntro(app);
        app.Wait(3);
        app.MinimiseAndRestore();
        app.Wait(3);
        // Six seconds have been waited in all, so a time between 2 and 3 means that the video
        // restarted. The four seconds before skipping count anew as well, hence no SkipButton.
        Assert.InRange(video.Time, 2, 3);
        Assert.False(app.Sees("SkipButton"));
        Assert.Equal(2, app.Count("intro_video"));
        app.WaitForScene(QConstants.kHomeScreen, within: video.Length);
    });

    [Fact]
    public void EveryMissingPackIsAskedForInOrder() => TestDevice.RunOnce(app =>
    {
        var host = ScriptedHost.Install();
        host.Installed.UnionWith(["letterwall", "tangram"]);
        app.Start();
        Assert.Equal(19, host.Started.Count);
        Assert.Equal(["gloopburst", "sweetzip"], host.Started[..2]);
        Assert.DoesNotContain("tangram", host.Started);
    });

    [Theory]
    [InlineData("de-AT", null, "de")]
    [InlineData("it", null, "en")]
    [InlineData("zh-CN", null, "zh-Hans")]
    [InlineData("de", "zh", "zh-Hans")]
    [InlineData("de", "fr", "fr")]
    [InlineData("ja", "klingon", "ja")]
    public void TheLanguageIsTheOnePickedOrElseTheDevices(string ofDevice, string? picked, string chosen) => TestDevice.RunOnce(app =>
    {
        if (picked is not null) app.Preferences.Set("Localization.LangCode", picked);
        app.Start();
        app.WaitUntil(() => app.Count($"Splash_VO/{chosen}/Title") == 1);
        Assert.Equal(chosen, TWLocalizationManager.Instance.currentLanguage);
        // With "zh" picked on a "de" device, the manager and AppLanguage both say "zh-Hans", while
        // the picked key still holds "zh". An unknown pick such as "klingon" yields to the
        // device's language but is not erased either.
        Assert.Equal(chosen, app.Preferences.String("AppLanguage"));
        Assert.Equal(picked ?? "", app.Preferences.String("Localization.LangCode"));
    }, ofDevice);

    [Fact]
    public void ADamagedInstallationSaysSo()
    {
        using var device = new TestDevice();
        File.WriteAllText(device.Shipped("streaming/quillora/Android/quillorabase"), "no bundle");
        device.Run(app =>
        {
            app.Start();
            app.Tap("DialogButton");
            Assert.True(Loop.IsQuitRequested);
        });
    }

    static Cutscene StartTheIntro(App app)
    {
        app.Start();
        app.WaitUntil(() => Stage.Find<Cutscene>() is { IsPlaying: true });
        return Stage.Find<Cutscene>()!;
    }
}
