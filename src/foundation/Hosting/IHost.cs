namespace Quillora.Foundation;

/// <summary>Everything the app asks of the machine it runs on.</summary>
public interface IHost
{
    IHostConfig Config { get; }
    IHostPreferences Preferences { get; }
    IHostAnalytics Analytics { get; }
    IHostCrashReporter Crashes { get; }
    IHostLogger Logger { get; }
    IHostPacks Packs { get; }
    IHostActivity Activity { get; }
    IHostDevice Device { get; }
    IHostGallery Gallery { get; }
}
