/*
 * Lets a seeded Toddler mash at the hub and in each game for ten minutes, and checks that there is
 * still a way home. Each round mashes until the toddler strays or the time is spent, then finds
 * the way out, and the rounds go on while time is left.
 */
namespace Quillora.WholeApp.Tests;

/// <summary>Ten minutes of a toddler in each place. QUILLORA_SEEDS=1-40 tries more toddlers than the one that is kept.</summary>
public sealed class RoughPlayTests
{
    const float Sitting = 600;

    public static TheoryData<int> Seeds => [.. SeedRange()];

    public static IEnumerable<object[]> GamesAndSeeds => Outing.Everywhere.SelectMany(game => SeedRange().Select(seed => new object[] { game.Icon, seed }));

    [Theory, MemberData(nameof(Seeds))]
    public void TheHubSurvives(int seed)
    {
        using var device = new TestDevice { Seed = seed };
        device.Run(app =>
        {
            var toddler = new Toddler(app, seed, place: "the hub");
            app.Start();
            for (var left = Sitting; left > 0;)
            {
                // Mash returns the time it used, which may be less than what was left if the
                // toddler entered a game.
                left -= toddler.Mash(left, until: Outing.IsInAGame);
                toddler.FindTheWayOut(Outing.IsHome);
            }
        });
    }

    [Theory, MemberData(nameof(GamesAndSeeds))]
    [InlineData("Tangrams", 617)]
    public void AGameSurvives(string icon, int seed)
    {
        using var device = new TestDevice { Seed = seed };
        device.Run(app =>
        {
            var toddler = new Toddler(app, seed, place: icon);
            var hasLeft = false;
            Stage.SceneLoaded += scene => hasLeft |= scene.Name == "ExitScreen";
            for (var left = Sitting; left > 0;)
            {
                Outing.To(icon).Enter(app);
                // Cleared on each entry, or the exit of the round before would end this one at
                // once.
                hasLeft = false;
                left -= toddler.Mash(left, until: () => hasLeft);
                toddler.FindTheWayOut(Outing.IsHome);
                Assert.Equal((1, false), (Clock.TimeScale, Screen.IsPortrait));
            }
        });
    }

    static IEnumerable<int> SeedRange()
    {
        var limits = (Environment.GetEnvironmentVariable("QUILLORA_SEEDS") ?? "1").Split('-').Select(int.Parse).ToArray();
        // "1-40" gives the seeds 1 to 40. A single "7" is both first and last limit, and gives
        // just 7.
        return Enumerable.Range(limits[0], limits[^1] - limits[0] + 1);
    }
}
