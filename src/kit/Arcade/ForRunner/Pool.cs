namespace Quillora.Kit.Arcade.ForRunner;

/// <summary>The things that the runner's levels are built of, made up front and used again and again.</summary>
public sealed class Pool : StaticInstance<Pool>
{
    PoolStock[]? _pool;

    /// <summary>The kinds; an index here is the id that callers pass.</summary>
    public required PooledObject[] Objects { get; init; }

    // Whoever starts before the pool may already be building a level.
    PoolStock[] Stocks => _pool ??= PoolStock.Fill(Objects);

    public Node Activate(int id, Vector3 position, Vector3 scale)
    {
        var instance = Stocks[id].Take(position, forgetAllIfOneIsDestroyed: true);
        instance.LocalScale = scale;
        return instance;
    }

    /// <summary>Activates by the template's exact name. An unknown name gives the first kind.</summary>
    public Node ActiveTemplate(string name, Vector2 position, Vector3 scale) =>
        Activate(Math.Max(0, Array.FindIndex(Objects, kind => kind.Object.Name == name)), position.WithZ(0), scale);

    public void Deactivate(Node obj) => obj.Hide();

    protected override void OnStarted() => _ = Stocks;
}
