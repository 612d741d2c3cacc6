namespace Quillora.SoundTool;

/// <summary>Note names. C4 is middle C, MIDI key 60.</summary>
static class Pitch
{
    /// <summary>The key of a name such as "C4", "F#5" or "Bb2", or null if it is none.</summary>
    public static int? KeyOf(string name) =>
        ClassOf(name, out var rest) is { } pitchClass && rest is [>= '0' and <= '8'] ? pitchClass + 12 * (rest[0] - '0' + 1) : null;

    /// <summary>Semitones above C of the letter and accidental with which the text begins.</summary>
    public static int? ClassOf(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..]) return null;
        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(text[0]) + accidental;
    }

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The lowest key of that pitch class which is not below the given key.</summary>
    public static int AtOrAbove(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
