namespace Quillora.Desktop.Tests;

/// <summary>How dark the window was at each look, many times a second, until disposed. A look that is left out counts not.</summary>
sealed class FrameRecording : IDisposable
{
    readonly CancellationTokenSource stop = new();
    readonly Task watching;

    public FrameRecording(Func<double?> darkShare) => watching = Task.Run(() =>
    {
        while (!stop.IsCancellationRequested)
        {
            if (darkShare() is { } share) Looks.Add(share);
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
