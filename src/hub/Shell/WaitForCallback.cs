namespace quillora;

/// <summary>Starts an operation that answers through a callback. A routine that yields this waits for the answer.</summary>
public sealed class WaitForCallback<T>
{
    bool done;

    public WaitForCallback(Action<Action<T>> callCallback) => callCallback(result => (Result, done) = (result, true));

    public T? Result { get; private set; }

    public bool keepWaiting => !done;

    public static implicit operator Wait(WaitForCallback<T> call) => Wait.Until(() => call.done);
}
