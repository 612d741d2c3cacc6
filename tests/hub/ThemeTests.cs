/*
 * Follows the seasonal look and the background music through the menus: the home screen's toggle,
 * the theme's introduction, a theme named in the settings, the music preference and the snow
 * globe. The tests work the controls by taps and waits, then read the outcome from sprites,
 * sounds, analytics and the one music source behind MusicVolume. Settings and preferences have to
 * be in place before a menu opens.
 */
namespace Quillora.Hub.Tests;

public sealed class ThemeTests
{
    static float MusicVolume => TWAudioManager.Instance.bgSource.Volume;

    [Fact]
    public void TheToggleChangesTheWholeLookAndChangesItBack() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome();
        app.WaitFor("Cloud");
        var cloud = app.Find("Cloud").Get<SpriteView>();
        // The app opens with the festive look on, so this is the festive sprite: the cloud must
        // lose it after the first press and show it again after the second.
        var candyCloud = cloud.Sprite;

        foreach (var (isOn, theme) in new[] { (false, "default"), (true, "easter") })
        {
            // The look that was off is made on the first press, and fades in once its bitmaps are ready.
            app.Tap("ThemeButton");
            app.Wait(1.5f);
            Assert.All(Stage.FindAll<QuilloraHomeScreenThemeHandler>(), set =>
            {
                Assert.All(set.spriteRenderersList, picture => Assert.Equal(set.isFestive == isOn ? 1 : 0, picture.Alpha));
                Assert.All(set.gameObjectList, prop => Assert.Equal(set.isFestive == isOn, prop.IsActive));
            });
            Assert.Equal(isOn, app.Find("Cooking/StickerParent").Children.Single().IsActive);
            Assert.Equal(isOn, app.Sees("titleHolder/easter-charm"));
            Assert.Equal(isOn, cloud.Sprite == candyCloud);
            Assert.Equal($"hub/theme/quillora_bg_music_{theme}", TWAudioManager.Instance.bgSource.Clip?.Address);
        }
        Assert.Equal(["ThemeOff", "ThemeOn"], app.Analytics.Where(sent => sent.Name == "ButtonClicked").Select(sent => sent["btnName"]));
    });

    [Fact]
    public void TheIntroductionLowersTheMusicAndHeedsTheBackKeyOnlyOnceItIsIn() => TestDevice.RunOnce(app =>
    {
        app.Start();
        app.Tap("SkipButton");
        app.WaitFor("ThemePopUp/Card");
        // The key and the tap come while the card is still on its way in, and neither may close
        // it. The same key works 2.4 seconds later, and the music then returns from 0.1 to 1.
        app.Back();
        app.Tap((60, 60));
        app.Wait(0.2f);
        Assert.True(app.Sees("ThemePopUp"));
        Assert.Equal(0.1f, MusicVolume);

        app.Wait(2.2f);
        app.Back();
        app.Step(2);
        Assert.False(app.Sees("ThemePopUp"));
        Assert.Equal(1, MusicVolume);
    });

    [Theory, InlineData("halloween", "halloween"), InlineData("monsoon", "default")]
    public void AConfiguredThemeBringsItsMusicAndAnUnknownOneIsTheDefault(string configured, string shown)
    {
        using var device = new TestDevice { Settings = { ["QuilloraDefaultThemeV12"] = configured } };
        device.Run(app =>
        {
            app.OpenFromHome("Arcade");
            app.SettleOn(JoyhallHomeScreen.SceneName);
            Assert.Equal(2, app.Count($"quillora_bg_music_{shown}"));
            // "monsoon" ends up as "default" and gets no introduction, whereas "halloween" keeps
            // its name and gets one.
            Assert.Equal(shown != "default", app.Logs.Contains("Showing Theme Intro popup"));
        });
    }

    [Fact]
    public void WithTheMusicOffNoMenuPlaysAny() => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set("TWSetting.MusicOn", false);
        foreach (var (section, exit) in new[] { ("STEM", "HomeButton"), ("Cooking", "BackButton"), ("Arcade", "BackButton") })
        {
            // The sections are visited in a single run, so a clip that one of the menus left in
            // the source would still be found after the exit.
            app.OpenFromHome(section);
            app.Tap(exit);
            Assert.Null(TWAudioManager.Instance.bgSource.Clip);
        }
    });

    [Fact]
    public void TheSnowGlobePlaysToItsEndOrUntilTheNextTap()
    {
        using var device = new TestDevice { Settings = { ["QuilloraDefaultThemeV12"] = "christmas" } };
        device.Run(app =>
        {
            ThemeManager.CurrentFestiveTheme = "christmas";
            app.OpenFromHome();
            var rig = Stage.Find<SnowGlobe>()!.snowGlobeSkeleton;
            Assert.Equal(SnowGlobe.Hinting, rig.Current()?.Name);

            // The snow ends in two ways: by a second tap, or by itself within 12 seconds. Each
            // round begins with a tap of its own, the first out of the hint animation and the
            // second out of rest.
            foreach (var stop in new Action[] { () => app.Tap("SnowGlobe"), () => app.Wait(12) })
            {
                app.Tap("SnowGlobe");
                app.Wait(1);
                Assert.Equal((SnowGlobe.Snowing, 0.05f), (rig.Current()?.Name, MusicVolume));
                stop();
                Assert.Equal((SnowGlobe.Resting, 1), (rig.Current()?.Name, MusicVolume));
            }
        });
    }
}
