namespace Quillora.Bench;

/// <summary>
/// What one scenario cost. Times are in milliseconds; logic and bytes are means for a step; idle is the CPU time that the
/// whole process takes for each second of real time once the child stops touching, in cores.
/// </summary>
sealed record Measurement(
    double Median, double Percentile95, double Worst, double Logic, double Bytes, double ResidentMegabytes, double IdleCores,
    IReadOnlyList<string>? Complaints = null)
{
    public const string Heading = "scenario              median     p95   worst  x floor   logic  bytes/step  resident   idle";

    public string Row(string name, Measurement floor) =>
        $"{name,-20} {Median,7:0.0} {Percentile95,7:0.0} {Worst,7:0.0} {Percentile95 / floor.Percentile95,8:0.0} "
        + $"{Logic,7:0.000} {Bytes,11:0} {ResidentMegabytes,6:0} MB {IdleCores,6:0.00}";

    public IEnumerable<string> MissedBudgets(Measurement floor, long mostMegabytes, double? mostIdleCores)
    {
        if (IdleCores > mostIdleCores) yield return $"left alone, it keeps over {mostIdleCores:0.00} of a core busy";
        if (Percentile95 > 5 * floor.Percentile95) yield return "the 95th percentile is over 5 times the floor's";
        if (Worst > 50) yield return "a frame took over 50 ms";
        if (Logic > 0.5) yield return "a step takes over 0.5 ms";
        if (Bytes > 1024) yield return "a step allocates over 1 KB";
        if (ResidentMegabytes > mostMegabytes) yield return $"over {mostMegabytes} MB are resident";
        foreach (var complaint in Complaints ?? []) yield return complaint;
    }
}
