namespace Quillora.Desktop.Tests;

/// <summary>How dark the window was at each look, many times a second, until disposed. A look that is left out counts not.</summary>
sealed class FrameRecording : IDisposable
{
    readonly CancellationTokenSource stop = new();
    readonly Task watching;

    public FrameRecording(Func<Look?> look) => watching = Task.Run(() =>
    {
        while (!stop.IsCancellationRequested)
        {
            if (look() is { } seen) Looks.Add(seen);
            Thread.Sleep(10);
        }
    });

    public List<Look> Looks { get; } = [];

    public void Dispose()
    {
        stop.Cancel();
        watching.Wait();
        stop.Dispose();
    }

    /// <summary>The share of the window found dark, and the last line the program had printed by then.</summary>
    public readonly record struct Look(double DarkShare, string After);
}
