/*
 * Lets the host's logger, analytics and crash reports write, then reads their files back: the log
 * as plain lines spread over at most two files, the others as JSON with one record to a line.
 */
using System.Text.Json.Nodes;

namespace Quillora.Host.Tests;

public sealed class RecordTests : HostFixture
{
    [Fact]
    public void The_log_takes_whole_lines_from_many_threads_and_stays_bounded()
    {
        using var host = Open();
        var line = new string('x', 1000);

        // Five thousand lines of over 1,000 characters make more than 5 MB, so a log file limited
        // to 1 << 20 bytes has to be rolled over several times.
        Parallel.For(0, 5000, _ => host.Logger.logApp(line));
        host.Logger.logApp("last");

        var lines = AppLog.TrimEnd().Split('\n');
        Assert.EndsWith(" last", lines[^1]);
        // Two pieces without spaces stand before the message, so it is the third; a line torn by
        // another thread would differ.
        Assert.All(lines[..^1], written => Assert.Equal(line, written.Split(' ')[2]));
        Assert.Equal(["app.log", "app.log.1"], Folder.Files("data/logs"));
        Assert.InRange(new FileInfo(host.Logger.getLogFilePath()!).Length, 1, 1 << 20);
    }

    [Fact]
    public void Events_and_failures_are_one_record_to_a_line()
    {
        Folder.Write("data/preferences.json", $$"""{ "Host.InstalledAt": "{{DateTimeOffset.UtcNow.AddDays(-1):O}}" }""");
        using var host = Open();

        // The line break in the value must be written escaped, or the record would fill two lines
        // and Assert.Single would fail.
        host.Analytics.trackEvent("Won", new Dictionary<string, string> { ["level"] = "two\nlines" });
        host.Crashes.SetCustomKey("Language", "de");
        host.Crashes.LogException("No voice");

        var won = JsonNode.Parse(Assert.Single(Folder.Read("data/analytics.jsonl").TrimEnd().Split('\n')))!;
        var failure = JsonNode.Parse(Folder.Read("data/crashes.jsonl"))!;
        Assert.Equal(("Won", "two\nlines"), ((string?)won["name"], (string?)won["properties"]!["level"]));
        Assert.Equal(("No voice", "de"), ((string?)failure["name"], (string?)failure["properties"]!["Language"]));
        // One day is 86,400 seconds; the other 100 leave room for a slow run.
        Assert.InRange(host.Analytics.getNumberOfSecondsSinceInstall(), 86_400, 86_500);
        Assert.Equal(1, host.Analytics.getLaunchCount());
    }
}
