/*
 * Rewrites or builds level data and checks how the game reads and writes it. WithLevelTwo swaps
 * the level 2 entry inside the device's shipped bundle before the game runs, so the tests meet the
 * changed file through normal play. The last test goes the other way and exports a small scene to
 * compare it with a shipped level.
 */
using System.IO.Compression;

namespace rooftoprunner.Tests;

public class LevelFileTests
{
    /// <summary>A device whose level 2 is this text, or is missing.</summary>
    static TestDevice WithLevelTwo(string? text)
    {
        var device = new TestDevice { Language = "de" };
        // The archive is written back when it is disposed on return, after the writer, which is
        // declared later and so closed first.
        using var bundle = ZipFile.Open(device.Shipped("packs/sweetzip/sweetzip/android/rooftoprunner"), ZipArchiveMode.Update);
        const string Entry = LevelContainerAsset.Folder + "Level02.json";
        // Deleted first, because CreateEntry would add a second entry of the same name, not
        // replace this one.
        bundle.GetEntry(Entry)!.Delete();
        if (text is null) return device;
        using var file = new StreamWriter(bundle.CreateEntry(Entry).Open());
        file.Write(text);
        return device;
    }

    /// <summary>
    /// The rows are a missing entry, JSON cut short, and valid JSON without records.
    /// </summary>
    [Theory]
    [InlineData(null, "File or path does not exist! ")]
    [InlineData("{\"LevelData\":[{", "Level 2 in")]
    [InlineData("{}", "lacks its records")]
    public void AMissingOrDamagedLevelLeadsToTheMapAndIsNotCleared(string? text, string complaint)
    {
        using var device = WithLevelTwo(text);
        device.Run(app =>
        {
            app.EnterAt(1);
            app.Win();
            app.Wait(5);
            app.Tap("NextButton");
            app.WaitFor("Level1");
            Assert.Contains(app.Logs, line => line.Contains(complaint));
            // Winning level 1 unlocks 2; a 3 would mean the broken level had counted as won.
            Assert.Equal(2, app.Preferences.Int("rt_levelUnlocked"));
        });
    }

    [Fact]
    public void UnknownNamesBecomeTheFirstKindAndTheLastFlagCounts()
    {
        static string Record(string name, int x) =>
            $$$"""{"name":"{{{name}}}","position":{"x":{{{x}}},"y":-3},"scale":{"x":1,"y":1,"z":1}}""";
        string[] records = [Record("flag", 5), Record("enemy_new", -26), Record("powerup_x", -14), Record("flag", 9), Record("bäd_ac", -2)];
        using var device = WithLevelTwo($$"""{"LevelData":[{{string.Join(',', records)}}]}""");
        device.Run(app =>
        {
            app.EnterAt(2);
            Assert.Equal(3, Game._floorsParent.Children.Count(floor => floor.Name.StartsWith("building_brick")));
            Assert.Equal(new Vector2(29, -3), Game.GetFlagPosition());
        });
    }

    [Fact]
    public void AnExportedLevelHasTheKeysOfAShippedOne() => Play(app =>
    {
        app.EnterAt(2);
        var alien = Game._enemiesParent.Children[0].Named("enemy_type1 ");
        var expected = Game.GetCurrentLevelData(2)!;
        var level = new Node("Environment", new Node("Enemies").As(out var group), new Node("Flag", new Node("flag").At(1, 2)).At(30, 0));
        var saver = new DataSaverToJson { _levelObject = Stage.Add(level) };
        alien.SetParent(group);
        saver.SaveObjectToJson();

        var written = File.ReadAllText(saver._path);
        // Splitting removes the marker, so each piece begins with the quoted name; the piece
        // before the first record is dropped.
        var records = written.Split("{\"name\":")[1..];
        Assert.Equal(3, records.Length);
        Assert.Contains(records[0], expected);
        // Positions are exported in world terms: the child at (1, 2) under a parent at (30, 0)
        // gives (31, 2).
        Assert.StartsWith("\"flag\",\"position\":{\"x\":31,\"y\":2}", records[2]);
    });
}
