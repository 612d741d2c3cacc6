/*
 * Gives each test a host on a temporary folder, with the foundation's services shown and stepped
 * once before the test body runs. The folder comes from a property initializer, so it exists
 * before the constructor opens the host on it. Restart swaps the host but does not show the
 * services again.
 */
using Quillora.Engine.Tests;
using Quillora.Host;

namespace Quillora.Foundation.Tests;

/// <summary>A test with the services on the stage and a real host on a folder of its own.</summary>
public abstract class ServicesTest : StageTest
{
    protected ServicesTest()
    {
        Bundle.Load(Path.Combine(AppContext.BaseDirectory, "builtin", "foundation"));
        Host = Start();
        Show(FoundationServices.Build());
        Steps();
    }

    private protected TempFolder Folder { get; } = new();

    private protected DesktopHost Host { get; private set; }

    private protected string AppLog => Folder.Read("data/logs/app.log");

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            // The host goes before the folder that it was opened on, even if the base class
            // throws.
            Host.Dispose();
            Folder.Dispose();
        }
    }

    /// <param name="whileOff">What happens to the files between the two runs.</param>
    private protected void Restart(Action? whileOff = null)
    {
        Host.Dispose();
        // Runs while no host is open, so the next one starts with the changed files.
        whileOff?.Invoke();
        Host = Start();
    }

    private protected void UseSettings(string json) => Restart(() => Folder.Write("data/settings.json", json));

    private protected static void StepUntil(Func<bool> condition) => Eventually.True(() =>
    {
        // Steps first, so the condition is not judged on the state before the call.
        Steps();
        return condition();
    });

    private protected static void PressBack()
    {
        Keyboard.Press(Key.Back);
        Keyboard.Release(Key.Back);
        Steps(2);
    }

    DesktopHost Start()
    {
        TWAppConfig.isDevMode = false;
        TWAppConfig.Forget();
        var host = DesktopHost.Open(Folder["data"], Folder["program"]);
        host.Install();
        return host;
    }
}
