namespace Quillora.Kit.Arcade.ForShooter;

/// <summary>The shooter's bullets, made up front and used again and again.</summary>
public sealed class Pool : Singleton<Pool>
{
    PoolStock[]? pool;

    /// <summary>The kinds; an index here is the id that callers pass.</summary>
    public required PooledObject[] Objects { get; init; }

    // Whoever starts before the pool may already ask for a bullet.
    PoolStock[] Stocks => pool ??= PoolStock.Fill(Objects);

    public Node Activate(int id, Vector3 position) => Stocks[id].Take(position);

    public void Deactivate(Node obj) => obj.Hide();

    public void SwitchOffAllBullets()
    {
        foreach (var kind in Objects)
        {
            foreach (var bullet in kind.SpawnParent.Children.ToArray()) bullet.Hide();
        }
    }

    protected override void OnStarted() => _ = Stocks;
}
