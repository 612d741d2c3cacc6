namespace Quillora.Kit.Arcade;

/// <summary>A singleton that survives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Persist();
    }
}
