namespace Quillora.Host;

/// <summary>Turns the virtual phone, quits, and hands over to the browser or to an external game.</summary>
sealed class DesktopActivity : IHostActivity
{
    readonly SettingsFile settings;
    readonly IHostDevice device;
    readonly ExternalGames games;

    public DesktopActivity(SettingsFile settings, IHostDevice device, Action<string> log)
    {
        this.settings = settings;
        this.device = device;
        games = new(
            settings.Section("ExternalGames"),
            log,
            notInstalled: then => OneButtonDialog.Show("", HostWords.Say(HostWords.NotInstalled), HostWords.Say(HostWords.OK), then),
            ended: data => Loop.AtEndOfStep(() => ExitExternalGame?.Invoke(data)));
    }

    public event Action<string>? ExitExternalGame;

    public void setOrientation(bool isPortrait) => Screen.Orientation = isPortrait ? Orientation.Portrait : Orientation.LandscapeLeft;

    public void showRatingsPage() => device.OpenUrl(settings.stringValueForKey("RatingPageUrl", ""));

    public void exitGame() => Loop.RequestQuit();

    public bool hasExternalGame(string gameName) => games.Has(gameName);

    // A program of its own brings its own window, so its name is all that matters here.
    public void launchExternalGame(string gameType, string gameName, bool isPortrait, bool isApplet, bool isDownloadable) =>
        games.Launch(gameName);

    public void resumeHosted() => games.Resume();
}
