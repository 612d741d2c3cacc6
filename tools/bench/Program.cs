/*
 * Runs the scenarios and trials named as arguments, or all of them when none is named, and exits
 * with 0 if all passed, 1 if not and 2 for an unknown name. Each scenario is played in a child
 * process, once on all cores and once on two. The child is started with the measure flag and
 * prints its Measurement as JSON, which the parent reads and holds against the budgets and the
 * Floor scenario. Trials judge themselves and return whether they passed.
 */
using System.Text.Json;
using Quillora.Bench;

const string MeasureFlag = "--measure";

// Which two cores stand for a family laptop: others may be chosen, so that it can be measured beside other work.
const string TwoCoresSetting = "QUILLORA_BENCH_TWO_CORES";
const string UsualTwoCores = "0,1";

// Stands before the arguments are looked at, so that it applies to the parent and to its children
// alike.
NativeHeap.LimitArenas();

var scenarios = Scenario.All().ToDictionary(scenario => scenario.Name, StringComparer.OrdinalIgnoreCase);
var trials = new Dictionary<string, Func<bool>>(StringComparer.OrdinalIgnoreCase)
{
    [nameof(FirstPicture)] = FirstPicture.Run,
    [nameof(Kills)] = Kills.Run,
    [nameof(LongSitting)] = LongSitting.Run,
    [nameof(ThreeGames)] = ThreeGames.Run,
    [nameof(FiveKitchens)] = FiveKitchens.Run,
    [nameof(EveryGameTwice)] = EveryGameTwice.Run,
};

// These forms are for child processes. They must be matched before the names are checked, which
// would refuse the flags as unknown; other arguments fall through.
switch (args)
{
    case [MeasureFlag, var name]:
        Console.WriteLine(JsonSerializer.Serialize(Meter.Measure(scenarios[name])));
        return 0;
    case [Kills.VictimFlag, var dataFolder, var moment]:
        Kills.LiveUntilKilled(dataFolder, moment);
        return 0;
    case [ThreeGames.OwnFlag]:
        return ThreeGames.RunHere() ? 0 : 1;
    case [FiveKitchens.OwnFlag]:
        return FiveKitchens.RunHere() ? 0 : 1;
    case [EveryGameTwice.OwnFlag]:
        return EveryGameTwice.RunHere() ? 0 : 1;
}

string[] known = [.. scenarios.Keys, .. trials.Keys];
// One unknown name stops the run before anything is measured.
if (args.Except(known, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no scenario \"{unknown}\". There are: {string.Join(", ", known)}");
    return 2;
}

var chosen = args.Length > 0 ? args : known;
// The floor is measured only if a scenario was chosen. In the next line &= calls each trial even
// after a miss, so that one run reports them all.
var isWithinBudget = !chosen.Any(scenarios.ContainsKey) || MeasureAll(chosen.Where(scenarios.ContainsKey));
foreach (var name in chosen.Where(trials.ContainsKey)) isWithinBudget &= trials[name]();
return isWithinBudget ? 0 : 1;

bool MeasureAll(IEnumerable<string> names)
{
    var twoCores = Environment.GetEnvironmentVariable(TwoCoresSetting) is { Length: > 0 } chosen ? chosen : UsualTwoCores;
    var floors = new Dictionary<Cores, Measurement>();
    foreach (var cores in (Cores[])[Cores.All, Cores.Two])
    {
        // The floor comes first, as the rows and budgets are worked out against it; without it on
        // both sets of cores nothing can be judged.
        if (InOwnProcess(nameof(Floor), cores, twoCores) is not { } floor) return false;
        floors[cores] = floor;
    }
    Console.WriteLine($"On all cores ({Environment.ProcessorCount}) and on two ({twoCores}):");
    Console.WriteLine(Measurement.Heading);
    var allPassed = Report(nameof(Floor), floors[Cores.All], floors[Cores.Two], floors);
    // The floor has been reported already, against itself, and is not played again.
    foreach (var name in names.Where(name => scenarios[name] is not Floor))
    {
        var onAll = InOwnProcess(name, Cores.All, twoCores);
        var onTwo = InOwnProcess(name, Cores.Two, twoCores);
        // Both runs are made before this test, so a failure on all cores does not skip the one on
        // two; a missing result counts as a miss.
        allPassed &= onAll is not null && onTwo is not null && Report(name, onAll, onTwo, floors);
    }
    return allPassed;
}

bool Report(string name, Measurement onAll, Measurement onTwo, Dictionary<Cores, Measurement> floors)
{
    Console.WriteLine(onAll.Row(name, Cores.All, floors[Cores.All]));
    Console.WriteLine(onTwo.Row("", Cores.Two, floors[Cores.Two]));
    var scenario = scenarios[name];
    // Some complaints do not name the cores, such as the one about bytes per step; missed in both
    // runs, they are printed once.
    var missed = onAll.MissedBudgets(Cores.All, floors[Cores.All], scenario.MostMegabytes, scenario.MostIdleCores)
        .Concat(onTwo.MissedBudgets(Cores.Two, floors[Cores.Two], scenario.MostMegabytes, scenario.MostIdleCores))
        .Concat(Measurement.MissedBetween(onAll, onTwo))
        .Distinct().ToList();
    foreach (var budget in missed) Console.WriteLine($"  MISSED: {budget}");
    return missed.Count == 0;
}

static Measurement? InOwnProcess(string name, Cores cores, string twoCores)
{
    using var child = Workbench.StartChildOn(cores == Cores.Two ? twoCores : null, MeasureFlag, name);
    // The output is read to its end before the wait: a child that filled the pipe would otherwise
    // block while the parent waited for it.
    var output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    // Only the last line is parsed, so a scenario may print before its result, but nothing may be
    // printed after it.
    if (child.ExitCode == 0) return JsonSerializer.Deserialize<Measurement>(output.Trim().Split('\n')[^1]);

    Console.WriteLine($"{name} could not be played on {(cores == Cores.Two ? "two cores" : "all cores")}.");
    return null;
}
