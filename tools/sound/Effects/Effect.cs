/*
 * Reads effect lists and renders each effect to a Wave. ParseList cuts a line at its first colon
 * into name with options and recipe, and the constructor parses the recipe into layers, so a
 * malformed line fails on reading and not in Render. Render then sums the layers and finishes the
 * mix as a loop or as a single sound.
 */
namespace Quillora.SoundTool;

/// <summary>One line of an effect list: "name [options] : layer + layer ...".</summary>
public sealed class Effect : ClipSource
{
    const float TailDepth = 40;

    readonly List<Layer> layers;
    readonly float level;
    readonly float? longest, loop;

    Effect(string name, Options options, string recipe, string line) : base(name, string.Join(' ', line.Words()))
    {
        // The spaces matter: " + " parts layers, while the bare "+" in "G5+C6" joins notes within
        // one.
        layers = [.. recipe.Split(" + ").Select(Layer.Parse)];
        level = Levels.Effect + (options.Number("level", -20, 4) ?? 0);
        longest = options.Number("within", 0.02f, 60);
        loop = options.Number("loop", 0.05f, 60);
    }

    public static IEnumerable<Effect> ParseList(string source, string file)
    {
        var effects = new List<Effect>();
        SourceLines.Read(source, file, line =>
        {
            var halves = line.Split(':', 2);
            var options = new Options(halves[0].Words(), "level", "within", "loop");
            if (halves.Length < 2 || options.Plain is not [var name]) throw new InvalidDataException("expected 'name : recipe'");
            effects.Add(new Effect(Path.Combine(Path.GetDirectoryName(file) ?? "", name), options, halves[1], line));
        });
        return effects;
    }

    public override Wave Render()
    {
        var mix = Wave.Sum([.. layers.Select(layer => layer.Render())]);
        // A loop skips the trimming, the limit of "within" and the fades. For other sounds the
        // fade comes after the limit, so that a mix cut short still ends softly.
        if (loop is { } period) return mix.Looped(period).Levelled(level);
        return mix.Trimmed(TailDepth).Within(longest ?? float.MaxValue).Faded(0.002f, 0.02f).Levelled(level);
    }
}
