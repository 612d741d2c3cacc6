/*
 * Feeds small sources for effects, voices and tunes to AudioFolder and checks the clips or the
 * error that come back. Read writes one source into a temporary folder and reads that folder
 * again, so a second Read of the same file name replaces the first. The folder belongs to one
 * test, as xUnit creates the class anew for each, and Dispose removes it.
 */
namespace Quillora.Content.Tests;

/// <summary>The sound tool's reading of its sources. Nothing here needs a synthesiser.</summary>
public sealed class SoundSourcesTests : IDisposable
{
    const string Band = "player lead flute\nsection A : C | G\n";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("a.effects", "# comment\nding : kazoo C5", "a.effects:2: unknown instrument 'kazoo'")]
    [InlineData("a.effects", "ding : tone 300 .1 volume=2", "unknown option 'volume'")]
    [InlineData("a.effects", "ding : tone 300 .1\nding : tone 400 .1", "'ding' has two sources")]
    [InlineData("a.effects", "../ding : tone 300 .1", "cannot be the name")]
    [InlineData("a.voices", "key | en | ja\nRed | Red | 赤", "kana only")]
    [InlineData("a.tune", Band + "lead : C5 D5 E5 | G5\nplay A", "a.tune:3: the 3 slots")]
    [InlineData("a.tune", Band + "lead : C5 | H5\nplay A", "a.tune:3: 'H5' is not a note")]
    [InlineData("a.tune", Band + "lead : C5 | G5 | C5\nplay A", "3 bars in a section of 2")]
    [InlineData("a.tune", Band + "lead : C5 | G5", "nothing plays")]
    public void A_fault_is_named(string file, string source, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Read(file, source)).Message);

    [Fact]
    public void Only_a_changed_line_gets_a_new_fingerprint()
    {
        var before = Read("a.voices", "key | en | de\nHi | Hello | Hallo\nBye | Bye | Tschüss");
        var after = Read("a.voices", "key | en | de\n# greetings\nHi  | Hello | Moin\n@speaker man\nBye | Bye | Tschüss");

        // Keeps the clips whose fingerprint is found in both readings. Hi has a new German text
        // and Bye a new speaker in both languages, while the added comment and spaces must not
        // count, so only the English Hi remains.
        Assert.Equal(["a/en/Hi"],
            before.IntersectBy(after.Select(clip => clip.Fingerprint), clip => clip.Fingerprint).Select(clip => clip.Name));
    }

    [Fact]
    public void Tunes_are_timed_by_bars_swing_and_holds_and_follow_their_chords()
    {
        var tune = (Tune)Read("a.tune", """
            tempo 60
            swing 1
            player lead flute
            player bass bass : 1 5
            section A : C | G/B
            lead : F5 - (E5 F#5) . | - - D5 -   # the hold after a rest holds nothing
            play A A,-lead,+2
            """).Single();
        var (lead, bass) = (tune.Score.Stems.GetAt(0).Value, tune.Score.Stems.GetAt(1).Value);

        // At tempo 60 a beat lasts one second: two bars of four beats, played twice, make 16.
        Assert.Equal(16, tune.Score.Seconds);
        // Full swing puts the second half of a beat at two thirds, so F#5 starts at 2.67. D5 is on
        // the third beat of bar two, at 4 + 2 = 6. The second round leaves the lead out and adds
        // no notes.
        Assert.Equal([(77, 0), (76, 2), (78, 2.67), (74, 6)], lead.Select(note => (note.Key, Math.Round(note.Start, 2))));
        Assert.InRange(lead[0].Length, 1.8, 2);
        // The bass takes the B under G/B as its 1 and D as its 5, giving 35 and 38; the second
        // round is the same four notes raised by 2.
        Assert.Equal([36, 43, 35, 38, 38, 45, 37, 40], bass.Select(note => note.Key));
        Assert.Contains("A, bar 1: F5 is held against C", tune.Remarks);
    }

    /// <summary>
    /// At 3 samples a second, a loop of one second keeps three samples, and the other two are added
    /// to the start: 1 + 4, 2 + 5, 3.
    /// </summary>
    [Fact]
    public void A_loop_takes_its_tail_into_its_start() =>
        Assert.Equal([5, 7, 3], new Wave([1, 2, 3, 4, 5], Channels: 1, Rate: 3).Looped(1).Samples);

    IReadOnlyList<ClipSource> Read(string file, string source)
    {
        File.WriteAllText(Path.Combine(folder.FullName, file), source);
        return new AudioFolder(folder.FullName).Clips;
    }
}
