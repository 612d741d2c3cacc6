namespace Quillora.Kit.Arcade;

/// <summary>The instances of one kind in a pool. The inactive ones are free.</summary>
sealed class PoolStock
{
    readonly PooledObject kind;
    readonly List<Node> instances = [];

    PoolStock(PooledObject kind)
    {
        this.kind = kind;
        for (var i = 0; i < kind.Amount; i++) instances.Add(kind.Object.Instantiate(kind.SpawnParent).Hidden());
    }

    public static PoolStock[] Fill(PooledObject[] kinds) => [.. kinds.Select(kind => new PoolStock(kind))];

    /// <summary>A free instance, which is shown before it is moved, or else a new one.</summary>
    public Node Take(Vector3 position, bool forgetAllIfOneIsDestroyed = false)
    {
        foreach (var instance in instances)
        {
            if (instance.IsDestroyed && forgetAllIfOneIsDestroyed)
            {
                instances.Clear();
                break;
            }

            if (instance.IsDestroyed || instance.IsActiveSelf) continue;
            instance.Show();
            instance.Position = position;
            return instance;
        }

        var made = kind.Object.Instantiate(kind.SpawnParent);
        made.Position = position;
        instances.Add(made);
        return made;
    }
}
