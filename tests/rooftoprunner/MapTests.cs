/*
 * Drives the level map by taps, swipes and the back key, and reads back nodes, sounds and
 * preferences. The map tests enter a run at a chosen level and then pause to the map, as that is
 * how they reach it. Whether a tap on a house did its work can be told from the run that follows.
 * The debug panel is tried out in the run itself.
 */
namespace rooftoprunner.Tests;

public class MapTests
{
    [Theory]
    [InlineData("en", 1, "Sweet Zip")]
    [InlineData("de", 7, "Bonbon-Flitzer")]
    [InlineData("ja", 10, "おかしダッシュ")]
    [InlineData("zh-Hans", 13, "糖果快跑")]
    [InlineData("es", 20, "Carrera dulce")]
    public void TheNewestLevelIsHighlightedAndIsWhatPlayStarts(string language, int level, string title) => Play(app =>
    {
        app.EnterAt(level);
        app.PauseToMap();
        Assert.True(app.SeesText(title));
        Assert.Equal(app.Find($"Level{level}").XY, app.Find("selectionImg").XY);
        // Level 6 begins the second row, so it shares its x with level 1 to within one unit.
        Assert.Equal(app.Where("Level1").X, app.Where("Level6").X, 1f);
        app.Snapshot($"rooftoprunner/map-{language}");

        app.Tap("MapPanel/PlayButton");
        app.WaitForStart();
        Assert.Equal(level, Game.CurrentLevel);
    }, language);

    [Fact]
    public void PagesTurnBySwipeAndButtonButNotBehindTheLockPopup() => Play(app =>
    {
        app.EnterAt(7);
        app.PauseToMap();
        Assert.Null(Stage.AllNodes().FirstOrDefault(node => node.Name == "DebugPanel"));
        Assert.False(app.Sees("LeftButton") || app.Sees("Level11"));

        // The houses take turns, and the second page starts again with the first.
        int[] houses = [1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 1, 2, 3, 4, 1, 2, 3, 4, 1, 2];
        // Index counts from zero, so item 10 is Level11, whose house is 1 again.
        Assert.Equal(houses.Select(house => $"house-{house}"),
            houses.Index().Select(item => app.Find($"Level{item.Index + 1}").Child("Face").Get<Image>().Sprite!.Name));

        app.Swipe("Level4", new(-300, 0));
        app.Wait(0.5f);
        Assert.True(app.Sees("Level11") && app.Sees("Level20") && !app.Sees("RightButton"));
        app.Tap("LeftButton");
        app.Wait(0.5f);

        app.Tap("Level8/Lock");
        app.Swipe((960, 540), new(-300, 0));
        app.Wait(1);
        // Level 8 is locked, as only seven are open. The two slides are the first swipe and
        // LeftButton; a third would mean that the swipe over the popup had turned the page.
        Assert.Equal((1, 1, 2), (app.Heard("LevelLocked"), app.Heard("lock-click"), app.Heard("level-panel-slide")));
        app.Back();
        app.WaitUntil(() => !app.Sees("LockPopup"));
        app.Tap("Level8/Lock");
        app.Wait(1);
        app.TapOnPopup("CloseButton");
        app.Tap("Level3");
        app.WaitForStart();
        Assert.Equal(3, app.Preferences.Int("rt_lastLevelPlayed"));
    }, "en");

    [Fact]
    public void PlayTappedUnderTheLockPopupLeavesTheBackKeyToTheRun() => Play(app =>
    {
        app.EnterAt(7);
        app.PauseToMap();
        // The house squashes before it starts the run, time enough for the lock popup to open on the way.
        app.Tap("Level3");
        app.Tap("Level8/Lock");
        app.WaitForStart();
        Assert.Equal(1, app.Heard("LevelLocked"));

        // The map is gone with its popup; the back key pauses the run instead of pressing the map's home button.
        app.Back();
        app.WaitFor("PausePopup/PlayButton");
        Assert.True(app.Find("Hero").IsActive);
    }, "en");

    [Fact]
    public void TheDebugPanelTunesAndScrollsWhereADeveloperShowsIt() => Play(app =>
    {
        app.EnterAt(2);
        // The panel is not on the stage after a normal start, so the test adds one on a canvas of
        // its own.
        var panel = Stage.Add(new Node("Developer", new Canvas { SortingOrder = 10 }, DebugPanel.Build().Hidden(false)));
        app.TapOnPopup("Gravity/Field");
        app.Type("3.5");
        app.Press("DebugPanel/Right");
        app.Wait(0.5f);
        app.Release();
        Assert.Equal(0.3f, panel.FindBelow<ScrollView>()!.HorizontalPosition, 0.05f);

        app.Tap("DebugPanel/CloseButton");
        // Only gravity was typed, yet closing the panel stores jumpForce as well, at 18.
        Assert.Equal((3.5f, 18), (Store.GetFloat("gravity", 0), Store.GetFloat("jumpForce", 0)));
    });
}
