/*
 * Follows a game from its menu through the launcher scene and back, for packs that are downloaded,
 * packs that cannot be had and games that run as external programs. The download tests start with
 * StartADownload, which installs a ScriptedHost; the test then sets its status and progress by
 * hand and waits for the launcher to react. Where a player ends up is checked through the scene on
 * show and the stack of scenes below it.
 */
using System.Text.Json.Nodes;

namespace Quillora.Hub.Tests;

public sealed class LauncherTests
{
    static readonly string[] InStem = [QConstants.kHomeScreen, "STEM_LoadingScene"];

    [Fact]
    public void AMissingPackIsFetchedAndItsGameOpens() => TestDevice.RunOnce(app =>
    {
        var host = StartADownload(app);
        app.Wait(1);
        // The bar stays away until the host reports DOWNLOADING.
        Assert.False(app.Sees("ProgressBar"));

        (host.Status, host.Progress) = (TWODRDownloadStatus.DOWNLOADING, 0.6f);
        app.Wait(0.6f);
        Assert.Equal(0.6f, app.Find("ProgressBar").Get<ProgressBar>().Value);
        app.Snapshot("hub/download");

        host.Status = TWODRDownloadStatus.SUCCESSFULL;
        app.SettleOn("Tangrams_LoadingScene");
        Assert.Equal([.. InStem, "Tangrams_LoadingScene"], StandIns.Stack());
    });

    [Theory, InlineData("cancel, then success"), InlineData("cancelled by the host"), InlineData("unheard-of state"), InlineData("host failure")]
    public void ADownloadThatComesToNothingLeadsBackToTheMenu(string end) => TestDevice.RunOnce(app =>
    {
        var host = StartADownload(app);
        // The cancelled case falls to the default arm below, so the host still reports success
        // afterwards. That late success must not open the game.
        if (end == "cancel, then success") app.Tap("CancelButton");
        // Set before the status, because a host failure also reports SUCCESSFULL and differs only
        // by this flag.
        host.IsBroken = end == "host failure";
        host.Status = end switch
        {
            "cancelled by the host" => TWODRDownloadStatus.CANCELLED,
            "unheard-of state" => (TWODRDownloadStatus)9,
            _ => TWODRDownloadStatus.SUCCESSFULL,
        };
        app.SettleOn(StandIns.StemMenu);
        Assert.Equal(InStem, StandIns.Stack());

        if (!host.IsBroken) return;
        // With the host still broken, a second game must reach the launcher and come back too, so
        // one failure does not leave the launcher stuck.
        app.Tap("Rocket");
        app.WaitForScene(QConstants.kLauncherScreen);
        app.SettleOn(StandIns.StemMenu);
    });

    [Theory]
    [InlineData("en", "Download Failed", "This game is not installed on this computer")]
    [InlineData("de", "Download fehlgeschlagen", "Dieses Spiel ist auf diesem Computer nicht installiert")]
    public void APackThatCannotBeHadIsReportedAndTheMenuComesBack(string language, string title, string reason) => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("Cooking", "Waffles");
        app.WaitFor("DialogButton");
        Assert.Equal(title, OneButtonDialog.Current?.Title);
        Assert.StartsWith(reason, OneButtonDialog.Current?.Message);
        app.Tap("DialogButton");
        app.SettleOn(WhiskoLauncher.SceneName);
        // The menu has to take taps again once the dialog is gone.
        Assert.True(app.CanTap("Cake"));
    }, language);

    [Fact]
    public void ExternalGamesRunAndLeadBackToTheArcade()
    {
        using var device = new TestDevice();
        // The program named true is the Unix command that ends at once with code 0, which the log
        // check below relies on.
        device.Settings["ExternalGames"] = JsonNode.Parse("""{ "house": { "Program": "true" }, "Zephkart": { "Program": "true" } }""");
        device.Run(app =>
        {
            app.OpenFromHome("Arcade");
            foreach (var (icon, game) in new[] { ("Zephkart", "Zephkart"), ("HouseButton", "house") })
            {
                app.Tap(icon);
                app.WaitForScene(QConstants.kLauncherScreen);
                app.SettleOn(JoyhallHomeScreen.SceneName);
                Assert.Contains($"\"{game}\" ended with code 0", app.AppLog);
                Assert.Equal([QConstants.kHomeScreen, JoyhallHomeScreen.SceneName], StandIns.Stack());
            }
            // The arcade was entered once and returned to twice, yet its title is spoken a single
            // time.
            Assert.Equal(1, app.Count("Joyhall_VO/en/Title"));
        });
    }

    static ScriptedHost StartADownload(App app)
    {
        var host = ScriptedHost.Install();
        // Without the packs the game has to be downloaded, which is what brings up the cancel
        // button awaited below.
        app.AddGames(withPacks: false);
        app.OpenFromHome("STEM", "Tangrams");
        app.WaitUntil(() => app.CanTap("CancelButton"));
        return host;
    }
}
