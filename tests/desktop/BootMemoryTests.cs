using System.Diagnostics;
using Xunit.Abstractions;

namespace Quillora.Desktop.Tests;

[CollectionDefinition(nameof(BootMemoryTests), DisableParallelization = true)]
public sealed class Alone;

/// <summary>A test project boots the app hundreds of times in one process: what a boot keeps must stay small.</summary>
[Collection(nameof(BootMemoryTests))]
public sealed class BootMemoryTests(ITestOutputHelper output)
{
    const int Boots = 30;
    const int WarmUps = 3;

    // A boot's statics and compiled code stay until the process ends: about 2.5 MB on the managed heap and 4 MB of code a
    // boot. Its bitmaps, which its statics reached, kept another 17 MB a boot until they were freed at its end.
    const long MostGrowthPerBoot = 12 << 20;

    [Fact]
    public void ThirtyBootsKeepLittleOfTheTestProcess()
    {
        for (var i = 0; i < WarmUps; i++) Boot();
        var (heap, resident) = Measure();
        for (var i = WarmUps; i < Boots; i++) Boot();
        var (heapAfter, residentAfter) = Measure();

        output.WriteLine($"{Boots - WarmUps} boots: managed heap {heap >> 20} → {heapAfter >> 20} MB, resident {resident >> 20} → {residentAfter >> 20} MB");
        Assert.InRange(residentAfter - resident, long.MinValue, (Boots - WarmUps) * MostGrowthPerBoot);
    }

    // The sample draws one of everything that the engine draws.
    static void Boot() => TestDevice.RunOnce(app =>
    {
        app.Launch(SampleModule.Scene);
        app.Tap("Counter");
        app.Snapshot("sample/boot");
    });

    static (long Heap, long Resident) Measure()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true), self.WorkingSet64);
    }
}
