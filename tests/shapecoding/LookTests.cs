/*
 * Walks through the intro, the maps, the levels and the popups, and takes a snapshot at each stop
 * once the wait before it has let the motion reach the wanted moment. The assertions cover what a
 * picture does not prove by itself, such as the spoken language, the chosen sprite or a button
 * that can be tapped. Themes and progress are stored before a scene is loaded, because the scene
 * is dressed from them.
 */
using static CodingGame.Tests.Playing;

namespace CodingGame.Tests;

/// <summary>Draws every screen into artifacts/screens/shapecoding. A missing picture or a text that is cut off fails.</summary>
public sealed class LookTests
{
    [Theory]
    [InlineData(true, "en"), InlineData(false, "ja")]
    public void TheIntroLeadsToTheMapByItself(bool rocket, string language) => TestDevice.RunOnce(app =>
    {
        var version = rocket ? GameVersion.Rocket : GameVersion.Car;
        app.LaunchGame(version);
        // The waits follow one another, so the pictures fall about 2.6, 7.2, 10 and 15.5 seconds
        // after the splash.
        foreach (var (i, seconds) in new[] { 2.6f, 4.6f, 2.8f, 5.5f }.Index())
        {
            app.Wait(seconds);
            app.Snapshot($"shapecoding/{version.Name}-intro-{i}");
        }

        app.WaitForMap(version);
        app.Wait(0.5f);
        app.Snapshot($"shapecoding/{version.Name}-map-new");
        Assert.Contains($"shapecoding/ShapeCoding_VO/{language}/{(rocket ? "Rocket" : "Car")}Title", app.Sounds);
        Assert.Contains($"shapecoding/ShapeCoding_VO/{language}/{(rocket ? "Rocket" : "Car")}Story", app.Sounds);
        // Nothing was tapped on the way, so nothing may be reported.
        Assert.Empty(app.Reported());
    }, language);

    [Theory]
    [InlineData(true), InlineData(false)]
    public void EachSeasonHasItsOwnMap(bool rocket) => TestDevice.RunOnce(app =>
    {
        var version = rocket ? GameVersion.Rocket : GameVersion.Car;
        app.OpenMap(version);
        foreach (var (theme, finished) in new[] { ("summer", 27), ("easter", 7), ("halloween", 12), ("christmas", 17), ("candy", 22) })
        {
            TWPlayerPrefs.SetString(ThemeManager.kCurrentTheme, theme);
            // One assignment sets both the count in memory and the stored keys. The app is not
            // restarted between themes, so the two have to be kept in step by hand.
            StoreProgress(version, version.Memory.original_levels = finished);
            Stage.Load(version.MapScene);
            app.Wait(1.5f);
            app.Snapshot($"shapecoding/{version.Name}-map-{theme}");
            Assert.EndsWith(theme == "summer" ? "plain" : theme, app.Find("Map").Get<Image>().Sprite?.Name);
            Assert.Equal(theme == "christmas", app.Find("CapZ").Get<Rig>().Skin == CaptainZeph.Christmas);
            // The level after the last finished one must be open: with 27 finished that is 28.
            Assert.True(app.CanTap($"{finished + 1}"));
        }
    });

    [Fact]
    public void EachPlaceIsDrawnAndDressedForTheSeason() => TestDevice.RunOnce(app =>
    {
        app.OpenMap(GameVersion.Rocket);
        (int, string)[] levels = [(10, "summer"), (15, "summer"), (27, "summer"), (40, "summer"), (46, "summer"), (60, "summer"), (9, "easter"), (17, "candy")];
        foreach (var (scene, theme) in levels)
        {
            TWPlayerPrefs.SetString(ThemeManager.kCurrentTheme, theme);
            app.OpenLevel(scene);
            // FillGap fails if the gap stays open, so each of these levels also proves that its
            // first gap can be filled.
            app.FillGap(LevelBook.Load(scene), 0);
            app.Wait(0.9f);
            app.Snapshot($"shapecoding/level-{scene}");
            Assert.Equal(theme switch { "easter" => -2.44f, "candy" => -3.08f, _ => 5.6f }, app.Find("Sun").X);
        }
    });

    [Theory]
    [InlineData("de", "GESPERRT", "Level 4"), InlineData("ja", "ロックされています", "レベル 4"), InlineData("zh-CN", "锁定", "级 4")]
    public void ThePopupsSpeakTheLanguage(string language, string locked, string level) => TestDevice.RunOnce(app =>
    {
        app.OpenMap(GameVersion.Rocket);
        app.Tap("Lock3");
        Read("locked");
        Assert.True(app.SeesText(locked));
        app.Tap("CloseButton");
        // This popup is shown directly, which spares the test a finished game.
        app.Find("Hud").Child("ResetPopup").Show();
        Read("reset");
        app.OpenLevel(4);
        app.Tap("PauseButton");
        Read("paused");
        Assert.Equal(level, app.TextOf("PausePopup/Caption"));

        // Waits for the popup to open, takes the picture and checks the running labels on the
        // whole stage, so text behind the popup counts too. Hidden labels are left out.
        void Read(string popup)
        {
            app.Wait(1.1f);
            app.Snapshot($"shapecoding/{popup}-{language}");
            Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.IsRunning && (label.IsCutOff || label.MissingGlyphs != ""));
        }
    }, language);
}
