using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using GlamTowne;
using OttoAndOla;
using OttoAndOla.Tests;
using Quillora.Kit;

namespace Quillora.Bench;

/// <summary>
/// Kills the app a hundred times in the middle of the newer games (a story film, a spa or hair-salon visit, a pancake,
/// waffle or gummy on the stove, the photo booth) while it also saves a count in every frame. Every start must reach home
/// with all that was saved over a second before the kill, and leave no half-written file behind.
/// </summary>
static class Kills
{
    public const string VictimFlag = "--victim";

    const int Times = 100;
    const int AtOnce = 5;
    const string StoreKey = "KillCount";
    const int StepsPerFrame = 4;

    /// <summary>What the victim prints once the home screen is open, and once it is where it is to be killed.</summary>
    const string Home = "home", InPlace = "in place";

    /// <summary>The longest a victim is let live once in place, in seconds; each kill falls at random within it.</summary>
    const double MostLifeInPlace = 6;

    static readonly TimeSpan MayBeLost = TimeSpan.FromSeconds(1);

    /// <summary>How long a start may take to reach home on a busy machine; one that takes longer is waited for, to tell slow from stuck.</summary>
    static readonly TimeSpan MayTakeToHome = TimeSpan.FromSeconds(120), MostWaitForHome = TimeSpan.FromSeconds(600);

    /// <summary>The longest a victim is let live on its way from home to where it is to be killed.</summary>
    static readonly TimeSpan MostLifeOnTheWay = TimeSpan.FromSeconds(120);

    /// <summary>How long each start took to reach home, or to its kill where it never did.</summary>
    static readonly ConcurrentBag<TimeSpan> StartTimes = [];

    /// <summary>Where a victim goes from the home screen before it is killed, and what it does there until then.</summary>
    static readonly Dictionary<string, Action<App>> Moments = new()
    {
        ["story"] = app =>
        {
            app.OpenFromHome("OttoAndOla");
            app.WaitForScene(AdventureModule.MenuScene);
            app.WaitForMenu();
            app.Choose("TreasureHunt");
            Console.WriteLine(InPlace);
            app.WaitForPlay("MapGame");
            app.SolveMap();
        },
        ["spa"] = app =>
        {
            SalonRoom(app, "Spa", SalonModule.SpaScene);
            app.WaitUntil(() => ShopStateManager.Instance!.IsNavigationEnabled && FaceSaloneState.Instance.Step == 0);
            app.Tap("Hud/NextButton");
            app.WaitUntil(() => FaceSaloneState.Instance.Step == 1 && ShopStateManager.Instance!.IsNavigationEnabled);
            Console.WriteLine(InPlace);
            while (true) SpaScrub.Scrub(app);
        },
        ["hair"] = app =>
        {
            SalonRoom(app, "HairSalon", SalonModule.SalonScene);
            Console.WriteLine(InPlace);
            SalonShaving.ToTheFoam(app);
            SalonShaving.Shave(app);
        },
        ["pancake"] = app => InPlaceAfter(app, KitchenProfile.Pancake.SceneName, KitchenRoads.Pancake),
        ["waffle"] = app => InPlaceAfter(app, KitchenProfile.Waffle.SceneName, KitchenRoads.Waffle),
        ["gummy"] = app => InPlaceAfter(app, KitchenProfile.Gummy.SceneName, KitchenRoads.Gummy),
        ["photo"] = app =>
        {
            StoryRoads.Salon(app);
            Console.WriteLine(InPlace);
            while (true)
            {
                app.WaitUntil(() => !Stage.Find<PhotoBooth>()!.isAnimating && app.CanTap("CameraButton"), what: "the camera is ready");
                app.Tap("CameraButton");
            }
        },
    };

    public static bool Run()
    {
        var lives = Enumerable.Range(0, AtOnce).AsParallel().WithDegreeOfParallelism(AtOnce).SelectMany(seed => Torment(seed).ToList()).ToList();
        var failures = lives.Where(life => life.Failure is not null).ToList();
        var worst = lives.Max(life => life.OldestLost);
        var leftovers = lives.Sum(life => life.Leftovers);
        Console.WriteLine($"Kills: {lives.Count} restarts, {failures.Count} failed, the oldest progress lost was {worst.TotalSeconds:0.00} s old, "
            + $"{lives.Sum(life => life.PhotosLost)} photos lost, {leftovers} half-written files left");
        var starts = StartTimes.Order().ToList();
        Console.WriteLine($"  {starts.Count} starts reached home in {starts[starts.Count / 2].TotalSeconds:0.0} s at the median, "
            + $"{starts[starts.Count * 9 / 10].TotalSeconds:0.0} s at the 90th percentile, {starts[^1].TotalSeconds:0.0} s at the slowest");
        foreach (var group in lives.GroupBy(life => life.Moment).OrderBy(group => group.Key))
            Console.WriteLine($"  killed {group.Count()} times in {group.Key} ({group.Count(life => life.WasInPlace)} there, the others on the way)");
        foreach (var failure in failures.Take(10)) Console.WriteLine($"  FAILED after a kill in {failure.Moment}: {failure.Failure}");
        if (worst > MayBeLost) Console.WriteLine("  MISSED: progress older than a second was lost");
        if (lives.Any(life => life.PhotosLost > 0)) Console.WriteLine("  MISSED: a photo saved over a second before a kill was lost");
        if (leftovers > 0) Console.WriteLine("  MISSED: a half-written file stayed after the next start");
        return failures.Count == 0 && worst <= MayBeLost && leftovers == 0 && lives.All(life => life.PhotosLost == 0);
    }

    /// <summary>Starts the app, goes to the moment, and saves a count in every frame, printing each: first the one that it found.</summary>
    public static void LiveUntilKilled(string dataFolder, string moment)
    {
        var total = 0;
        using var bench = new Workbench(dataFolder, bench =>
        {
            Loop.Step();
            if (Clock.Step % StepsPerFrame == 0) bench.Draw();
            Wallet.Coins = ++total;
            Store.SetInt(StoreKey, total);
            Console.WriteLine(total);
        });
        total = Math.Min(Wallet.Coins, Store.GetInt(StoreKey, 0));
        Console.WriteLine(total);
        var app = bench.App;
        app.OpenFromHome();
        Console.WriteLine(Home);
        try
        {
            Moments[moment](app);
        }
        catch (PlayException stuck)
        {
            // The road's end, or a way that it could not go on: the kill still comes, wherever the app is.
            Console.Error.WriteLine($"{moment}: {stuck.Message.Split('\n')[0]}");
        }
        while (true) app.Wait(1);
    }

    sealed record Life(string Moment, bool WasInPlace, TimeSpan OldestLost, int PhotosLost, int Leftovers, string? Failure);

    /// <summary>The lives of one data folder, each ended by a kill at a random moment; what the next start found of each.</summary>
    static IEnumerable<Life> Torment(int seed)
    {
        using var device = new TestDevice();
        File.WriteAllText(Path.Combine(device.DataFolder, "settings.json"), new JsonObject { ["GalleryFolder"] = "../pictures" }.ToJsonString());
        var dice = new Random(seed);
        var names = Moments.Keys.Order(StringComparer.Ordinal).ToArray();
        var ageAtKill = new Dictionary<int, TimeSpan>();
        List<string> photosKept = [];
        string? lastMoment = null;
        var wasInPlace = false;
        for (var life = 0; life <= Times / AtOnce; life++)
        {
            var moment = names[(seed + life) % names.Length];
            using var victim = Workbench.StartChild(VictimFlag, device.DataFolder, moment);
            var hasStarted = int.TryParse(victim.StandardOutput.ReadLine(), out var found);
            if (lastMoment is not null)
            {
                var photos = Photos(device).ToList();
                var failure = !hasStarted ? "it did not start" : !IsWhole(photos, out var broken) ? $"a photo is not whole: {broken}" : null;
                var lost = hasStarted ? ageAtKill.Where(coin => coin.Key > found).Select(coin => coin.Value).DefaultIfEmpty().Max() : TimeSpan.Zero;
                yield return new(lastMoment, wasInPlace, lost, photosKept.Count(photo => !photos.Contains(photo)), HalfWritten(device).Count(), failure);
            }

            var clock = Stopwatch.StartNew();
            var earned = new Dictionary<int, TimeSpan> { [found] = -MayBeLost * 2 };
            var (inPlaceAt, homeAt) = ((TimeSpan?)null, (TimeSpan?)null);
            var lifeInPlace = TimeSpan.FromSeconds(dice.NextDouble() * MostLifeInPlace);
            // On the way there, too: a slow machine may take long, and a kill on the way is a kill all the same.
            while (clock.Elapsed < (inPlaceAt + lifeInPlace ?? (homeAt is null ? MostWaitForHome : MostLifeOnTheWay)) && victim.StandardOutput.ReadLine() is { } line)
            {
                if (int.TryParse(line, out var total)) earned[total] = clock.Elapsed;
                else if (line == InPlace) inPlaceAt = clock.Elapsed;
                else if (line == Home) homeAt = clock.Elapsed;
            }
            var killedAt = clock.Elapsed;
            var endedItself = victim.HasExited;
            var kill = DateTime.UtcNow;
            victim.Kill();
            victim.WaitForExit();
            StartTimes.Add(homeAt ?? clock.Elapsed);
            if (endedItself || homeAt is null || homeAt > MayTakeToHome)
            {
                var failure = endedItself ? $"it ended by itself with {victim.ExitCode}"
                    : homeAt is { } late ? $"it reached home only after {late.TotalSeconds:0} s"
                    : $"it did not reach home within {MostWaitForHome.TotalSeconds:0} s, still stepping ({earned.Count} saves)";
                yield return new(moment, false, TimeSpan.Zero, 0, 0, failure);
                yield break;
            }
            ageAtKill = earned.ToDictionary(coin => coin.Key, coin => killedAt - coin.Value);
            // A photo is whole in its place from the moment that it has its name there.
            photosKept = [.. Photos(device).Where(photo => kill - File.GetLastWriteTimeUtc(photo) > MayBeLost)];
            (lastMoment, wasInPlace) = (moment, inPlaceAt is not null);
        }
    }

    static IEnumerable<string> Photos(TestDevice device) =>
        Directory.Exists(device.PicturesFolder)
            ? Directory.EnumerateFiles(device.PicturesFolder, "*.png", SearchOption.AllDirectories).Where(path => !Path.GetFileName(path).StartsWith('.'))
            : [];

    /// <summary>Files that a save leaves only while it is under way: a copy that is to replace a file, a picture that has no name yet.</summary>
    static IEnumerable<string> HalfWritten(TestDevice device) =>
        new[] { device.DataFolder, device.PicturesFolder }.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(path => path.EndsWith(".tmp", StringComparison.Ordinal) || Path.GetFileName(path).StartsWith(".saving-", StringComparison.Ordinal));

    /// <summary>Whether every picture is a whole PNG: its signature first and its end chunk last.</summary>
    static bool IsWhole(IEnumerable<string> photos, out string broken)
    {
        broken = "";
        foreach (var photo in photos)
        {
            var bytes = File.ReadAllBytes(photo);
            if (bytes.Length > 20 && bytes[1..4].SequenceEqual("PNG"u8.ToArray()) && bytes[^8..^4].SequenceEqual("IEND"u8.ToArray())) continue;
            broken = Path.GetFileName(photo);
            return false;
        }
        return true;
    }

    static void SalonRoom(App app, string room, string scene)
    {
        app.OpenFromHome("GlamTowne");
        app.WaitForScene(SalonModule.HomeScene);
        app.WaitFor("CharacterSelectionScreen/indian");
        app.Tap("CharacterSelectionScreen/indian");
        app.WaitFor($"ShopSelectionScreen/{room}");
        app.Tap($"ShopSelectionScreen/{room}");
        app.WaitForScene(scene);
    }

    static void InPlaceAfter(App app, string kitchen, Action<App> road)
    {
        void Note(Scene scene)
        {
            if (scene.Name != kitchen) return;
            Console.WriteLine(InPlace);
            Stage.SceneLoaded -= Note;
        }
        Stage.SceneLoaded += Note;
        road(app);
    }
}
