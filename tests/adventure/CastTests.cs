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

    /// <summary>While they play, the band's players keep their hands at their instruments: no arm swings up past the
    /// shoulder (a stroke keyed as a whole angle on top of the held one once swung the cymbal player's hand to his face).</summary>
    [Fact]
    public void TheBandKeepsTheirHandsAtTheirInstruments() => TestDevice.RunOnce(app =>
    {
        Assert.NotNull(Bundle.Load(Path.Combine(AppContext.BaseDirectory, "packs", "dogshowthief", "dogshowthief", "dogshowthief")));
        app.Show(() => [Camera.Orthographic(3.84f), .. Musician.Instruments.Select((name, i) => new Node(name, Musician.Rig(name)).At(-5 + 2 * i, -2).Scaled(Musician.Scale))]);
        var rigs = Musician.Instruments.Select(name => app.Find(name).Get<Rig>()).ToList();
        foreach (var rig in rigs) rig.Play("playing");
        for (var step = 0; step < 30; step++)
        {
            app.Wait(0.05f);
            foreach (var (rig, arm) in rigs.SelectMany(rig => new[] { (rig, "arm-near"), (rig, "arm-far") }))
                Assert.True(MathF.Abs(rig.Bone(arm).Angle) <= 120, $"The {rig.Skin} player's {arm} turns {rig.Bone(arm).Angle:0} degrees.");
        }
    });
}
