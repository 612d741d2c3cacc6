/*
 * Starts episodes from the menu with the pack installed, damaged, absent or served over a local
 * server, and checks what the child then meets: a running game, a message or the download screen.
 * A test prepares the device first, changing pack folders, settings or cache files before the app
 * runs, because the app reads them when it opens the menu or handles the tap. Inside the run it
 * taps the episode and waits on a visible state instead of a fixed time. Two tests share one
 * helper that moves the pack from the device to the server, and the server's stall and resume
 * decide when a download may finish.
 */
using System.IO.Compression;

namespace OttoAndOla.Tests;

/// <summary>The roads by which an episode reaches the runner: an installed pack, a download, the cache, and the ways they fail.</summary>
public sealed class EpisodeLoadingTests
{
    [Fact]
    public void AnInstalledPackStartsTheEpisodeAfterItsName() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Tap("TreasureHunt");
        // The clock is read right after the tap, so the difference below is the time until MapGame
        // runs. It must match the length of the spoken title within 0.1 seconds, which fails both
        // when the title is cut short and when loading adds a noticeable wait after it.
        var said = Clock.Time;
        app.WaitUntil(() => Playing.Running?.Name == "MapGame");
        Assert.Equal(((Sound)"adventure/Menu_VO/en/TreasureHunt").Length, Clock.Time - said, 0.1f);
        Assert.Equal(ScreenName.VideoScreen, Playing.Screens.currScreenName);
        Assert.False(app.Sees("BlockInput"));
    });

    [Fact]
    public void AnEpisodeStartsWithThePicturesAndSoundsOfItsPackReady() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Tap("TreasureHunt");
        app.WaitUntil(() => Playing.Running?.Name == "MapGame");

        // Neither is used before the last activity: the step that first needs them only looks them up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sprite.Load("adventure/treasurehunt/coin-items#coin");
        var found = ((Sound)"adventure/treasurehunt/coingame-coinfound").Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(found > 0);
        // 8 << 10 is 8192 bytes, which leaves room for the small objects of a lookup but not for
        // loading a sizeable picture or sound on this thread.
        Assert.InRange(allocated, 0, 8 << 10);
    });

    /// <summary>A file that is no archive, and an archive that holds nothing of the episode.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void ADamagedPackTellsTheChildAndGivesTheMenuBack(bool emptyArchive)
    {
        using var device = new TestDevice();
        // The bundle is a file without an extension, in a folder of the same name inside the pack
        // folder. Only this file is spoiled, so the pack still looks installed.
        var file = Path.Combine(device.Shipped("packs/treasurehunt"), "treasurehunt", "treasurehunt");
        if (emptyArchive)
        {
            // The old file has to go first, because opening an archive in Create mode throws when
            // the file already exists.
            File.Delete(file);
            // Disposing an archive without entries still writes its closing record, so the result
            // is a valid zip that holds nothing. That takes the load past the format check which
            // the plain text fails.
            ZipFile.Open(file, ZipArchiveMode.Create).Dispose();
        }
        else File.WriteAllText(file, "not a bundle");
        device.Run(app =>
        {
            app.AllowFault("treasurehunt");
            app.OpenMenu();
            app.Tap("TreasureHunt");
            app.WaitUntil(() => OneButtonDialog.Current is not null);
            Assert.Equal(MainScreen.FailedMessage, OneButtonDialog.Current!.Message);
            Assert.Equal(ScreenName.MainScreen, Playing.Screens.currScreenName);
            // A failed load must leave no half-built game under the current mini game, or the next
            // episode would start on top of it.
            Assert.Empty(Playing.Game.currentMiniGame.Children);
            Assert.Contains("MainScreen -> LoadFailed -> SelectedEpisode: TreasureHunt", app.AppLog);
            app.Tap("DialogButton");
            // Another episode, whose pack is untouched, has to start after the dialog is closed.
            // This shows that the failure left neither the menu blocked nor the loader stuck.
            app.Tap("LibraryVandal");
            app.WaitUntil(() => Playing.Running?.Name == "BookGame");
        });
    }

    /// <summary>
    /// The first row has plenty of space, so only the missing network can explain its message. The
    /// other two are online with 30 and 60 megabytes free, and 60 must still be refused.
    /// </summary>
    [Theory, InlineData(false, 10_000L, MainScreen.OfflineMessage), InlineData(true, 30L, MainScreen.NoSpaceMessage), InlineData(true, 60L, MainScreen.NoSpaceMessage)]
    public void AnAbsentPackNeedsANetworkAndMoreRoomThanItsSize(bool online, long freeMegabytes, string message)
    {
        using var device = new TestDevice();
        Directory.Delete(device.Shipped("packs/treasurehunt"), recursive: true);
        device.Run(app =>
        {
            app.IsOnline = online;
            // Shifting by 20 bits turns megabytes into bytes, so 30 becomes 31,457,280. The
            // parameter is a long because 10,000 megabytes are 10,485,760,000 bytes, more than an
            // int can hold.
            app.Host.Device.FreeSpace = _ => freeMegabytes << 20;
            app.OpenMenu();
            // The selection is remembered before the tap, since a refused episode must not replace
            // it.
            var before = Playing.Game.selectedEpisode;
            app.Tap("TreasureHunt");
            app.WaitUntil(() => OneButtonDialog.Current is not null);
            Assert.Equal(message, OneButtonDialog.Current!.Message);
            Assert.Equal(before, Playing.Game.selectedEpisode);
            Assert.Equal(ScreenName.MainScreen, Playing.Screens.currScreenName);
        });
    }

    [Fact]
    public void AnAbsentPackIsDownloadedWithItsLogoAndThenPlayed()
    {
        // The transfer is held part-way until Resume is called, which keeps the download screen up
        // while its logo, bar and text are checked.
        using var server = new LoopbackServer { StallAt = 0.5 };
        using var device = new TestDevice();
        ServeTheTreasureHunt(device, server);
        device.Run(app =>
        {
            app.OpenMenu();
            app.Tap("TreasureHunt");
            app.WaitUntil(() => Playing.Screens.currScreenName == ScreenName.DownloadScreen && app.Sees("DownloadScreen/Parent/Logos/TreasureHunt"));
            Assert.False(app.Sees("DownloadScreen/Parent/Logos/LibraryVandal"));
            // The pattern is false for null too, so the wait also covers the time before a
            // progress bar exists. The threshold of 0.1 lies below the stall at 0.5 and can
            // therefore be reached before Resume.
            app.WaitUntil(() => Stage.Find<ProgressBar>() is { Value: > 0.1f });
            Assert.StartsWith(DownloadScreen.Word, Stage.Find<DownloadScreen>()!.downloadingText.Text);
            app.Snapshot("adventure/download");
            server.Resume();
            app.WaitUntil(() => Playing.Running?.Name == "MapGame");
            Assert.Contains(app.Analytics, record => record.Name == "DownloadSuccessful" && record.Properties["bundleName"] == "TreasureHunt");
        });
    }

    [Fact]
    public void AFailedDownloadIsReportedAndItsOkShowsTheMenu()
    {
        using var server = new LoopbackServer { Status = 404 };
        using var device = new TestDevice();
        // The pack is removed but not offered by the server, so the tap has to go through a
        // request, which is answered with the 404 set above.
        Directory.Delete(device.Shipped("packs/treasurehunt"), recursive: true);
        device.Settings["PackBaseUrl"] = server.Url;
        device.Run(app =>
        {
            app.OpenMenu();
            app.Tap("TreasureHunt");
            app.WaitUntil(() => OneButtonDialog.Current is not null);
            Assert.Equal(MainScreen.FailedMessage, OneButtonDialog.Current!.Message);
            Assert.Contains(app.Analytics, record => record.Name == "DownloadFailed" && record.Properties["bundleName"] == "TreasureHunt");
            app.Tap("DialogButton");
            app.WaitUntil(() => Playing.Screens.currScreenName == ScreenName.MainScreen);
        });
    }

    /// <summary>
    /// The expected texts are written out instead of taken from MainScreen, so a missing
    /// translation fails the test. Both languages expect the same button text.
    /// </summary>
    [Theory, InlineData("de", "Etwas ist schiefgelaufen. Bitte versuche es später noch einmal!", "OK"), InlineData("ja", "うまく いきませんでした。あとで もう いちど ためしてね！", "OK")]
    public void TheMessagesOfTheDownloadSpeakTheAppsLanguage(string language, string failed, string ok)
    {
        using var device = new TestDevice { Language = language };
        File.WriteAllText(Path.Combine(device.Shipped("packs/treasurehunt"), "treasurehunt", "treasurehunt"), "not a bundle");
        device.Run(app =>
        {
            app.AllowFault("treasurehunt");
            app.OpenMenu();
            app.Tap("TreasureHunt");
            app.WaitUntil(() => OneButtonDialog.Current is not null);
            Assert.Equal(failed, OneButtonDialog.Current!.Message);
            Assert.True(app.SeesText(ok));
            app.Snapshot($"adventure/failed-{language}");
        });
    }

    [Fact]
    public void ADownloadedPackThatIsDamagedIsFetchedAgainOnTheNextTap()
    {
        using var server = new LoopbackServer();
        using var device = new TestDevice();
        ServeTheTreasureHunt(device, server);
        // The intact archive is kept aside, because the damaged one takes its place under the same
        // path until the second tap.
        var whole = server.Files["/treasurehunt.zip"];
        using (var zip = new MemoryStream())
        {
            // The blocks end in a needed order: the writer flushes its text into the entry, then
            // the archive writes its directory, and only then are the bytes copied out. leaveOpen
            // keeps the memory stream open after the archive is disposed.
            using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
            {
                using var writer = new StreamWriter(archive.CreateEntry("treasurehunt/treasurehunt").Open());
                writer.Write("not a bundle");
            }
            server.Files["/treasurehunt.zip"] = zip.ToArray();
        }
        device.Run(app =>
        {
            app.AllowFault("treasurehunt");
            app.OpenMenu();
            app.Tap("TreasureHunt");
            app.WaitUntil(() => OneButtonDialog.Current is not null);
            Assert.Equal(MainScreen.FailedMessage, OneButtonDialog.Current!.Message);
            app.Tap("DialogButton");

            server.Files["/treasurehunt.zip"] = whole;
            app.Tap("TreasureHunt");
            app.WaitUntil(() => Playing.Running?.Name == "MapGame");
            // One request fetched the damaged pack and one the whole pack. A third would mean that
            // the pack was asked for again without need.
            Assert.Equal(2, server.Requests.Count);
        });
    }

    [Fact]
    public void ClosingTheDownloadScreenShowsTheMenuAndLeavesTheDownloadRunning()
    {
        using var server = new LoopbackServer { StallAt = 0.5 };
        using var device = new TestDevice();
        ServeTheTreasureHunt(device, server);
        device.Run(app =>
        {
            app.OpenMenu();
            app.Tap("TreasureHunt");
            app.WaitUntil(() => app.CanTap("DownloadScreen/CloseButton"));
            app.Tap("DownloadScreen/CloseButton");
            Assert.Equal(ScreenName.MainScreen, Playing.Screens.currScreenName);
            Assert.Contains("DownloadScreen -> OnCloseButtonClicked -> SelectedEpisode: TreasureHunt", app.AppLog);
            Assert.Equal(TWODRDownloadStatus.DOWNLOADING, TWODRManager.Instance.DownloadStatus("treasurehunt"));
            // The server is released only after the status check. Released earlier, the download
            // could finish first and the status would no longer be DOWNLOADING.
            server.Resume();
        });
    }

    [Fact]
    public void TheCacheCheckForgetsAMissingFileAndOldVersionsAreDeleted()
    {
        using var device = new TestDevice();
        var cache = Path.Combine(device.DataFolder, "AssetBundles");
        Directory.CreateDirectory(cache);
        // The files are empty because this test looks only at their names and whether they exist.
        foreach (var version in new[] { 1, 2, 3 }) File.WriteAllText(Path.Combine(cache, $"treasurehunt.v{version}"), "");
        device.Run(app =>
        {
            Store.SetInt("treasurehunt_isDownloaded", 1);
            app.OpenMenu();
            var content = AssetBundleManager.Instance!;
            Assert.True(content.IsAssetBundleDownloaded("TreasureHunt"));
            // The stored flag claims a download, but no libraryvandal file was put into the cache.
            // Initialize has to notice this and stop reporting the pack as downloaded.
            Store.SetInt("libraryvandal_isDownloaded", 1);
            content.Initialize();
            app.WaitUntil(() => content.bIsInitialized);
            Assert.False(content.IsAssetBundleDownloaded("LibraryVandal"));
            content.DeleteOldBundles("treasurehunt", "v3");
            Assert.Equal(["treasurehunt.v3"], Directory.GetFiles(cache).Select(Path.GetFileName));
            Assert.Contains("AssetBundleManager: Deleted File Name -> treasurehunt.v2", app.AppLog);
            Assert.Null(content.GetAssetBundleInfo("Atlantis"));
            // An unknown episode has no info, yet its size is still a number, 100, so a caller
            // asking for the size needs no null check.
            Assert.Equal(100, content.GetAssetBundleSize("Atlantis"));
        });
    }

    /// <summary>Takes the treasure hunt's pack off the device and puts it on the pack server instead.</summary>
    static void ServeTheTreasureHunt(TestDevice device, LoopbackServer server)
    {
        var pack = device.Shipped("packs/treasurehunt");
        using (var zip = new MemoryStream())
        {
            // The folder is zipped before it is deleted below. Its own name is left out of the
            // archive, so the entry is treasurehunt/treasurehunt, the same path the damaged
            // archive uses.
            ZipFile.CreateFromDirectory(pack, zip);
            server.Files["/treasurehunt.zip"] = zip.ToArray();
        }
        Directory.Delete(pack, recursive: true);
        device.Settings["PackBaseUrl"] = server.Url;
    }
}
