namespace CodingGame;

/// <summary>A component of which there is one at a time. The first one counts, for as long as it lives.</summary>
public abstract class Sole<T> : Component where T : Sole<T>
{
    public static T? instance
    {
        get => field.OrNull();
        set;
    }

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

    protected override void OnDestroyed()
    {
        if (instance is null || instance == this) instance = null;
    }

    /// <summary>What a second one does when it finds its place taken.</summary>
    protected virtual void StandDown() => Destroy();
}
