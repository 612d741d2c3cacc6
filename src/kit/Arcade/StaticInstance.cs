namespace Quillora.Kit.Arcade;

/// <summary>A component that others reach through its type. The last one created is the one they get.</summary>
public abstract class StaticInstance<T> : Component where T : StaticInstance<T>
{
    /// <summary>Null before the first one is created, and once it has been destroyed.</summary>
    public static T? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The instance, for code that only ever runs in a scene that has one.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    protected override void OnCreated() => Instance = (T)this;

    // A destroyed instance reads as null already, but would keep its whole scene in memory.
    protected override void OnDestroyed()
    {
        if (Instance is null || Instance == this) Instance = null;
    }

    protected override void OnQuit()
    {
        Instance = null;
        Node.Destroy();
    }
}
