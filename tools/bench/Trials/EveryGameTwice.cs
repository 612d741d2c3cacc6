using System.Diagnostics;
using Quillora.Foundation;

namespace Quillora.Bench;

/// <summary>
/// A long sitting: every game played once, in a row, by its quickest honest road, with the home screen between, and the
/// whole round twice. What home holds after the second round must be within 5% of what it held after the first, and no
/// frame outside a change of scene may take over 50 ms.
/// </summary>
sealed class EveryGameTwice
{
    const int Rounds = 2;
    const double MostGrowth = 0.05;
    const double MostMilliseconds = 50;
    const float SettleSeconds = 2;

    /// <summary>A frame is drawn every this many steps: every picture is drawn, and so uploaded, and the sitting takes minutes, not an hour.</summary>
    const int StepsPerFrame = 8;

    /// <summary>How long after a scene has loaded, or a fade has ended, its frames still count as the change of scene.</summary>
    const float SceneChangeSeconds = 0.5f;

    /// <summary>Runs the trial in this process, which the trial starts afresh so that it inherits nothing of what ran before.</summary>
    public const string OwnFlag = "--every-game-twice";

    static readonly (string Game, Action<App> Road)[] Roads =
    [
        ("Rocket", app => ShapeRoad.Play(app, "Rocket")),
        ("Car", app => ShapeRoad.Play(app, "Car")),
        ("LogicTrek", TrekRoad.Play),
        ("Tangrams", TangramRoad.Play),
        ("LetterWalls", ArcadeRoads.LetterWalls),
        ("GloopBurst", ArcadeRoads.GloopBurst),
        ("SweetZip", ArcadeRoads.SweetZip),
        ("OttoAndOla", StoryRoads.Adventure),
        ("GlamTowne", StoryRoads.Salon),
        ("Cake", KitchenRoads.Cake),
        ("Cupcake", KitchenRoads.Cupcake),
        ("Pancake", KitchenRoads.Pancake),
        ("Waffles", KitchenRoads.Waffle),
        ("Gummy", KitchenRoads.Gummy),
    ];

    readonly List<(double Milliseconds, string Where, FrameCause Cause)> slow = [];
    readonly Dictionary<string, int> slowIn = [];
    string game = "home";
    int round;
    long calmFrom;
    bool isNewScene;
    double worst;
    int frames, framesInChanges;

    public static bool Run() => Workbench.RunInChild(OwnFlag);

    /// <summary>Names some of the games, with commas, for a shorter sitting while a cause is looked for.</summary>
    const string GamesSetting = "QUILLORA_SITTING_GAMES";

    public static bool RunHere() => new EveryGameTwice().Sit();

    static IEnumerable<(string Game, Action<App> Road)> Chosen() =>
        Environment.GetEnvironmentVariable(GamesSetting) is { Length: > 0 } names
            ? Roads.Where(road => names.Split(',').Contains(road.Game, StringComparer.OrdinalIgnoreCase))
            : Roads;

    bool Sit()
    {
        using var device = new TestDevice();
        using var bench = new Workbench(device.DataFolder, Step);
        var app = bench.App;
        Stage.SceneLoaded += _ => isNewScene = true;
        var clock = Stopwatch.StartNew();

        app.OpenFromHome();
        var home = new List<long>();
        var afterEach = new List<string>();
        for (round = 1; round <= Rounds; round++)
        {
            foreach (var (name, road) in Chosen())
            {
                game = name;
                road(app);
                new Toddler(app, round, place: name) { WatchesTheScreen = false }.FindTheWayOut(Outing.IsHome);
                game = "home";
                app.Forget();
                afterEach.Add($"{name} {Settled(app)}");
                // As it goes, for a sitting that is slow or stuck: the child's output is shown only at its end.
                Console.Error.WriteLine($"  round {round}: {afterEach[^1]} MB at {clock.Elapsed.TotalMinutes:0.0} min, {slow.Count} slow frames so far");
            }
            home.Add(Settled(app));
            Console.WriteLine($"  round {round}: home holds {home[^1]} MB; after each game: {string.Join(", ", afterEach)}");
            afterEach.Clear();
        }

        var growth = (double)home[^1] / home[0] - 1;
        Console.WriteLine($"Every game twice: {Chosen().Count()} games a round in {clock.Elapsed.TotalMinutes:0.0} min; home holds {string.Join(" then ", home.Select(mb => $"{mb} MB"))} "
            + $"({growth:+0.0%;-0.0%}); {frames} frames, {framesInChanges} of them in changes of scene, worst of the others {worst:0.0} ms, {slow.Count} over {MostMilliseconds} ms");
        if (slow.Count > 0) Console.WriteLine($"  over {MostMilliseconds} ms, by game and round: {string.Join(", ", slowIn.Select(pair => $"{pair.Key} {pair.Value}"))}");
        if (slow.Count > 0)
        {
            var kinds = slow.GroupBy(frame => frame.Cause.Kind(frame.Milliseconds)).OrderByDescending(kind => kind.Count());
            Console.WriteLine($"  over {MostMilliseconds} ms, by what they spent it on: {string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Count()}"))}");
        }
        foreach (var frame in slow.Where(frame => frame.Cause.Kind(frame.Milliseconds) is not "waited").OrderByDescending(frame => frame.Milliseconds).Take(20))
            Console.WriteLine($"  slow: {frame.Milliseconds:0} ms in {frame.Where}; {frame.Cause.Describe(frame.Milliseconds)}");
        foreach (var frame in slow.OrderByDescending(frame => frame.Milliseconds).Take(10))
            Console.WriteLine($"  slowest: {frame.Milliseconds:0} ms in {frame.Where}; {frame.Cause.Describe(frame.Milliseconds)}");
        var missed = new List<string>();
        if (growth > MostGrowth) missed.Add($"home holds over {MostGrowth:0%} more after the second round than after the first");
        if (slow.Count > 0) missed.Add($"{slow.Count} frames outside changes of scene took over {MostMilliseconds} ms");
        foreach (var miss in missed) Console.WriteLine($"  MISSED: {miss}");
        return missed.Count == 0;
    }

    /// <summary>What home holds once the collector has run and it has settled.</summary>
    static long Settled(App app)
    {
        app.Wait(SettleSeconds);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Workbench.SettledMegabytes(app, 0);
    }

    /// <summary>Steps the app and times it; draws every few steps, and on a new scene's first, and times that with it.</summary>
    void Step(Workbench bench)
    {
        var start = Stopwatch.GetTimestamp();
        var before = FrameCause.Now();
        Loop.Step();
        var drawn = isNewScene || Clock.Step % StepsPerFrame == 0;
        if (isNewScene) calmFrom = Clock.Step + (long)(SceneChangeSeconds * Clock.TargetRate);
        isNewScene = false;
        if (drawn) bench.Draw();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (TransitionHandler.Instance is { isTransitingScene: true }) calmFrom = Clock.Step + (long)(SceneChangeSeconds * Clock.TargetRate);
        if (!drawn) return;
        frames++;
        if (Clock.Step < calmFrom)
        {
            framesInChanges++;
            return;
        }
        worst = Math.Max(worst, took);
        if (took <= MostMilliseconds) return;
        slow.Add((took, $"round {round}, {game}, scene {Stage.Current.Name}, step {Clock.Step}", FrameCause.Now() - before));
        slowIn[$"{game} {round}"] = slowIn.GetValueOrDefault($"{game} {round}") + 1;
    }
}
