namespace Quillora.Engine;

/// <summary>The running tweens, stepped in the order of their making.</summary>
static class Tweens
{
    static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Step()
    {
        // A tween made by a callback waits for the next step, so a chain of instant tweens cannot spin.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.Parent != null) continue;
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault($"A tween of {tween.Owner} failed", exception);
            }
        }
        Running.RemoveAll(static tween => tween.Parent != null || !tween.IsActive);
    }

    public static void Announce(ValueTween newcomer)
    {
        foreach (var tween in Running)
            if (tween.Parent == null && tween.IsActive) tween.GiveWayTo(newcomer);
    }

    /// <summary>Kills the tweens of every node and component in a scene.</summary>
    public static void KillIn(Scene scene)
    {
        foreach (var tween in Running)
            if (tween.Parent == null && SceneOf(tween.Owner) == scene) tween.Kill();
    }

    static Scene? SceneOf(IPart owner) => owner switch
    {
        Node node => node.Scene,
        Component component => component.Node.Scene,
        _ => null,
    };

    /// <summary>Kills the tweens of an owner, or all of them.</summary>
    public static void Kill(IPart? owner)
    {
        foreach (var tween in Running)
            if (tween.Parent == null && (owner == null || tween.Owner == owner)) tween.Kill();
    }
}
