/*
 * Keeps an account of the process's memory from the look at which the most was resident. Look must
 * be called repeatedly during play; at each new maximum it gathers the figures at once, since they
 * could not be had afterwards, and Tell later prints the text kept. The figures come from the
 * kernel, the C library, the runtime and the drawing library, and they overlap, so they are not to
 * be added up.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Quillora.Engine;

namespace Quillora.Bench;

/// <summary>What was resident when the most was: the kernel's count by kind of page, and what the app's parts hold of it.</summary>
sealed class PeakMemory
{
    long most;
    string told = "";

    /// <summary>Looks at what is resident now, and keeps the account if it is the most yet.</summary>
    public void Look(string where)
    {
        var resident = Environment.WorkingSet;
        if (resident <= most) return;
        most = resident;
        var pages = Pages();
        var heap = GC.GetGCMemoryInfo();
        // Only Linux is asked for the C heap; elsewhere its figures read 0.
        var native = OperatingSystem.IsLinux() ? mallinfo2() : default;
        // Byte counts are shifted by 20 to give MB, but the kernel's counts are in kB and need
        // only 10: 204800 >> 10 = 200 MB.
        told = $"{resident >> 20} MB resident in {where}\n"
            + $"    pages: anonymous {pages.GetValueOrDefault("RssAnon") >> 10} MB, files {pages.GetValueOrDefault("RssFile") >> 10} MB, "
            + $"shared {pages.GetValueOrDefault("RssShmem") >> 10} MB\n"
            + $"    bitmaps of pictures {Warmup.BitmapBytes >> 20} MB, drawing's cache {SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} MB, "
            + $"managed heap {heap.HeapSizeBytes >> 20} MB of {heap.TotalCommittedBytes >> 20} MB committed, "
            + $"C heap {(long)native.uordblks >> 20} MB in arenas ({(long)native.fordblks >> 20} MB free there) + {(long)native.hblkhd >> 20} MB mapped, "
            + $"{System.Diagnostics.Process.GetCurrentProcess().Threads.Count} threads\n"
            + $"    largest bitmaps: {string.Join(", ", Warmup.LargestBitmaps(8).Select(held => $"{held.Picture} {held.Bytes / 1e6:0.0} MB"))}";
    }

    public void Tell() => Console.Error.WriteLine($"  At the peak: {told}");

    /// <summary>The kernel's counts of the process's resident pages, in kB.</summary>
    static Dictionary<string, long> Pages()
    {
        var counts = new Dictionary<string, long>();
        // Without this file the dictionary stays empty, and the account shows 0 for each kind of
        // page.
        if (!File.Exists("/proc/self/status")) return counts;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            // "RssAnon: 204800 kB" gives the key "RssAnon" and the number 204800; lines that do
            // not begin with "Rss" are passed over.
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[0].StartsWith("Rss", StringComparison.Ordinal)
                && long.TryParse(parts[1].Trim().Split(' ')[0], out var kilobytes))
                counts[parts[0]] = kilobytes;
        }
        return counts;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct HeapCounts
    {
        /// <summary>
        /// The order and width of these fields must match the C struct, which is returned by value;
        /// moving one would silently shift the figures.
        /// </summary>
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

#pragma warning disable SYSLIB1054, IDE1006 // The C library's own name; a struct of integers needs no marshalling.
    [DllImport("libc.so.6")]
    static extern HeapCounts mallinfo2();
#pragma warning restore SYSLIB1054, IDE1006
}
