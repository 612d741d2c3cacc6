using System.Diagnostics;

namespace Quillora.Bench;

/// <summary>The real app in the real window, with no frame limiter, for the benchmark to drive.</summary>
sealed class Workbench : IDisposable
{
    readonly DesktopHost host;
    readonly Window window;
    readonly WindowInput input;
    readonly PhoneView view;
    readonly Action<Scene>? noteNewScene;
    bool isNewScene;

    public Workbench(string dataFolder, Action<Workbench> step)
    {
        host = DesktopHost.Open(dataFolder, AppContext.BaseDirectory);
        host.Device.SystemLanguage = Locale.English;
        host.Install();
        Chance.Seed(1);

        window = new Window("Quillora", Window.UsualSize);
        window.WaitForDisplay(false);
        input = new WindowInput(window);
        view = new PhoneView(window);
        view.Rehearse();
        App = new App(host, () => step(this)) { AimsAtPixels = false, WaitsForPreparations = false };
        Startup.Prepare(Modules.All(), AppContext.BaseDirectory);
    }

    /// <summary>
    /// Steps the app and draws a frame on a new scene's first step and on every <paramref name="stepsPerFrame"/>th one:
    /// every picture that a scene shows is drawn, and so uploaded, in a few frames, and play goes on between.
    /// </summary>
    public Workbench(string dataFolder, int stepsPerFrame) : this(dataFolder, bench => bench.StepDrawingEvery(stepsPerFrame))
    {
        noteNewScene = _ => isNewScene = true;
        Stage.SceneLoaded += noteNewScene;
    }

    public App App { get; }

    void StepDrawingEvery(int stepsPerFrame)
    {
        Loop.Step();
        if (isNewScene || Clock.Step % stepsPerFrame == 0) Draw();
        isNewScene = false;
    }

    /// <summary>Runs a trial in a fresh start of this program, so that it inherits nothing of what ran before; passes on what it prints.</summary>
    public static bool RunInChild(string trialFlag)
    {
        using var child = StartChild(trialFlag);
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    /// <summary>
    /// The most memory resident over a second of the scene now shown, in megabytes, after it has had
    /// <paramref name="settleSeconds"/> to free what went before.
    /// </summary>
    public static long SettledMegabytes(App app, float settleSeconds)
    {
        app.Wait(settleSeconds);
        app.Forget();
        var most = 0L;
        for (var i = 0; i < 4; i++)
        {
            app.Wait(0.25f);
            most = Math.Max(most, Environment.WorkingSet >> 20);
        }
        return most;
    }

    /// <summary>Starts this program again, so that a measurement inherits no statics, memory or compiled code.</summary>
    public static Process StartChild(params string[] arguments) => StartChildOn(null, arguments);

    /// <summary>Starts this program again on some of the cores only, such as "0,1", or on all that this one has.</summary>
    public static Process StartChildOn(string? cores, params string[] arguments)
    {
        string[] program = ["dotnet", typeof(Workbench).Assembly.Location, .. arguments];
        // The runtime sizes its thread pool and its collector, and the drawing its bands, by the cores that it starts on.
        string[] command = cores is null ? program : ["taskset", "-c", cores, .. program];
        return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The benchmark cannot start itself.");
    }

    public void Draw()
    {
        input.Poll();
        view.Present();
        if (Loop.IsQuitRequested) throw new OperationCanceledException("The window was closed.");
    }

    /// <summary>
    /// Leaves the app untouched, from this moment, in the program's own frame loop at the display's pace, and answers the
    /// CPU time that the whole process took for each second, in cores.
    /// </summary>
    public double CoresWhileIdle(TimeSpan span)
    {
        window.WaitForDisplay(true);
        input.NoteTouch();
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        new FrameLoop(window, view, input).RunUntil(() => clock.Elapsed >= span || Loop.IsQuitRequested);
        return (Process.GetCurrentProcess().TotalProcessorTime - before) / clock.Elapsed;
    }

    public void Dispose()
    {
        if (noteNewScene is not null) Stage.SceneLoaded -= noteNewScene;
        window.Dispose();
        host.Dispose();
    }
}
