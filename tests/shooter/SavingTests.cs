/*
 * Checks how player.json is read, written and repaired. WhatIsValidIsKept gives texts straight to
 * PlayerData.Read; the other tests put files in a device's data folder, run the app and compare
 * the folder afterwards. FirstRun and Veteran are the texts they share, and their exact spelling
 * matters because files are compared character by character or byte by byte.
 */
using System.Text;
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>The save file.</summary>
public class SavingTests
{
    const string Nothing = "[false,false,false,false,false]";

    /// <summary>
    /// The 37 is the wallet's amount in the first-run test. A ship that is owned has isShipLocked
    /// set to true, here and in the checks below.
    /// </summary>
    const string FirstRun = """{"coinCounts":37,"lastLevel":0,"totalUnlockedShips":0,"allShipData":["""
        + """{"isShipLocked":true,"index":0,"LockUnlockData":[true,false,false,false,false]},"""
        + $$"""{"isShipLocked":false,"index":1,"LockUnlockData":{{Nothing}}},"""
        + $$"""{"isShipLocked":false,"index":2,"LockUnlockData":{{Nothing}}},"""
        + $$"""{"isShipLocked":false,"index":3,"LockUnlockData":{{Nothing}}},"""
        + $$"""{"isShipLocked":false,"index":4,"LockUnlockData":{{Nothing}}}]}""";

    /// <summary>At level 13, with a second ship in two colours.</summary>
    static readonly string Veteran = FirstRun.Replace("\"lastLevel\":0", "\"lastLevel\":12")
        .Replace($"false,\"index\":1,\"LockUnlockData\":{Nothing}", "true,\"index\":1,\"LockUnlockData\":[true,true,false,false,false]");

    /// <summary>
    /// Each row holds the text, whether it counts as intact, the level and the number of colours
    /// owned. Damage costs only the value it touches: level 25 is out of range and becomes 0, but
    /// the three colours stay, while a null among the colours loses just that one. Levels up to 24
    /// are valid, unknown members are harmless, and the first ship's first colour is there even
    /// when nothing can be read.
    /// </summary>
    public static TheoryData<string, bool, int, int> Files => new()
    {
        { Veteran, true, 12, 3 },
        { Veteran.Replace("\"totalUnlockedShips\":0", "\"unknown\":{\"a\":[1]}"), true, 12, 3 },
        { Veteran.Replace(":12", ":24"), true, 24, 3 },
        { Veteran.Replace(":12", ":25"), false, 0, 3 },
        { Veteran.Replace(":12", ":-1"), false, 0, 3 },
        { Veteran.Replace(":12", ":\"12\""), false, 0, 3 },
        { Veteran.Replace("[true,true,", "[true,null,"), false, 12, 2 },
        { Veteran[..Veteran.IndexOf(",{\"isShipLocked\":false")] + "]}", false, 12, 3 },
        { Veteran[..^60], false, 12, 3 },
        { Veteran[..^60] + "\0\0\0", false, 12, 3 },
        { Veteran + "}", false, 12, 3 },
        { """{"lastLevel":1""", false, 0, 1 },
        { """{"lastLevel":5,"allShipData":7}""", false, 5, 1 },
        { "[]", false, 0, 1 },
        { "gloop", false, 0, 1 },
    };

    [Theory, MemberData(nameof(Files))]
    public void WhatIsValidIsKept(string text, bool intact, int level, int colours)
    {
        var data = PlayerData.Read(text, out var isIntact);
        // There are five ships whatever the text holds, even if it lists two or none.
        Assert.Equal((intact, level, 5), (isIntact, data.lastLevel, data.allShipData.Count));
        Assert.Equal(colours, data.allShipData.Sum(ship => ship.LockUnlockData.Count(owned => owned)));
        Assert.All(data.allShipData, ship => Assert.Equal(ship.LockUnlockData[0], ship.isShipLocked));
    }

    [Fact]
    public void AFirstRunWritesTheFileToTheByte()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Preferences.Set(Wallet.Key, 37);
            app.OpenMenu();
        });
        // Comparing bytes also rules out a byte order mark, which a comparison of text could miss.
        Assert.Equal(Encoding.ASCII.GetBytes(FirstRun), File.ReadAllBytes(Path.Combine(device.DataFolder, "player.json")));
    }

    [Fact]
    public void ASaveThatWasKilledHalfWayLeavesNoCopyAfterTheNextStart()
    {
        using var device = new TestDevice();
        var path = Path.Combine(device.DataFolder, "player.json");
        File.WriteAllText(path, Veteran);
        // A copy cut off in the middle, next to a good file. The start must remove the copy and
        // leave the good file as it is.
        File.WriteAllText(path + ".tmp", Veteran[..^60]);
        device.Run(app => app.OpenMenu());
        Assert.Equal(Veteran, File.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndTheSharedTotalWins()
    {
        using var device = new TestDevice();
        var path = Path.Combine(device.DataFolder, "player.json");
        File.WriteAllText(path, Veteran[..^60]);
        device.Run(app =>
        {
            app.Preferences.Set(Wallet.Key, 120);
            app.OpenMenu();
            // The 60 missing characters all belong to the end of the fifth ship's entry, so the
            // second ship must have survived.
            Assert.True(app.CanTap("Ships/2/Owned"));
            Assert.Equal(("120", 120), (app.TextOf("MainMenu/CoinCounter"), app.Preferences.Int(Wallet.Key)));
            Assert.Contains("player.json is damaged", app.AppLog);
        });
        Assert.Equal(Veteran[..^60], File.ReadAllText($"{path}.damaged"));
        // The repaired file is complete again, the fifth ship included, and differs from Veteran
        // only in the coins, where the wallet's 120 replaces the file's 37.
        Assert.Equal(Veteran.Replace(":37", ":120"), File.ReadAllText(path));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndPlayGoesOn()
    {
        using var device = new TestDevice();
        var path = Path.Combine(device.DataFolder, "player.json");
        File.WriteAllText(path, Veteran);
        // A folder with the temporary file's name makes every attempt to write that file fail.
        Directory.CreateDirectory($"{path}.tmp");
        device.Run(app =>
        {
            app.OpenMenu();
            app.StartLevel(3);
            // The new level holds in memory, although the file keeps its old content.
            Assert.Equal(2, Progress.lastLevel);
            Assert.Contains(app.Logs, line => line.Contains("Could not save player.json"));
        });
        Assert.Equal(Veteran, File.ReadAllText(path));
    }
}
