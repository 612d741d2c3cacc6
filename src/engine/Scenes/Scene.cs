namespace Quillora.Engine;

/// <summary>A named set of top-level nodes that are loaded and unloaded together.</summary>
public sealed class Scene : IShared
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public Listing<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    /// <summary>Disables everything first, so that no destroy hook meets a neighbour that is still running.</summary>
    internal void Unload()
    {
        IsLoaded = false;
        Activation.Refresh([.. RootList]);
        while (RootList.Count > 0) RootList[0].DestroyNow();
    }
}
