/*
 * Folds the named steps of a transform text into one matrix, taking steps and their numbers out
 * with two patterns.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillora.Engine;

/// <summary>Reads the <c>transform</c> attribute of an SVG element.</summary>
static partial class SvgTransform
{
    public static Matrix3x2 Parse(string? text)
    {
        var matrix = Matrix3x2.Identity;
        // Matrix3x2 works on row vectors, so a later step is multiplied in front and acts on a
        // point first: "translate(10) scale(2)" takes x = 1 to 2, then to 12. Null text has no
        // steps and gives the identity.
        foreach (Match step in Step().Matches(text ?? "")) matrix = Matrix(step) * matrix;
        return matrix;
    }

    static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(number => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Name and count of numbers pick the case together; a pair without one, such as "scale" with
    /// three numbers, throws.
    /// </summary>
    static Matrix3x2 Matrix(Match step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var factor]) => Matrix3x2.CreateScale(factor),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
        _ => throw new FormatException($"\"{step.Value}\" is not a transform."),
    };

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();

    /// <summary>
    /// Numbers need no separator, since a sign or second point starts a new one: "10-5" gives 10
    /// and -5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex Number();
}
