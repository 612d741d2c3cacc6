using System.Diagnostics;

namespace Quillora.Bench;

/// <summary>The real app in the real window, with no frame limiter, for the benchmark to drive.</summary>
sealed class Workbench : IDisposable
{
    readonly DesktopHost host;
    readonly Window window;
    readonly WindowInput input;
    readonly PhoneView view;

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

    public App App { get; }

    /// <summary>Starts this program again, so that a measurement inherits no statics, memory or compiled code.</summary>
    public static Process StartChild(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Workbench).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException("The benchmark cannot start itself.");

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
        window.Dispose();
        host.Dispose();
    }
}
