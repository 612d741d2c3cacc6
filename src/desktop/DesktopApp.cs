using System.Runtime.InteropServices;
using Quillora.Host;

namespace Quillora.Desktop;

/// <summary>The program from its first line to its exit code.</summary>
public static class DesktopApp
{
    /// <summary>What the program logs once its first frame is on the screen; the terminal shows it with --verbose.</summary>
    public const string FirstPictureLine = "The window is open";

    static bool verbose;

    public static int Run(IEnumerable<IModule> modules, string[] arguments)
    {
        NativeHeap.LimitArenas();
        if (Options.Parse(arguments) is not { } options) return Refuse(Options.Usage, exitCode: 2);

        WindowIcon.Prepare();
        verbose = options.Verbose;
        Log.Written += Print;
        Startup.Prepare(modules, AppContext.BaseDirectory);
        var firstScene = options.Scene ?? Startup.SplashScene;
        if (!Catalogue.HasScene(firstScene))
            return Refuse($"There is no scene \"{firstScene}\". There are: {string.Join(", ", Catalogue.App.SceneNames)}", exitCode: 2);

        try
        {
            Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is NoWindowException or DataFolderInUseException)
        {
            return Refuse(failure.Message, exitCode: 1);
        }
    }

    static void Play(Options options)
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var host = DesktopHost.Open(DesktopHost.DefaultDataFolder, AppContext.BaseDirectory);
        host.Install();
        using var window = new Window("Quillora", Window.UsualSize);

        if (options.Scene is null)
        {
            Startup.OpenHub();
        }
        else
        {
            Startup.OpenDirectly(options.Scene, options.Portrait);
            Stage.SceneLoaded += QuitAtExitScene;
        }

        var frames = new FrameLoop(window);
        frames.ShowFirstPicture();
        using var speaker = Speaker.TryOpen();
        frames.Run();
        Loop.Shutdown();
    }

    static void QuitAtExitScene(Scene scene)
    {
        if (scene.Name == Startup.ExitScene) Loop.RequestQuit();
    }

    static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal ends the program at once, in case it hangs.
        signal.Cancel = !Loop.IsQuitRequested;
        Loop.RequestQuit();
    }

    /// <summary>A parent who starts the app from a terminal sees what went wrong; the app log keeps everything.</summary>
    static void Print(LogLevel level, string line)
    {
        if (level != LogLevel.Info) Console.WriteLine($"{level}: {line}");
        else if (verbose) Console.WriteLine(line);
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
