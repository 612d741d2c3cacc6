/*
 * Base of the strands that an effect sums. Parse chooses the subclass by the first word, the
 * subclass supplies the bare sound through Synthesise, and Render levels that sound and lays out
 * its repeats.
 */
namespace Quillora.SoundTool;

/// <summary>One strand of an effect. All strands are made equally loud before "vol" applies, whatever makes them.</summary>
abstract class Layer(Options options)
{
    protected static readonly string[] CommonOptions = ["at", "vol", "times", "every"];

    readonly float start = options.Number("at", 0, 60) ?? 0;
    readonly float volume = options.Number("vol", 0.01f, 4) ?? 1;
    readonly int times = (int)(options.Number("times", 1, 200) ?? 1);
    readonly float every = options.Number("every", 0.005f, 30) ?? 0.12f;

    public static Layer Parse(string recipe) => recipe.Words() switch
    {
        ["tone" or "reed" or "noise", ..] words => new SweepLayer(new Options(words, [.. CommonOptions, .. SweepLayer.OwnOptions])),
        [_, _, ..] words => new NotesLayer(new Options(words, [.. CommonOptions, "step"])),
        _ => throw new InvalidDataException($"'{recipe.Trim()}' should be an instrument with notes, a tone, a reed or a noise"),
    };

    public Wave Render()
    {
        var once = Synthesise();
        // The gain closes the gap between measured loudness and the common level, so "vol" is
        // relative to that level.
        once = once.Scaled(volume * Levels.ToGain(Levels.Effect - once.Loudness));
        // Repeats are copies of one synthesis and may overlap: at=.5 times=3 every=.12 starts them
        // at 0.5, 0.62 and 0.74 seconds.
        return Wave.Sum([.. Enumerable.Range(0, times).Select(repeat => once.Delayed(start + repeat * every))]);
    }

    protected abstract Wave Synthesise();
}
