namespace Quillora.Foundation;

/// <summary>Lets work that ends on another thread go on in the main one: in order, at the next update.</summary>
public sealed class MainThreadDispatcher : Service<MainThreadDispatcher>
{
    readonly Queue<Action> executionQueue = [];

    public void Enqueue(IEnumerable<Wait> sequence)
    {
        lock (executionQueue) executionQueue.Enqueue(() => Run(sequence));
    }

    public void Enqueue(Action action) => Enqueue(OneStep(action));

    /// <summary>The task ends when the action has run, and carries what it threw.</summary>
    public Task EnqueueAsync(Action action)
    {
        var outcome = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                outcome.SetResult(true);
            }
            catch (Exception failure)
            {
                outcome.SetException(failure);
            }
        });
        return outcome.Task;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsRegistered) Node.Root.Persist();
    }

    protected override void Update()
    {
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var action)) action();
        }
    }

    static IEnumerable<Wait> OneStep(Action action)
    {
        action();
        yield return Wait.Frame;
    }
}
