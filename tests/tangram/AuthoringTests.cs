/*
 * Covers what level authors use: the parser's messages for damaged level files, the tool that
 * saves new levels, and the debug panel. The tool's test reads the written file back through the
 * same parser and compares it with the shipped levels.
 */
using static tangram.Tests.Playing;

namespace tangram.Tests;

public class AuthoringTests
{
    /// <summary>
    /// A part is three groups joined by underscores, each with numbers joined by #. So
    /// "1#2#3_0#0#45" fails with two groups, while the last row has a sound part1 and is refused
    /// for the absent part2. Levels and parts are counted from 1 in the messages.
    /// </summary>
    [Theory]
    [InlineData("{", "is not JSON")]
    [InlineData("[]", "has no list")]
    [InlineData("""{"LevelData":[{"part1":"1#2#3_0#0#45"}]}""", "level 1, part1: \"1#2#3_0#0#45\" is not three groups")]
    [InlineData("""{"LevelData":[{"part1":"1#2#3_0#0#45_-4#x#0"}]}""", "level 1, part1: \"x\" is not a number")]
    [InlineData("""{"LevelData":[{"part1":"1#2#3_0#0#45_-4#1#0"}]}""", "level 1, part2: its text is missing")]
    public void ADamagedLevelFileSaysWhatIsWrong(string json, string fault) =>
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => TangramLevelData.Parse(json)).Message);

    [Fact]
    public void TheToolSavesANudgedLevelAfterTheShippedOnes() => TestDevice.RunOnce(app =>
    {
        app.Launch(TangramModule.LevelToolEntryScene);
        app.Tap("Next");
        app.Tap("Read");
        app.Drag("LevelCreator/part2", onto: (300, 300));
        app.Tap("Right");
        app.Tap("Save");
        app.Snapshot("tangram/level-tool");

        var shipped = TangramLevelData.LoadShipped().levelsData;
        var saved = TangramLevelData.Parse(File.ReadAllText(Path.Combine(app.Host.Device.DataFolder, "levelJson.json"))).levelsData;
        // The forty shipped levels must come through unchanged, which puts the new one at index
        // 40.
        Assert.Equal(shipped.SelectMany(level => level.Parts), saved.Take(40).SelectMany(level => level.Parts));
        // The tool had read the second level, index 1, so the new level must match it in all parts
        // but part2, which is also index 1.
        Assert.Equal(shipped[1].Parts.Where((_, i) => i != 1), saved[40].Parts.Where((_, i) => i != 1));
        Assert.InRange(saved[40].Parts[1].targetPosition.X - shipped[1].Parts[1].targetPosition.X, 0.01f, 0.02f);
        Assert.Contains(app.Logs, line => line.Contains("NEW LENGTH = 41"));
    });

    [Fact]
    public void TheDebugPanelIsThereOnlyWhenASettingAsksForIt()
    {
        TestDevice.RunOnce(app =>
        {
            app.StartAt(animals: 2);
            Assert.Null(Stage.Find<debugScript>());
        });

        // The setting is in place before the app runs; the run above, without it, finds no panel.
        using var device = new TestDevice { Settings = { ["TangramDebugPanel"] = true } };
        device.Run(app =>
        {
            // This run enters by the test launcher, so it writes its own progress and marks the
            // tutorial as finished.
            app.Preferences.Set(Tutorial, "Null");
            app.Preferences.Set(Animals, 2);
            app.Launch(TangramModule.TestLauncherScene);
            app.Tap("OpenTangram");
            app.WaitForScene(TangramModule.PlayScene);
            app.WaitForBoard();
            Assert.Equal("de", Locale.Code);

            app.Tap("Debug");
            app.Wait(0.3f);
            app.Tap("DebugPanel/Blur");
            app.Snapshot("tangram/debug");
            app.Tap("Skip");
            app.WaitForReward();
            // Skipping counts as solving: progress moves from level 2 to 3.
            Assert.Equal(3, app.Preferences.Int(Animals));
        });
    }
}
