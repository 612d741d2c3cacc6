namespace Quillora.Host.Tests;

/// <summary>A data folder and a program folder on which hosts can be opened, one run after another.</summary>
public abstract class HostFixture : IDisposable
{
    private protected TempFolder Folder { get; } = new();

    private protected string AppLog => Folder.Read("data/logs/app.log");

    public void Dispose() => Folder.Dispose();

    private protected DesktopHost Open() => DesktopHost.Open(Folder["data"], Folder["program"]);
}
