/*
 * Measures the time from starting the desktop program to the line it prints for its first picture.
 * Run takes five starts one after another, each on its own TestDevice, and passes if their median
 * is within the limit. TimeOneStart reads the child's output for that line and then kills it.
 */
using System.Diagnostics;

namespace Quillora.Bench;

/// <summary>Starts the built program on a new device a few times, and times how long it takes to show the splash.</summary>
static class FirstPicture
{
    const int Starts = 5;
    const double MostSeconds = 1.2;

    public static bool Run()
    {
        var times = Enumerable.Range(0, Starts).Select(_ => TimeOneStart()).Order().ToList();
        // With five sorted times this is index 2, the third, so two slow starts cannot fail the
        // trial alone.
        var median = times[Starts / 2];
        Console.WriteLine($"FirstPicture: {median:0.00} s, the median of {Starts} starts from {times[0]:0.00} to {times[^1]:0.00} s");
        if (median > MostSeconds) Console.WriteLine($"  MISSED: the first picture takes over {MostSeconds} s");
        return median <= MostSeconds;
    }

    static double TimeOneStart()
    {
        using var device = new TestDevice();
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopApp).Assembly.Location, "--verbose"]) { RedirectStandardOutput = true };
        start.Environment["QUILLORA_DATA"] = device.DataFolder;

        // Started before the process, so launching the runtime counts too.
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start) ?? throw new InvalidOperationException("The program cannot be started.");
        string? line;
        do line = program.StandardOutput.ReadLine();
        while (line is not (null or DesktopApp.FirstPictureLine));
        // A null line means the output ended without the picture. Infinity sorts last, so three
        // such starts make the median infinite and the trial misses.
        var seconds = line is null ? double.PositiveInfinity : clock.Elapsed.TotalSeconds;
        program.Kill();
        program.WaitForExit();
        return seconds;
    }
}
