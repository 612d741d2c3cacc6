namespace Quillora.Engine;

/// <summary>Something that takes a while. A routine waits for it with <c>yield return operation</c>.</summary>
public class Operation : IShared
{
    Action? completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected internal set; }

    /// <summary>Calls back when the operation ends, or at once if it has.</summary>
    public void WhenDone(Action call)
    {
        if (IsDone) call();
        else completed += call;
    }

    protected internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
        Progress = 1;
        Log.Guard(completed);
        completed = null;
    }
}
