namespace Quillora.Engine;

/// <summary>A bundle being loaded.</summary>
public sealed class BundleLoad : Operation
{
    // Opening a zip reads only its directory, which is too little work for another thread.
    internal BundleLoad(string path) => Loop.AtEndOfStep(() =>
    {
        Bundle = Bundle.Load(path);
        Finish();
    });

    /// <summary>Null until the load is done, and afterwards if it failed.</summary>
    public Bundle? Bundle { get; private set; }
}
