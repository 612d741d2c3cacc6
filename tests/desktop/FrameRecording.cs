namespace Quillora.Desktop.Tests;

/// <summary>How dark the window was at each look, about a hundred times a second, until disposed.</summary>
sealed class FrameRecording : IDisposable
{
    readonly CancellationTokenSource stop = new();
    readonly Task watching;

    public FrameRecording(Func<double> darkShare) => watching = Task.Run(() =>
    {
        while (!stop.IsCancellationRequested)
        {
            Looks.Add(darkShare());
            Thread.Sleep(10);
        }
    });

    public List<double> Looks { get; } = [];

    public void Dispose()
    {
        stop.Cancel();
        watching.Wait();
        stop.Dispose();
    }
}
