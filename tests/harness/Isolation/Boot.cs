/*
 * Plays one test body against a host set up from the test device, and turns any failure into a
 * PlayException that carries a report. The random seed, language and gallery are set before the
 * host is installed, and the modules are prepared before play begins. Bundles are unloaded whether
 * or not the play succeeds.
 */
using System.Reflection;

namespace Quillora.Harness;

/// <summary>One run of the app with no window. It is carried into a load context of its own before it starts.</summary>
sealed class Boot(TestDevice device, Action<App> play)
{
    const int LogLinesInReport = 15;

    public void Run()
    {
        Chance.Seed(device.Seed);
        using var host = DesktopHost.Open(device.DataFolder, device.ProgramFolder);
        host.Device.SystemLanguage = device.Language;
        (host.Gallery.PicturesFolder, host.Gallery.Permission) = (device.PicturesFolder, device.GalleryPermission);
        host.Install();

        var app = new App(host, Loop.Step);
        try
        {
            Startup.Prepare(ModulesBesideTheTest(), device.ProgramFolder);
            play(app);
            Loop.Shutdown();
            // Checked after the shutdown, so a fault logged while closing fails the run too.
            app.FailOnFault();
        }
        catch (Exception failure)
        {
            // The report is made here, while the host is open and the bundles are loaded, because
            // it saves the screen.
            throw new PlayException($"{failure.Message}\n{Report(app)}", failure);
        }
        finally
        {
            foreach (var bundle in Assets.Bundles) bundle.Unload();
        }
    }

    /// <summary>
    /// Ordinal order of the file names keeps the module order independent of the file system and
    /// the culture.
    /// </summary>
    static IEnumerable<IModule> ModulesBesideTheTest() => Directory.GetFiles(AppContext.BaseDirectory, "Quillora.*.dll")
        .Order(StringComparer.Ordinal)
        .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetExportedTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IModule)))
        .Select(type => (IModule)Activator.CreateInstance(type)!);

    string Report(App app)
    {
        // A lambda is named "<TheTest>b__0".
        var test = play.Method.Name.TrimStart('<').Split('>')[0];
        var picture = Artifacts.SaveScreen($"failures/{test}");
        // Only the first line of each entry is kept, which leaves out stack traces.
        var log = string.Join("\n  ", app.Logs.TakeLast(LogLinesInReport).Select(line => line.Split('\n')[0]));
        return $"In the scene \"{Stage.Current.Name}\" at {Clock.RealTime:0.00} s; the screen is in {picture}\nThe log ends:\n  {log}";
    }
}
