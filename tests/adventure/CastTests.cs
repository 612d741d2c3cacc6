namespace OttoAndOla.Tests;

public sealed class CastTests
{
    /// <summary>Every shared move finds every bone and attachment it names in both drawings, seen from the front and from
    /// behind, and runs to its end.</summary>
    [Theory, InlineData(null), InlineData(Kid.Back)]
    public void BothFriendsPlayEveryMove(string? skin) => TestDevice.RunOnce(app =>
    {
        app.Show(() => [Camera.Orthographic(3.84f), Otto.Create().At(-2, -2).Scaled(0.4f), Ola.Create().At(2, -2).Scaled(0.4f)]);
        foreach (var kid in new[] { Otto.Kid, Ola.Kid })
        {
            var rig = app.Find(kid.Name).Get<Rig>();
            Assert.True(skin is null || rig.HasSkin(skin), $"{kid.Name} has no skin \"{skin}\".");
            rig.Skin = skin;
            foreach (var move in KidMoves.For(kid))
            {
                var entry = rig.Play(move.Name);
                app.Wait(move.Length + 0.1f);
                Assert.True(entry.IsComplete || entry.Loop, $"{kid.Name} did not finish {move.Name}.");
            }
        }
    });

    [Fact]
    public void TheMenuFindsTheMovesItPlays()
    {
        foreach (var kid in new[] { Otto.Kid, Ola.Kid })
            Assert.Superset(new HashSet<string> { "jump", "idle", "walk", "talk" }, KidMoves.For(kid).Select(move => move.Name).ToHashSet());
    }
}
