namespace Quillora.Bench;

/// <summary>On how many cores a scenario is measured: all that the benchmark was given, or two, as on a family laptop.</summary>
enum Cores { All, Two }

/// <summary>
/// What one scenario cost. Times are in milliseconds; logic and bytes are means for a step; idle is the CPU time that the
/// whole process takes for each second of real time once the child stops touching, in cores.
/// </summary>
sealed record Measurement(
    double Median, double Percentile95, double Worst, double Logic, double Bytes, double ResidentMegabytes, double IdleCores,
    IReadOnlyList<string>? Complaints = null)
{
    public const string Heading = "scenario             cores  median     p95   worst  x floor   logic  bytes/step  resident   idle";

    /// <summary>A frame slower than this shows as a stutter; a small machine is allowed a little more.</summary>
    static double MostMilliseconds(Cores cores) => cores == Cores.All ? 33 : 50;

    /// <summary>Two cores may take this many times as long for the usual frame as all of them.</summary>
    const double MostSlowerOnTwo = 2;

    public string Row(string name, Cores cores, Measurement floor) =>
        $"{name,-20} {(cores == Cores.All ? "all" : "two"),5} {Median,7:0.0} {Percentile95,7:0.0} {Worst,7:0.0} {Percentile95 / floor.Percentile95,8:0.0} "
        + $"{Logic,7:0.000} {Bytes,11:0} {ResidentMegabytes,6:0} MB {IdleCores,6:0.00}";

    public IEnumerable<string> MissedBudgets(Cores cores, Measurement floor, long mostMegabytes, double? mostIdleCores)
    {
        var on = cores == Cores.All ? "on all cores" : "on two cores";
        if (IdleCores > mostIdleCores) yield return $"left alone {on}, it keeps over {mostIdleCores:0.00} of a core busy";
        if (Percentile95 > 5 * floor.Percentile95) yield return $"the 95th percentile {on} is over 5 times the floor's";
        if (Worst > MostMilliseconds(cores)) yield return $"a frame {on} took over {MostMilliseconds(cores)} ms";
        if (Logic > 0.5) yield return $"a step {on} takes over 0.5 ms";
        if (Bytes > 1024) yield return "a step allocates over 1 KB";
        if (ResidentMegabytes > mostMegabytes) yield return $"over {mostMegabytes} MB are resident";
        foreach (var complaint in Complaints ?? []) yield return complaint;
    }

    public static IEnumerable<string> MissedBetween(Measurement onAll, Measurement onTwo)
    {
        if (onTwo.Median > MostSlowerOnTwo * onAll.Median)
            yield return $"the median frame on two cores is {onTwo.Median / onAll.Median:0.0} times that on all cores";
    }
}
