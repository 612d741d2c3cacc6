using System.Diagnostics;
using Quillora.Kit;

namespace Quillora.Bench;

/// <summary>Kills the app a hundred times while it saves. Every start must succeed, with all that is older than a second.</summary>
static class Kills
{
    public const string VictimFlag = "--victim";

    const int Times = 100;
    const int AtOnce = 4;
    const string StoreKey = "KillCount";

    static readonly TimeSpan MayBeLost = TimeSpan.FromSeconds(1);

    public static bool Run()
    {
        var lives = Enumerable.Range(0, AtOnce).AsParallel().WithDegreeOfParallelism(AtOnce).SelectMany(Torment).ToList();
        var failures = lives.Count(loss => loss is null);
        var worst = lives.Max() ?? TimeSpan.Zero;
        Console.WriteLine($"Kills: {lives.Count} restarts, {failures} failed, the oldest progress lost was {worst.TotalSeconds:0.00} s old");
        if (worst > MayBeLost) Console.WriteLine("  MISSED: progress older than a second was lost");
        return failures == 0 && worst <= MayBeLost;
    }

    /// <summary>Runs the hub and earns a coin in every frame, printing each total: first the one that it found.</summary>
    public static void LiveUntilKilled(string dataFolder)
    {
        using var bench = new Workbench(dataFolder, static bench =>
        {
            Loop.Step();
            bench.Draw();
        });
        var total = Math.Min(Wallet.Coins, Store.GetInt(StoreKey, 0));
        for (bench.App.Start(); ; bench.App.Step())
        {
            Console.WriteLine(total);
            Wallet.Coins = ++total;
            Store.SetInt(StoreKey, total);
        }
    }

    /// <summary>For each restart on one data folder, how old the oldest lost coin was at the kill; null if it did not start.</summary>
    static IEnumerable<TimeSpan?> Torment(int seed)
    {
        using var device = new TestDevice();
        var dice = new Random(seed);
        var ageAtKill = new Dictionary<int, TimeSpan>();
        for (var life = 0; life <= Times / AtOnce; life++)
        {
            using var victim = Workbench.StartChild(VictimFlag, device.DataFolder);
            var hasStarted = int.TryParse(victim.StandardOutput.ReadLine(), out var found);
            if (life > 0) yield return hasStarted ? ageAtKill.Where(coin => coin.Key > found).Select(coin => coin.Value).DefaultIfEmpty().Max() : null;

            var (clock, lifetime) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(dice.NextDouble() * 2.5));
            var earned = new Dictionary<int, TimeSpan> { [found] = -MayBeLost * 2 };
            while (clock.Elapsed < lifetime && int.TryParse(victim.StandardOutput.ReadLine(), out var total)) earned[total] = clock.Elapsed;
            var killedAt = clock.Elapsed;
            victim.Kill();
            victim.WaitForExit();
            ageAtKill = earned.ToDictionary(coin => coin.Key, coin => killedAt - coin.Value);
        }
    }
}
