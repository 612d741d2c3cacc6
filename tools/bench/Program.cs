using System.Diagnostics;
using System.Text.Json;
using Quillora.Bench;

const string Measure = "--measure";

var scenarios = Scenario.All().ToDictionary(scenario => scenario.Name, StringComparer.OrdinalIgnoreCase);
if (args is [Measure, var only])
{
    Console.WriteLine(JsonSerializer.Serialize(Meter.Measure(scenarios[only])));
    return 0;
}
if (args.FirstOrDefault(name => !scenarios.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no scenario \"{unknown}\". There are: {string.Join(", ", scenarios.Keys)}");
    return 2;
}

if (InOwnProcess(nameof(Floor)) is not { } floor) return 1;
Console.WriteLine(Measurement.Heading);
var isWithinBudget = Report(nameof(Floor), floor);
foreach (var name in (args.Length > 0 ? args : [.. scenarios.Keys]).Where(name => scenarios[name] is not Floor))
{
    isWithinBudget &= InOwnProcess(name) is { } measured && Report(name, measured);
}
return isWithinBudget ? 0 : 1;

bool Report(string name, Measurement measured)
{
    Console.WriteLine(measured.Row(name, floor));
    var missed = measured.MissedBudgets(floor).ToList();
    foreach (var budget in missed) Console.WriteLine($"  MISSED: {budget}");
    return missed.Count == 0;
}

// A process for each scenario, so that none inherits another's statics, memory or compiled code.
static Measurement? InOwnProcess(string name)
{
    var start = new ProcessStartInfo("dotnet", [typeof(Scenario).Assembly.Location, Measure, name]) { RedirectStandardOutput = true };
    using var child = Process.Start(start)!;
    var output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    if (child.ExitCode == 0) return JsonSerializer.Deserialize<Measurement>(output.Trim().Split('\n')[^1]);

    Console.WriteLine($"{name} could not be played.");
    return null;
}
