namespace tangram;

/// <summary>One piece's part in a level.</summary>
/// <param name="targetPosition">Its place in the figure, local to the targets' parent.</param>
/// <param name="puzzleRotation">The angles of both the piece and its target. Half a turn about y flips it over.</param>
/// <param name="puzzlePos">Its slot in a tray, on a screen whose half width is 5.12: negative x is the left tray.</param>
readonly record struct puzzleData(Vector3 targetPosition, Vector3 puzzleRotation, Vector3 puzzlePos)
{
    /// <summary>Reads "x#y#z_x#y#z_x#y#z".</summary>
    /// <exception cref="FormatException">It is anything else.</exception>
    public static puzzleData Parse(string text) => text.Split('_') is [var target, var rotation, var slot]
        ? new(ParseVector(target), ParseVector(rotation), ParseVector(slot))
        : throw new FormatException($"\"{text}\" is not three groups of numbers");

    public static string Format(Vector3 vector) => FormattableString.Invariant($"{vector.X}#{vector.Y}#{vector.Z}");

    public override string ToString() => $"{Format(targetPosition)}_{Format(puzzleRotation)}_{Format(puzzlePos)}";

    static Vector3 ParseVector(string text) => text.Split('#') is [var x, var y, var z]
        ? new Vector3(ParseNumber(x), ParseNumber(y), ParseNumber(z))
        : throw new FormatException($"\"{text}\" is not three numbers");

    static float ParseNumber(string text) => float.TryParse(text, out var number) && float.IsFinite(number)
        ? number
        : throw new FormatException($"\"{text}\" is not a number");
}
