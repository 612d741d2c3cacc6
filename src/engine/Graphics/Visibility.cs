namespace Quillora.Engine;

/// <summary>Tells the components that care when their node comes into view or leaves it. No drawing is involved.</summary>
static class Visibility
{
    public static List<Component> Watchers { get; } = [];

    public static void Report()
    {
        for (var i = 0; i < Watchers.Count; i++)
        {
            var watcher = Watchers[i];
            if (watcher.IsDestroyed || (!watcher.IsRunning && !watcher.WasInView)) continue;
            var inView = watcher.Node.FindBelow<Visual>() is { IsInView: true };
            if (inView == watcher.WasInView) continue;
            watcher.WasInView = inView;
            watcher.Call(Hooks.Visibility);
        }
        Watchers.RemoveAll(static watcher => watcher.IsDestroyed);
    }
}
