namespace Quillora.Host;

/// <summary>The host on a desktop computer: open it, install it, and dispose it on exit so that everything is saved.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    readonly IDisposable? folderLock;
    readonly AppLog appLog;
    readonly KeyValueFile preferencesFile;
    readonly KeyValueFile storeFile;
    readonly Journal analyticsJournal;
    readonly Journal crashJournal;
    readonly LocalCrashReporter crashes;
    readonly PackStore packs;

    DesktopHost(string dataFolder, string programFolder)
    {
        string InData(string name) => Path.Combine(dataFolder, name);

        folderLock = FolderLock.Take(dataFolder, out var problem);
        appLog = new(InData(Path.Combine("logs", "app.log")));
        if (folderLock is null) Console.Error.WriteLine($"The data folder cannot be written, so nothing will be saved: {problem}");

        var settings = new SettingsFile(InData("settings.json"), appLog.logApp);
        preferencesFile = new(InData("preferences.json"), appLog.logApp);
        storeFile = new(InData("store.json"), appLog.logApp);
        analyticsJournal = new(InData("analytics.jsonl"), appLog.logApp);
        crashJournal = new(InData("crashes.jsonl"), appLog.logApp);
        crashes = new(crashJournal);
        var packServer = settings.stringValueForKey("PackBaseUrl", "");
        packs = new(Path.Combine(programFolder, "packs"), InData("packs"), packServer, appLog.logApp)
        {
            MaxBytes = (long)settings.intValueForKey("PackMaxMegabytes", (int)(Archive.MaxUnpackedBytes >> 20)) << 20,
        };

        Config = settings;
        Preferences = new HostPreferences(preferencesFile.Values);
        Analytics = new LocalAnalytics(analyticsJournal, preferencesFile.Values);
        Device = new(dataFolder, programFolder, appLog.logApp)
        {
            SavingFails = () => folderLock is null || preferencesFile.IsFailing || storeFile.IsFailing,
        };
        Activity = new DesktopActivity(settings, Device, appLog.logApp);
        Gallery = new DesktopGallery(settings, dataFolder, appLog.logApp);
    }

    /// <summary>The folder named by QUILLORA_DATA, or else one in the user's application data.</summary>
    public static string DefaultDataFolder => Environment.GetEnvironmentVariable("QUILLORA_DATA") is { Length: > 0 } folder
        ? folder
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Quillora");

    public IHostConfig Config { get; }
    public IHostPreferences Preferences { get; }
    public IHostAnalytics Analytics { get; }
    public IHostActivity Activity { get; }
    public DesktopDevice Device { get; }
    public DesktopGallery Gallery { get; }
    public IHostCrashReporter Crashes => crashes;
    public IHostLogger Logger => appLog;
    public IHostPacks Packs => packs;
    IHostDevice IHost.Device => Device;
    IHostGallery IHost.Gallery => Gallery;

    /// <summary>Loads the data folder's files and counts a launch.</summary>
    /// <param name="programFolder">The folder that holds "streaming" and "packs".</param>
    /// <exception cref="DataFolderInUseException">The app is already running on this data folder.</exception>
    public static DesktopHost Open(string dataFolder, string programFolder) =>
        new(Path.GetFullPath(dataFolder), Path.GetFullPath(programFolder));

    /// <summary>Makes this the host that the app talks to, and gives the engine's store its file.</summary>
    public void Install()
    {
        Store.Use(storeFile.Values);
        Platform.Install(this);
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    /// <summary>Returns once every preference and stored value is on disk.</summary>
    public void Flush()
    {
        preferencesFile.Flush();
        storeFile.Flush();
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        preferencesFile.Dispose();
        storeFile.Dispose();
        packs.Dispose();
        analyticsJournal.Dispose();
        crashJournal.Dispose();
        appLog.Dispose();
        folderLock?.Dispose();
    }

    void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        crashes.LogCrash(crash.ExceptionObject);
        Flush();
    }
}
