/*
 * Loads bundles from zip files written for the test, or from texts in memory, and checks when
 * their content is read, parsed, kept and let go. What a call costs is measured as the bytes
 * allocated on the current thread before and after it; what is kept is seen through weak
 * references after a forced collection. Both measures are easily upset: warm-up work has to come
 * before the first count, and no stray strong reference may be left in the test's own frame.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Quillora.Engine.Tests;

public class BundleTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a file.
    /// </summary>
    readonly string path = Path.Combine(Path.GetTempPath(), $"bundle-{Guid.NewGuid():N}.zip");
    /// <summary>
    /// A field keeps the sprite reachable until the test sets it to null; a local could be
    /// collected after its last use.
    /// </summary>
    Sprite? kept;

    public override void Dispose()
    {
        base.Dispose();
        // Delete does not mind a missing file, so a test that wrote no zip passes here too.
        File.Delete(path);
    }

    [Fact]
    public void A_file_is_read_into_one_array_of_its_own_size()
    {
        var music = new byte[1 << 20];
        // Random bytes hardly compress, and the fixed seed gives the same ones on each run.
        new Random(1).NextBytes(music);
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("test/audio/music.ogg", CompressionLevel.Optimal).Open()) entry.Write(music);
        var bundle = Bundle.Load(path)!;
        // A first read, not counted, takes the one-time allocations out of the measurement.
        bundle.Read("test/audio/music.ogg");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = bundle.Read("test/audio/music.ogg");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(music, read);
        // The array itself is 1,048,576 bytes and the limit 1,179,648, so there is room for small
        // helpers but not for a second copy or a buffer that grows by doubling.
        Assert.InRange(allocated, music.Length, music.Length * 9 / 8);
    }

    [Fact]
    public void A_prepared_bundle_has_read_its_sounds_and_parsed_its_pictures_before_their_first_use()
    {
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            zip.CreateEntryFromFile(Path.Combine(AppContext.BaseDirectory, "Clips", "audio", "long.ogg"), "test/audio/long.ogg");
            using var sheet = new StreamWriter(zip.CreateEntry("test/art/sheet.svg").Open());
            sheet.Write("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4000 4000\">");
            // The 200 shapes come to more than 18,000 characters, so parsing them after the count
            // starts would break the 8 KiB limit below.
            for (var i = 0; i < 200; i++) sheet.Write($"<g id=\"blob-{i}\" data-box=\"0 0 40 30\"><path d=\"M{i} 0 C 10 20 30 40 {i} 50 Z\" fill=\"#D04A3C\"/></g>");
            sheet.Write("</svg>");
        }
        var bundle = Bundle.Load(path)!;
        var ready = bundle.Prepare();
        // Asking again hands back the same preparation instead of starting another.
        Assert.Same(ready, bundle.Prepare());
        Steps();
        Assert.True(ready.IsDone);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var length = ((Sound)"test/long").Length;
        var size = Sprite.Load("test/sheet#blob-199").Size;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(3, length, 0.01f);
        Assert.Equal(new Vector2(40, 30), size);
        Assert.InRange(allocated, 0, 8 << 10);
    }

    [Fact]
    public void A_parsed_picture_file_is_kept_while_a_sprite_cut_from_it_is_held_and_parsed_again_once_none_is()
    {
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        using (var sheet = new StreamWriter(zip.CreateEntry("test/art/sheet.svg").Open()))
            sheet.Write("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\"><g id=\"blob\" data-box=\"0 0 40 30\"><path d=\"M0 0 H40 V30 Z\"/></g></svg>");
        Bundle.Load(path);

        // Held weakly, so that the file's life hangs on the sprite and not on this test.
        var file = Parsed();
        kept = Sprite.Load("test/sheet#blob");
        // A new scene expects nothing of the last.
        Show();
        Collect();
        Assert.True(IsAlive(file));

        kept = null;
        Collect();
        Assert.False(IsAlive(file));
        // The old file is gone, so this answer can only come from parsing the sheet again.
        Assert.Equal(new Vector2(40, 30), Sprite.Load("test/sheet#blob").Size);
        Assert.True(IsAlive(Parsed()));

        // Kept out of line so that the strong reference dies with this method's frame, before
        // Collect runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<SvgFile> Parsed() => new(SvgFile.Find("test/sheet")!);

        // Not in the test itself, where what it got could stay in a hidden local.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static bool IsAlive(WeakReference<SvgFile> file) => file.TryGetTarget(out _);

        static void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // The second round takes what the finalizers of the first have let go.
            GC.Collect();
        }
    }

    [Fact]
    public void A_clip_that_a_prepared_bundle_cannot_read_is_a_fault_when_it_is_played()
    {
        var ready = Bundle.FromTexts("bad", ("bad/audio/garbage.ogg", "OggS\u0001vorbis and then nothing of the kind")).Prepare();
        Steps();
        // A clip that cannot be decoded does not hold up the preparation, so whoever waits for it
        // gets on; the fault is looked for once the clip is used.
        Assert.True(ready.IsDone);

        Assert.Equal(0, ((Sound)"bad/garbage").Length);
        Assert.Contains(Faults, fault => fault.Contains("bad/garbage"));
        Faults.Clear();
    }
}
