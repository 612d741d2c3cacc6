namespace Quillora.Kit;

/// <summary>A component of which there is one at a time. The first one holds the place for as long as it lives.</summary>
public abstract class Sole<T> : Component where T : Sole<T>
{
    /// <summary>Null when there is none; a destroyed one reads as none at once, before its scene has gone.</summary>
    public static T? instance
    {
        get => field.OrNull();
        protected set;
    }

    public static bool Exists => instance is not null;

    /// <summary>The instance, for code that only runs in a scene that has one.</summary>
    public static T Current => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    protected override void OnCreated()
    {
        if (instance is null)
        {
            instance = (T)this;
            return;
        }

        Enabled = false;
        StandDown();
    }

    // A destroyed instance reads as null already, but would keep its whole scene in memory.
    protected override void OnDestroyed()
    {
        if (instance is null || instance == this) instance = null;
    }

    /// <summary>What a second one does when it finds its place taken: unless overridden, it removes itself.</summary>
    protected virtual void StandDown() => Destroy();
}
