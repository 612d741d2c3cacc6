namespace Quillora.Foundation;

/// <summary>A component of which one counts for the whole app: the first that is created, for as long as it lives.</summary>
public abstract class Service<T> : Component where T : Service<T>
{
    static T? registered;

    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static T Instance => Exists()
        ? registered!
        : throw new InvalidOperationException($"The {typeof(T).Name} object could not be found. It must be added to the scene.");

    protected bool IsRegistered => ReferenceEquals(registered, this);

    public static bool Exists() => registered.IsAlive();

    protected override void OnCreated()
    {
        if (!Exists()) registered = (T)this;
    }

    /// <summary>Keeps the registered one's node across scene loads, and destroys the node of any other.</summary>
    protected void PersistOrGiveWay()
    {
        if (IsRegistered) Node.Root.Persist();
        else Node.Destroy();
    }
}
