namespace Quillora.SoundTool;

/// <summary>A chord by its usual name: "C", "Am", "G7", "Fmaj7", "Dsus4", "C/E".</summary>
sealed record Chord(string Name, int Root, int[] Intervals, int Bass)
{
    const int HighestBassOctave = 2;

    static readonly Dictionary<string, int[]> qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["add9"] = [0, 4, 7, 14],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
    };

    public static Chord Parse(string name)
    {
        var halves = name.Split('/');
        if (Pitch.ClassOf(halves[0], out var quality) is { } root && qualities.TryGetValue(quality, out var intervals)
            && Pitch.ClassOf(halves[^1], out _) is { } bass)
            return new Chord(name, root, intervals, bass);
        throw new InvalidDataException($"'{name}' is no chord; after the root may come: {string.Join(' ', qualities.Keys)}");
    }

    /// <summary>All its notes, folded into one octave so that they barely move from one chord to the next.</summary>
    public IEnumerable<int> Voicing(int octave) => Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, Floor(octave)));

    /// <summary>The key of a chord tone: 1, 3, 5 or 7, or 8, 10 or 12 in the octave above.</summary>
    public int? Tone(string degree, int octave)
    {
        var root = Pitch.AtOrAbove(Root, Floor(octave));
        return degree switch
        {
            "1" => octave <= HighestBassOctave ? Pitch.AtOrAbove(Bass, Floor(octave)) : root,
            "3" => root + Intervals[1],
            "5" => root + Intervals[2],
            "7" => root + (Intervals.Length > 3 ? Intervals[3] : 12),
            "8" => root + 12,
            "10" => root + 12 + Intervals[1],
            "12" => root + 12 + Intervals[2],
            _ => null,
        };
    }

    /// <summary>Whether the key lies a semitone above one of its notes: the interval that sounds like a mistake when held.</summary>
    public bool ClashesWith(int key) => !Has(key) && Has(key - 1);

    bool Has(int key) => Intervals.Any(interval => (key - Root - interval) % 12 == 0);

    // An octave reaches from the G below its C to the F sharp above it.
    static int Floor(int octave) => 12 * (octave + 1) - 5;
}
