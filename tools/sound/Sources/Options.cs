/*
 * Sorts words into named values and plain words, then hands the values out as text or as
 * range-checked numbers.
 */
namespace Quillora.SoundTool;

/// <summary>The "name=value" words of a line, apart from its plain words.</summary>
sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(IEnumerable<string> words, params string[] allowed)
    {
        foreach (var word in words)
        {
            // Exactly one "=" makes an option, so "a=b=c" is plain; a repeated name keeps its last
            // value.
            if (word.Split('=') is not [var name, var value]) Plain.Add(word);
            else if (allowed.Contains(name)) values[name] = value;
            else throw new InvalidDataException($"unknown option '{name}'; here there are: {string.Join(", ", allowed)}");
        }
    }

    public List<string> Plain { get; } = [];

    public string? Text(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// An absent name gives null, a bad value throws.
    /// </summary>
    public float? Number(string name, float least, float most) =>
        Text(name) is { } value ? SourceLines.Number(value, least, most) : null;
}
