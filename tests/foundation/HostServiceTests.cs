/*
 * Checks the services that lean on the host: analytics, external games, dialogs, work handed over
 * from other threads, and audio. Host events and dispatched work arrive while the stage is
 * stepped, so tests trigger something, step until it shows, and then check values and thread.
 */
using System.Text.Json.Nodes;

namespace Quillora.Foundation.Tests;

public sealed class HostServiceTests : ServicesTest
{
    [Fact]
    public void Analytics_leave_out_what_is_empty()
    {
        new User().Login("u1", "Ada", "", "+4912");
        TWAnalytics.Instance.TrackButtonClick("Play", "Home", "");

        var records = Folder.Read("data/analytics.jsonl").TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!).ToList();
        // Login writes one record for the user and one for each filled detail; the empty third
        // argument leaves none.
        Assert.Equal(["u1", "name", "phoneNumber", "ButtonClicked"], records.Select(record => (string?)record["name"]));
        Assert.Equal("""{"btnName":"Play","screen":"Home"}""", records[^1]["properties"]!.ToJsonString());
    }

    [Fact]
    public void A_failing_host_is_logged_and_breaks_no_caller()
    {
        var lines = new List<string>();
        void Record(LogLevel level, string line) => lines.Add(line);
        // Takes the host away, so that the calls below fail inside.
        Platform.Install(null);

        Log.Written += Record;
        var launches = TWAnalytics.Instance.GetLaunchCount();
        HostActivity.ShowRatingsPage();
        // Unsubscribed before the checks, so that only lines from the two calls are counted. Each
        // call must log exactly one, in this order, and the launch count falls back to zero.
        Log.Written -= Record;

        Assert.Equal(0ul, launches);
        Assert.Collection(lines,
            line => Assert.StartsWith("error : ", line),
            line => Assert.StartsWith("[HostActivity::ShowRatingsPage] error : ", line));
    }

    [Fact]
    public void An_external_game_reports_its_end_on_the_main_thread()
    {
        // The program called true exits at once, which ends the game without further help.
        UseSettings("""{ "ExternalGames": { "house": { "Program": "true" } } }""");
        var endings = new List<(string, int)>();
        Host.Activity.ExitExternalGame += data => endings.Add((data, Environment.CurrentManagedThreadId));

        Host.Activity.launchExternalGame("hosted", "house", false, false, false);
        StepUntil(() => endings.Count > 0);

        Assert.Equal([("joyhall", Environment.CurrentManagedThreadId)], endings);
    }

    [Fact]
    public void The_dialog_of_a_missing_game_blocks_the_screen_and_answers_a_double_click_once()
    {
        var (endings, clicks) = (0, 0);
        Host.Activity.ExitExternalGame += _ => endings++;
        Host.Activity.launchExternalGame("native", "quibbo", false, false, false);
        Show(WholeScreenButton.Build(() => clicks++));

        // The tap lands beside the dialog, where the whole-screen button would count it if the
        // dialog let it through.
        Tap(new Vector2(50, 50));
        Assert.Contains("not installed", OneButtonDialog.Current!.Message);
        Assert.Equal((0, 0), (endings, clicks));

        Seconds(0.5f);
        // The position is read before the first tap, because the dialog is gone afterwards and the
        // second tap must find nothing to answer.
        var button = Stage.Find("DialogButton")!.Position.XY;
        Tap(button);
        Tap(button);
        Assert.Equal(1, endings);
        Assert.Null(OneButtonDialog.Current);
    }

    [Fact]
    public async Task Work_from_another_thread_runs_in_order_at_the_next_step()
    {
        var done = new List<int>();
        // A finished task as a start value lets the compiler accept the variable; the worker
        // replaces it before Join returns.
        var failing = Task.CompletedTask;
        var worker = new Thread(() =>
        {
            MainThreadDispatcher.Instance.Enqueue(() => done.Add(1));
            failing = MainThreadDispatcher.Instance.EnqueueAsync(() => throw new TimeoutException());
            MainThreadDispatcher.Instance.Enqueue(() => done.Add(2));
        });
        worker.Start();
        worker.Join();
        // The worker has ended, yet nothing has run: queued work waits for a step of the main
        // thread.
        Assert.Empty(done);

        Steps();

        // The exception between the two actions goes to its own task and does not keep the second
        // from running.
        Assert.Equal([1, 2], done);
        await Assert.ThrowsAsync<TimeoutException>(() => failing);
    }

    [Fact]
    public void Music_obeys_the_switch_and_a_click_has_a_default()
    {
        Bundle.FromFolder("test", Path.Combine(AppContext.BaseDirectory, "content"));
        var audio = new TWAudioManager { defaultButtonClick = "test/short", default_UIClick = "test/long" };
        Show(new Node("Audio", audio));

        audio.PlayBGMusic("test/long");
        TWPlayerPrefs.SetBool("TWSetting.MusicOn", false);
        // With the switch off this request is ignored, and the music already playing goes on. The
        // click is an effect, so it must sound all the same.
        audio.PlayBGMusic("test/short");
        audio.PlayButtonClickSFX();

        Assert.Equal(("test/long", true), (audio.bgSource.Clip?.Address, audio.bgSource.IsPlaying));
        Assert.True(audio.playOneShotSource.IsPlaying);
    }
}
