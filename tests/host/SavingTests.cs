/*
 * Checks that preferences outlive restarts, kills, damaged files and failed saves, and that
 * settings are read but not written. Most tests open a host, change a value and close it, then
 * read the file or open a second host on the same folder; a folder admits one host at a time, so
 * the first must be closed before that. Two tests start BusyWriter as a process of its own,
 * because a kill or an exhausted thread pool would also hit the tests running here.
 */
using System.Diagnostics;

namespace Quillora.Host.Tests;

public sealed class SavingTests : HostFixture
{
    [Fact]
    public void Values_survive_a_restart_and_are_read_from_memory()
    {
        // A key this version does not know, with a nested value, must still be in the file after a
        // run has saved its own.
        Folder.Write("data/preferences.json", """{ "from a later version": [1, { "a": 2 }] }""");
        using (var first = Open())
        {
            first.Preferences.setIntForKey("int", int.MinValue);
            first.Preferences.setBoolForKey("bool", true);
            first.Preferences.setStringForKey("text", "こんにちは \"x\"\n");
            // Half a surrogate pair is not valid text, and JSON has no number for NaN. Neither is
            // read back; what counts is that they do not keep the other values from being saved.
            first.Preferences.setStringForKey("half an emoji", "\ud83d");
            first.Preferences.setFloatForKey("float", 0.1f);
            first.Preferences.setFloatForKey("whole float", 3);
            first.Preferences.setFloatForKey("not a number", float.NaN);
        }
        Assert.Contains("from a later version", Folder.Read("data/preferences.json"));

        using var host = Open();
        // Writes what the start itself changed, so that no save is due that could bring the files
        // back once they are deleted. After that only memory can answer.
        host.Flush();
        File.Delete(Folder["data/preferences.json"]);
        File.Delete(Folder["data/preferences.json.bak"]);

        Assert.Equal(int.MinValue, host.Preferences.getIntForKey("int", 0));
        Assert.True(host.Preferences.getBoolForKey("bool", false));
        Assert.Equal("こんにちは \"x\"\n", host.Preferences.getStringForKey("text", ""));
        Assert.Equal(0.1f, host.Preferences.getFloatForKey("float", 0));
        Assert.Equal(3, host.Preferences.getFloatForKey("whole float", 0));
        Assert.Equal(7, host.Preferences.getIntForKey("never set", 7));
        // Each Open counts as one launch, and the first count had to come through the file.
        Assert.Equal(2, host.Analytics.getLaunchCount());
    }

    [Fact]
    public void A_steady_stream_of_changes_reaches_the_disk_unasked()
    {
        using var host = Open();
        var count = 0;
        Eventually.True(() =>
        {
            // The value changes at every poll and nothing calls Flush, so a save that waited for a
            // quiet moment would never come.
            host.Preferences.setIntForKey("coins", ++count);
            return File.Exists(Folder["data/preferences.json"]) && Folder.Read("data/preferences.json").Contains("coins");
        });
    }

    [Fact]
    public void A_change_reaches_the_disk_while_every_thread_of_the_shared_pool_is_taken()
    {
        var command = new ProcessStartInfo("dotnet", [typeof(BusyWriter).Assembly.Location, Folder["data"], BusyWriter.PoolTakenFlag]);
        command.RedirectStandardOutput = true;
        using var writer = Process.Start(command)!;
        // Reads to the end before waiting for the exit, since a process whose output nobody reads
        // can block on a full pipe.
        var answer = writer.StandardOutput.ReadToEnd().Trim();
        writer.WaitForExit();

        Assert.Equal(BusyWriter.Saved, answer);
    }

    // A lock that is a folder, or another user's after a run with sudo, would otherwise let two copies write at once.
    [Fact]
    public void A_lock_that_cannot_be_taken_in_a_writable_folder_stops_the_start_and_says_why()
    {
        Directory.CreateDirectory(Folder["data/.lock"]);

        var refusal = Assert.Throws<DataFolderInUseException>(Open);

        Assert.Contains("cannot lock", refusal.Message);
        Assert.Contains(".lock", refusal.Message);
        // Nothing but the obstacle is there, so the start stopped before it wrote a log or any
        // other file.
        Assert.Equal([".lock"], Directory.EnumerateFileSystemEntries(Folder["data"]).Select(Path.GetFileName));
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_files_that_load()
    {
        // All rounds share one folder, and the writer goes on from the count it finds there.
        for (var round = 0; round < 5; round++)
        {
            var command = new ProcessStartInfo("dotnet", [typeof(BusyWriter).Assembly.Location, Folder["data"]]);
            command.RedirectStandardOutput = true;
            using var writer = Process.Start(command)!;
            int saved;
            try
            {
                // The writer prints a count only after its Flush has returned, so this one must
                // survive the kill. The line also shows that the writer has the folder open, which
                // the refusal below depends on.
                saved = int.Parse(writer.StandardOutput.ReadLine()!);
                Assert.Throws<DataFolderInUseException>(Open);
                // Waits of 0, 7, 14, 21 and 28 ms let the kill fall at different points of a save.
                Thread.Sleep(7 * round);
            }
            finally
            {
                // The writer never ends by itself, so it is killed even when an assertion throws.
                // Its exit is awaited because the folder stays locked until then.
                writer.Kill();
                writer.WaitForExit();
            }

            using var host = Open();
            // The writer ran on after that line, so a higher count is right and a lower one is a
            // lost save.
            Assert.InRange(host.Preferences.getIntForKey("count", 0), saved, int.MaxValue);
            Assert.DoesNotContain(Folder.Files("data"), file => file.Contains("damaged"));
            // A copy that was half-written when the kill came goes at the start, not at the next save.
            Assert.DoesNotContain(Folder.Files("data"), file => file.EndsWith(".tmp", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// An empty file, one cut short, valid JSON that is not an object, and a file of zero bytes all
    /// count as damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        using (var first = Open()) first.Preferences.setIntForKey("coins", 42);
        // This overwrites the only file the first run is asked about, so 42 can come back only
        // from a second copy which that run already left.
        Folder.Write("data/preferences.json", damage);

        using (var host = Open()) Assert.Equal(42, host.Preferences.getIntForKey("coins", 0));

        var aside = Assert.Single(Folder.Files("data"), file => file.Contains("damaged"));
        Assert.Equal(damage, Folder.Read($"data/{aside}"));
        Assert.Contains("42", Folder.Read("data/preferences.json"));
        Assert.Contains("preferences.json could not be read", AppLog);
    }

    [Fact]
    public void A_save_that_cannot_take_the_files_place_leaves_no_temporary_copy()
    {
        var target = Directory.CreateDirectory(Folder["data/blocked.json"]).FullName;
        Assert.ThrowsAny<IOException>(() => Disk.Replace(target, [1, 2, 3]));
        Assert.False(File.Exists(target + ".tmp"));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_file_and_is_made_up_for()
    {
        using (var first = Open()) first.Preferences.setIntForKey("coins", 1111);
        // A folder under the name of the temporary copy makes every save fail before the old file
        // is touched.
        var obstacle = Directory.CreateDirectory(Folder["data/preferences.json.tmp"]);

        using (var host = Open())
        {
            host.Preferences.setIntForKey("coins", 2222);
            // The failure goes to the log and is not thrown, and 2222 stays in memory. Once the
            // obstacle is gone, closing the host writes it.
            host.Flush();
            Assert.Contains("\"coins\": 1111", Folder.Read("data/preferences.json"));
            Assert.Contains("preferences.json could not be saved", AppLog);
            obstacle.Delete();
        }

        Assert.Contains("\"coins\": 2222", Folder.Read("data/preferences.json"));
    }

    [Fact]
    public void The_app_runs_without_a_usable_data_folder()
    {
        // With a file in the folder's place nothing can be stored. Unlike a lock that cannot be
        // taken, this does not stop the start: values live in memory and there is no log path.
        Folder.Write("data", "a file where the folder should be");

        using var host = Open();
        host.Preferences.setIntForKey("coins", 5);
        host.Logger.logApp("lost");
        host.Analytics.trackScreen("Home");
        host.Flush();

        Assert.Equal(5, host.Preferences.getIntForKey("coins", 0));
        Assert.Null(host.Logger.getLogFilePath());
    }

    /// <summary>
    /// A comment and a trailing comma are accepted. A value of the wrong kind costs only its own
    /// key, and the log names that key; a file cut short cannot be read, so the default of 9
    /// applies.
    /// </summary>
    [Theory]
    [InlineData("""{ "Count": 3, /* by hand */ }""", 3, null)]
    [InlineData("""{ "Count": "three" }""", 9, "should hold a whole number under \"Count\"")]
    [InlineData("""{ "Count": 3""", 9, "settings.json could not be read")]
    public void Settings_fall_back_to_their_defaults_and_are_never_rewritten(string json, int expected, string? complaint)
    {
        Folder.Write("data/settings.json", json);

        using (var host = Open()) Assert.Equal(expected, host.Config.intValueForKey("Count", 9));

        // The host is closed by now, so a save made on closing would show here as well.
        Assert.Equal(json, Folder.Read("data/settings.json"));
        if (complaint is not null) Assert.Contains(complaint, AppLog);
    }
}
