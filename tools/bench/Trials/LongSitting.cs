/*
 * Plays every outing twenty times in one process and compares each return home with that game's
 * first, so that anything left behind shows as a difference. Sit runs the rounds, while Visit
 * plays one game and answers a text that describes the app afterwards. Both add to the shared
 * complaints, and the trial passes only if that list stays empty. The scene handler and Visit
 * share hasLeft, which ends the play once the exit scene has loaded.
 */
using Quillora.Foundation;
using Quillora.Kit;

namespace Quillora.Bench;

/// <summary>Twenty rounds through every game: each visit must leave the app as the first one did, and memory must not creep.</summary>
sealed class LongSitting
{
    const int Rounds = 20;
    /// <summary>
    /// Counted from one, so its reading is resident[1]; what the first round loads for the first
    /// time is not taken for growth.
    /// </summary>
    const int SettledRound = 2;
    const double MostGrowth = 0.1;
    const float SecondsOfPlay = 25;

    /// <summary>Enough frames to rasterise and upload what each scene shows, at a fraction of the time.</summary>
    const int StepsPerFrame = 40;

    readonly List<string> complaints = [];
    bool hasLeft;

    public static bool Run() => new LongSitting().Sit();

    bool Sit()
    {
        using var device = new TestDevice();
        using var bench = new Workbench(device.DataFolder, StepsPerFrame);
        var app = bench.App;
        Stage.SceneLoaded += scene => hasLeft = hasLeft || scene.Name == Startup.ExitScene;

        var resident = new List<long>();
        var firstReturns = new Dictionary<Outing, string>();
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var game in Outing.All)
            {
                var state = Visit(app, game, new Toddler(app, seed: round, place: game.Icon) { WatchesTheScreen = false });
                // TryAdd succeeds only on a game's first visit, which has nothing to be compared
                // with. Later visits are held against that first text, not the one before, so a
                // lasting change is reported again in each round.
                if (!firstReturns.TryAdd(game, state) && firstReturns[game] != state)
                    complaints.Add($"after {game.Icon} in round {round}: {state}; the first time: {firstReturns[game]}");
            }
            resident.Add(Environment.WorkingSet >> 20);
        }

        // With 400 MB after round 2 and 450 MB after round 20 this gives 0.125, which is over the
        // limit.
        var growth = (double)resident[^1] / resident[SettledRound - 1] - 1;
        if (growth > MostGrowth) complaints.Add($"memory grew by over {MostGrowth:0%} after round {SettledRound}");
        Console.WriteLine($"Long sitting: {Rounds * Outing.All.Count} visits, {Wallet.Coins} coins, memory {growth:+0.0%;-0.0%}");
        Console.WriteLine($"  MB resident after each round: {string.Join(' ', resident)}");
        foreach (var complaint in complaints.Take(10)) Console.WriteLine($"  MISSED: {complaint}");
        return complaints.Count == 0;
    }

    /// <summary>Plays a game and comes home; answers what the app is like then.</summary>
    string Visit(App app, Outing game, Toddler toddler)
    {
        var coins = Wallet.Coins;
        game.Enter(app);
        // Cleared only once the game is entered, or the exit scene of the visit before would end
        // this play at once.
        hasLeft = false;
        if (Screen.IsPortrait != game.IsPortrait) complaints.Add($"{game.Icon} opened in {Screen.Orientation}");
        toddler.Mash(SecondsOfPlay, until: () => hasLeft);
        toddler.FindTheWayOut(Outing.IsHome);
        app.Wait(3);
        app.Forget();

        if (Wallet.Coins < coins) complaints.Add($"{game.Icon} turned {coins} coins into {Wallet.Coins}");
        if (Screen.IsPortrait || Clock.TimeScale != 1) complaints.Add($"{game.Icon} left {Screen.Orientation}, time scale {Clock.TimeScale}");
        var tunes = Stage.FindAll<SoundSource>().Count(source => source is { Loop: true, IsPlaying: true, Volume: > 0, Mute: false });
        var persistent = Stage.Scenes[0].Roots.Select(node => node.Name).Order();
        // Sit compares this text as a whole, so names are sorted, and a value that varies by
        // nature must stay out of it.
        return $"{Clock.TargetRate} steps a second, {tunes} tunes, {TWSceneManager.Instance.Entries.Count} stacked scenes, "
            + $"kept [{string.Join(", ", persistent)}], bundles [{string.Join(", ", Assets.Bundles.Select(b => b.Name).Order())}]";
    }
}
