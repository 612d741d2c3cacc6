namespace DirectionalCoding;

/// <summary>A component of which there is one at a time. The first holds the place; a later one removes itself.</summary>
public abstract class Sole<T> : Component where T : Sole<T>
{
    static T? current;

    public static T instance => current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    public static bool Exists => current is not null;

    protected override void OnCreated()
    {
        if (current is null) current = (T)this;
        else DestroyNow();
    }

    protected override void OnDestroyed()
    {
        if (current == this) current = null;
    }
}
