/*
 * Wraps the host already installed in Platform and takes its place, passing config, preferences,
 * logging and the like through to it. Pack questions are answered here from properties that a test
 * sets, the same for every tag except for what is in Installed. Install must run once a real host
 * is in place, because it wraps the one it finds.
 */
namespace Quillora.Hub.Tests;

/// <summary>The real host, but with no packs, and with downloads whose state the test decides.</summary>
sealed class ScriptedHost(IHost real) : IHost, IHostPacks
{
    public TWODRDownloadStatus Status { get; set; }
    public float Progress { get; set; }
    /// <summary>
    /// While true, asking for availability or state throws an IOException; starting a download and
    /// reading progress still work.
    /// </summary>
    public bool IsBroken { get; set; }
    /// <summary>
    /// Keeps the tags in the order asked for, repeats included. Starting a download does not
    /// install it: the test adds the tag to Installed itself.
    /// </summary>
    public List<string> Started { get; } = [];
    public HashSet<string> Installed { get; } = [];

    public IHostPacks Packs => this;
    public IHostConfig Config => real.Config;
    public IHostPreferences Preferences => real.Preferences;
    public IHostAnalytics Analytics => real.Analytics;
    public IHostCrashReporter Crashes => real.Crashes;
    public IHostLogger Logger => real.Logger;
    public IHostActivity Activity => real.Activity;
    public IHostDevice Device => real.Device;
    public IHostGallery Gallery => real.Gallery;

    public static ScriptedHost Install()
    {
        var host = new ScriptedHost(Platform.Host);
        Platform.Install(host);
        return host;
    }

    public bool checkIfResourcesAvailable(string tag) => Answer(Installed.Contains(tag));
    public TWODRDownloadStatus getAssetPackState(string tag) => Answer(Status);
    public void startDownload(string tag) => Started.Add(tag);
    public void cancelDownload(string tag) => throw new InvalidOperationException("The hub never cancels a download.");
    public float downloadProgress(string tag) => Progress;
    public string downloadError(string tag) => "";
    public string getAbsoluteAssetPath(string tag) => "";
    public void setAside(string tag) => Installed.Remove(tag);

    T Answer<T>(T answer) => IsBroken ? throw new IOException("The pack service is down.") : answer;
}
