namespace Quillora.Kit.Arcade;

/// <summary>A component of which only the first counts: a second one destroys its own node.</summary>
public abstract class Singleton<T> : StaticInstance<T> where T : Singleton<T>
{
    protected override void OnCreated()
    {
        if (Instance is null) base.OnCreated();
        else Node.Destroy();
    }
}
