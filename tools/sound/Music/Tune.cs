namespace Quillora.SoundTool;

/// <summary>A piece of music: a seamless loop, or a jingle that plays once and rings out.</summary>
/// <param name="level">Decibels beside the other tunes of its kind, for one that sounds louder or softer than its power says.</param>
sealed class Tune(string name, string source, Score score, bool loops, float level) : ClipSource(name, source)
{
    const float ShortestLoop = 30;
    const float TailDepth = 45;

    public Score Score => score;

    public override IEnumerable<string> Remarks => loops && score.Seconds < ShortestLoop
        ? [.. score.Clashes, $"a loop under {ShortestLoop} s soon wears thin"]
        : score.Clashes;

    public override Wave Render()
    {
        var mix = Wave.Sum(
            [.. score.Stems.Index().AsParallel().AsOrdered()
                .Select(stem => stem.Item.Key.Render(stem.Item.Value, stem.Index % 2 * 2 - 1))]);
        return loops ? mix.Looped(score.Seconds).Levelled(Levels.Music + level)
            : mix.Trimmed(TailDepth).Faded(0.002f, 0.2f).Levelled(Levels.Jingle + level);
    }
}
