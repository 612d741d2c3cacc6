/*
 * Checks the finished sound files against their sources and against limits on level and total
 * size. For each module, AudioFolder tells which file belongs to which clip and which files have
 * no source; only a file that is up to date is then decoded and measured.
 */
namespace Quillora.Content.Tests;

public class SoundTests
{
    /// <summary>
    /// Both limits are in decibels.
    /// </summary>
    const float HighestPeak = -1, FaintestLevel = -45;
    const long MostBytes = 120_000_000;

    [Theory, MemberData(nameof(Modules.All), MemberType = typeof(Modules))]
    public void Every_clip_matches_its_source_and_is_audible_and_clean(string module)
    {
        if (!Directory.Exists(Modules.Folder(module, "audio"))) return;
        var folder = new AudioFolder(Modules.Folder(module, "audio"));
        var sources = folder.Clips.ToDictionary(folder.PathOf);

        // Orphans have no entry in sources, so they get the same message as outdated files, and
        // the measuring is skipped for both.
        Modules.AssertNoFaults(sources.Keys.Concat(folder.Orphans()), file =>
            sources.TryGetValue(file, out var source) && folder.IsCurrent(source)
                ? FaultsOf(file)
                : [$"it does not match the sources: run tools/sound/make {module}"]);
    }

    /// <summary>
    /// The lower bound of 1 makes the test fail if no sound files are found at all.
    /// </summary>
    [Fact]
    public void All_sound_together_keeps_to_its_budget() => Assert.InRange(
        Modules.Names.SelectMany(module => Modules.Files(module, "audio", "*.ogg")).Sum(file => new FileInfo(file).Length), 1, MostBytes);

    static IEnumerable<string> FaultsOf(string file)
    {
        var wave = OggFile.Read(file);
        if (wave.Loudness < FaintestLevel) yield return $"it is all but silent, at {wave.Loudness:F0} dB";
        if (wave.Peak > HighestPeak) yield return $"it peaks at {wave.Peak:F1} dB";
    }
}
