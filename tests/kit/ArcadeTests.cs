/*
 * Checks the arcade kit's shared pieces: singletons bound to a scene, two object pools and the
 * table of screen shapes. The shooter's and the runner's pools are separate classes of the same
 * name, told apart by the aliases. The pool tests show a parent node for the pool to fill, then
 * compare nodes by identity to tell reuse from creation.
 */
using Quillora.Kit.Arcade;
using RunnerPool = Quillora.Kit.Arcade.ForRunner.Pool;
using ShooterPool = Quillora.Kit.Arcade.ForShooter.Pool;

namespace Quillora.Kit.Tests;

public sealed class ArcadeTests : KitTest
{
    [Fact]
    public void The_first_singleton_counts_until_its_scene_ends()
    {
        Show(new Node("First", new Referee()), new Node("Second", new Referee()).As(out var second));
        Steps();
        Assert.Equal("First", Referee.Instance?.Node.Name);
        Assert.False(second.IsAlive());

        Show(new Node("Third", new Referee()));
        Assert.Equal("Third", Referee.Instance?.Node.Name);
        Show();
        Assert.Null(Referee.Instance);
    }

    [Fact]
    public void The_shooters_pool_grows_when_it_runs_dry_and_then_reuses()
    {
        Show(new Node("Bullets").At(5, 5).As(out var home), new Node("Pool", new ShooterPool { Objects = [Kind(home, "Shot", 1)] }));
        Steps();
        Assert.False(Assert.Single(home.Children).IsActive);
        Assert.Null(RunnerPool.Instance);

        var pool = ShooterPool.Current;
        var (first, second) = (pool.Activate(0, Vector3.UnitX), pool.Activate(0, Vector3.UnitY));
        Assert.Equal((Vector3.UnitX, Vector3.UnitY), (first.Position, second.Position));
        // The one Shot made in advance went to the first call, so the second had to be made. It is
        // now the only idle one and must come back; two children at the end confirm that no third
        // was made.
        pool.Deactivate(second);
        Assert.Same(second, pool.Activate(0, default));

        pool.SwitchOffAllBullets();
        Assert.Equal([false, false], home.Children.Select(bullet => bullet.IsActive));
    }

    [Fact]
    public void The_runners_pool_finds_kinds_by_exact_name_and_starts_afresh_after_a_destruction()
    {
        Show(new Node("Level", new Node("Things").As(out var home), new RunnerPool { Objects = [Kind(home, "Roof", 0), Kind(home, "Box", 2)] }));
        Steps();
        var pool = RunnerPool.Current;
        // Case matters: "box" does not match "Box", so the pool falls back to Roof, the first
        // kind, and makes one although its amount is 0.
        Assert.StartsWith("Roof", pool.ActiveTemplate("box", default, Vector3.One).Name);

        var spare = home.Children[1];
        pool.ActiveTemplate("Box", default, Vector3.One).DestroyNow();
        // Once a Box has been destroyed in play, the pool must not hand out the spare left from
        // before. The new node then goes through the usual cycle: back to the pool and out again
        // by its index, 1.
        var fresh = pool.ActiveTemplate("Box", Vector2.UnitX, new Vector3(2));
        Assert.NotSame(spare, fresh);
        Assert.Equal((Vector3.UnitX, new Vector3(2)), (fresh.Position, fresh.LocalScale));

        pool.Deactivate(fresh);
        Assert.Same(fresh, pool.Activate(1, default, Vector3.One));
    }

    /// <summary>
    /// The ratios 1.66 and 1.77 get match 0 yet keep the offset 5.5 of their neighbours 1.5 and
    /// 1.75, while 1920 / 1080, about 1.778, already gives 0.44 and 6.5. Rounding a ratio before
    /// AspectBands.Of could therefore change the outcome.
    /// </summary>
    [Theory]
    [InlineData(2048f / 1536, 0.3f, 6)]
    [InlineData(1.5f, 0.35f, 5.5f)]
    [InlineData(1.66f, 0, 5.5f)]
    [InlineData(1.7f, 0.4f, 5.5f)]
    [InlineData(1.75f, 0.42f, 5.5f)]
    [InlineData(1.77f, 0, 5.5f)]
    [InlineData(1920f / 1080, 0.44f, 6.5f)]
    [InlineData(2, 0.5f, 8.5f)]
    public void Screen_shapes_fall_into_their_bands(float ratio, float match, float offset) =>
        Assert.Equal((match, offset), (AspectBands.ScalerMatch(AspectBands.Of(ratio)), AspectBands.PlayerOffset(AspectBands.Of(ratio))));

    static PooledObject Kind(Node home, string name, int amount) => new(home, new Template(name, () => new Node(name)), amount);

    sealed class Referee : Singleton<Referee>;
}
