namespace DirectionalCoding;

/// <summary>The kit's one-at-a-time component, for code that knows its scene has one: a later one removes itself at once.</summary>
public abstract class Sole<T> : Quillora.Kit.Sole<T> where T : Sole<T>
{
    public static new T instance => Current;

    protected override void StandDown() => DestroyNow();
}
