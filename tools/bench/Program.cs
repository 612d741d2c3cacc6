using System.Text.Json;
using Quillora.Bench;

const string MeasureFlag = "--measure";

NativeHeap.LimitArenas();

var scenarios = Scenario.All().ToDictionary(scenario => scenario.Name, StringComparer.OrdinalIgnoreCase);
var trials = new Dictionary<string, Func<bool>>(StringComparer.OrdinalIgnoreCase)
{
    [nameof(FirstPicture)] = FirstPicture.Run,
    [nameof(Kills)] = Kills.Run,
    [nameof(LongSitting)] = LongSitting.Run,
    [nameof(ThreeGames)] = ThreeGames.Run,
};

switch (args)
{
    case [MeasureFlag, var name]:
        Console.WriteLine(JsonSerializer.Serialize(Meter.Measure(scenarios[name])));
        return 0;
    case [Kills.VictimFlag, var dataFolder]:
        Kills.LiveUntilKilled(dataFolder);
        return 0;
    case [ThreeGames.OwnFlag]:
        return ThreeGames.RunHere() ? 0 : 1;
}

string[] known = [.. scenarios.Keys, .. trials.Keys];
if (args.Except(known, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no scenario \"{unknown}\". There are: {string.Join(", ", known)}");
    return 2;
}

var chosen = args.Length > 0 ? args : known;
var isWithinBudget = !chosen.Any(scenarios.ContainsKey) || MeasureAll(chosen.Where(scenarios.ContainsKey));
foreach (var name in chosen.Where(trials.ContainsKey)) isWithinBudget &= trials[name]();
return isWithinBudget ? 0 : 1;

bool MeasureAll(IEnumerable<string> names)
{
    if (InOwnProcess(nameof(Floor)) is not { } floor) return false;
    Console.WriteLine(Measurement.Heading);
    var allPassed = Report(nameof(Floor), floor, floor);
    foreach (var name in names.Where(name => scenarios[name] is not Floor))
    {
        allPassed &= InOwnProcess(name) is { } measured && Report(name, measured, floor);
    }
    return allPassed;
}

bool Report(string name, Measurement measured, Measurement floor)
{
    Console.WriteLine(measured.Row(name, floor));
    var missed = measured.MissedBudgets(floor, scenarios[name].MostMegabytes, scenarios[name].MostIdleCores).ToList();
    foreach (var budget in missed) Console.WriteLine($"  MISSED: {budget}");
    return missed.Count == 0;
}

static Measurement? InOwnProcess(string name)
{
    using var child = Workbench.StartChild(MeasureFlag, name);
    var output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    if (child.ExitCode == 0) return JsonSerializer.Deserialize<Measurement>(output.Trim().Split('\n')[^1]);

    Console.WriteLine($"{name} could not be played.");
    return null;
}
