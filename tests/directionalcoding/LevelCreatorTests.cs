/*
 * Operates the level creator tool through its buttons and checks the files it writes and reads.
 * Open starts the tool and returns its JsonCreator, Click taps a cell of the board, and the
 * results are read from the tool's fields, its status text and its output files. "Write JSON" adds
 * the board to a level file, "Read JSON" loads from olgJson, and "Store levels" writes the text
 * format. "Save record" puts the board into the level data in memory, which is what storing relies
 * on.
 */
namespace DirectionalCoding.Tests;

public class LevelCreatorTests
{
    /// <summary>
    /// Waits for a button before looking up the tool, since the scene has to be there for
    /// Stage.Find to give a result.
    /// </summary>
    static JsonCreator Open(App app)
    {
        app.Launch("LogicTrekLevelCreator");
        app.WaitFor("Next level");
        return Stage.Find<JsonCreator>()!;
    }

    static void Click(App app, int column, int row) => app.Tap(Target.InWorld(new Cell(column, row).Centre.XY));

    [Fact]
    public void AnEditedBoardGoesToJsonAndComesBackOneRowLower() => TestDevice.RunOnce(app =>
    {
        var tool = Open(app);
        // A click on a taken cell clears it: (3, 0) is clicked twice and is missing from the
        // record, which leaves the blocks at (0, 1) and (2, 2).
        foreach (var (column, row) in new[] { (0, 1), (3, 0), (2, 2), (3, 0) }) Click(app, column, row);
        app.Tap("Place goals");
        Click(app, 1, 0);
        app.Tap("Write JSON");
        app.Snapshot("directionalcoding/level-creator");

        const string Record = """
            {"CZ_Pos":"-1#-0.99#0","CZ_Scale":"-0.5#0.5#1","NoOfLevelGrids":"2","Grid_Pos":"0#0.1#0_2#1.1#0","NoOfGoals":"0","Goals_Pos":""}
            """;
        // The comma in front shows that the record was added behind an existing one; the log line
        // confirms a length of 2.
        Assert.EndsWith($",{Record}]}}", File.ReadAllText(JsonCreator.OutputFile));
        Assert.Contains(app.Logs, line => line.Contains("NEW LENGTH = 2"));

        // Writing and reading use different files, so the output is copied to where "Read JSON"
        // looks.
        File.Copy(JsonCreator.OutputFile, JsonCreator.olgJson);
        // The new record is the second in the file, so the tool has to stand on index 1.
        app.Tap("Next level");
        // Twice, because the blocks that the first reading put on the bottom row must not drop out of the second.
        app.Tap("Read JSON");
        app.Tap("Read JSON");
        app.Tap("Save record");
        var saved = tool.levelDataInfo.levelsData[1];
        // Reading lowers blocks by one unit, 0.1 to -0.9 and 1.1 to 0.1, but leaves the hero's
        // position as written.
        Assert.Equal([new(0, -0.9f, 0), new(2, 0.1f, 0)], saved.blockPos);
        Assert.Empty(saved.targetPos);
        Assert.Equal(new Vector3(-1, -0.99f, 0), saved.cZPos);
    });

    [Fact]
    public void AllLevelsCanBeSteppedThroughAndStoredUnchanged() => TestDevice.RunOnce(app =>
    {
        var tool = Open(app);
        for (var i = 0; i < 32; i++)
        {
            app.Tap("Save record");
            app.Tap("Next level");
        }
        // Pressed 32 times, "Next level" stops at index 29 instead of running past the end or
        // starting over.
        Assert.Equal(29, tool.levelIndex);

        app.Tap("Store levels");
        // Blank lines and comments are left out, so only the level data has to match.
        static IEnumerable<string> Levels(string text) => text.Split('\n').Where(line => line != "" && !line.StartsWith("//"));
        Assert.Equal(Levels(Assets.ReadText("directionalcoding/levels/levels.txt")!), Levels(File.ReadAllText(JsonCreator.LevelsFile)));
    });

    [Fact]
    public void AMalformedFileIsReportedAndChangesNothing() => TestDevice.RunOnce(app =>
    {
        // The counts and grids passed in clash on purpose: "2" with a single position, and "0,5",
        // whose comma is not taken as a decimal point.
        static string OneLevel(string count, string grid) => $$"""
            {"LevelData":[{"CZ_Pos":"3#0#0","CZ_Scale":"1#1#1","NoOfLevelGrids":"{{count}}","Grid_Pos":"{{grid}}","NoOfGoals":"0","Goals_Pos":""}]}
            """;
        (string Json, string Error)[] cases =
        [
            ("{\"LevelData\":[", "not a level file"),
            ("{}", "LevelData"),
            ("{\"LevelData\":[{\"CZ_Pos\":\"0#0#0\"}]}", "CZ_Scale"),
            (OneLevel("2", "0#0#0"), "\"NoOfLevelGrids\" is \"2\""),
            (OneLevel("1", "0,5#0#0"), "\"Grid_Pos\" has \"0,5#0#0\""),
        ];

        var tool = Open(app);
        var hero = tool.Cz.Position;
        Directory.CreateDirectory(JsonCreator.Folder);
        foreach (var (json, error) in cases)
        {
            // Each text goes through both commands, as each reads its own file, and the status
            // must begin with that file's name.
            foreach (var (file, command) in new[] { (JsonCreator.olgJson, "Read JSON"), (JsonCreator.JsonFile, "Write JSON") })
            {
                File.WriteAllText(file, json);
                app.Tap(command);
                Assert.StartsWith(Path.GetFileName(file), tool.Status.Text);
                Assert.Contains(error, tool.Status.Text);
            }
        }
        // The hero's place and the missing output file show that a rejected text neither changed
        // the board nor got written.
        Assert.Equal(hero, tool.Cz.Position);
        Assert.False(File.Exists(JsonCreator.OutputFile));
    });
}
