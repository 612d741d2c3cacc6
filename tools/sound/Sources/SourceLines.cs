/*
 * Feeds a source line by line to a caller's parser, and puts the file and line in front of any
 * InvalidDataException thrown there, such as by the number helper.
 */
using System.Text.RegularExpressions;

namespace Quillora.SoundTool;

/// <summary>What effect lists and tunes share: comments, words, numbers, and errors that name their line.</summary>
static partial class SourceLines
{
    public static void Read(string source, string file, Action<string> readLine)
    {
        foreach (var (index, line) in source.Split('\n').Index())
        {
            // Trim also drops the carriage return left by the split. "C#4 # low" becomes "C#4".
            var text = Comment().Replace(line, "").Trim();
            try
            {
                // Blank lines are skipped but still counted, so reported numbers match the file.
                if (text.Length > 0) readLine(text);
            }
            catch (InvalidDataException fault)
            {
                throw new InvalidDataException($"{file}:{index + 1}: {fault.Message}");
            }
        }
    }

    public static string[] Words(this string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// NaN fails both comparisons, so it is rejected too.
    /// </summary>
    public static float Number(string word, float least, float most) =>
        float.TryParse(word, out var number) && number >= least && number <= most
            ? number
            : throw new InvalidDataException($"'{word}' should be a number from {least} to {most}");

    // A "#" inside a word is a sharp.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
