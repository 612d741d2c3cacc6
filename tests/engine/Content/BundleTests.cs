using System.IO.Compression;

namespace Quillora.Engine.Tests;

public class BundleTests : StageTest
{
    readonly string path = Path.Combine(Path.GetTempPath(), $"bundle-{Guid.NewGuid():N}.zip");

    public override void Dispose()
    {
        base.Dispose();
        File.Delete(path);
    }

    [Fact]
    public void A_file_is_read_into_one_array_of_its_own_size()
    {
        var music = new byte[1 << 20];
        new Random(1).NextBytes(music);
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("test/audio/music.ogg", CompressionLevel.Optimal).Open()) entry.Write(music);
        var bundle = Bundle.Load(path)!;
        bundle.Read("test/audio/music.ogg");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = bundle.Read("test/audio/music.ogg");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(music, read);
        Assert.InRange(allocated, music.Length, music.Length * 9 / 8);
    }
}
