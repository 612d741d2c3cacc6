/*
 * Holds a field's text and caret, and filters what is typed or pasted. Replace and Insert share
 * one path, so text set by code obeys the same content rules and limit as keystrokes. Moves and
 * erasures go by text elements, while Caret and Limit count 16-bit units.
 */
using System.Globalization;
using System.Text;

namespace Quillora.Engine;

/// <summary>A text being typed, with its caret. The caret moves by whole characters, so it never splits an emoji.</summary>
internal sealed class TextEditor
{
    const string EmailSymbols = "!#$%&'*+-/=?^_`{|}~.";

    public string Text { get; private set; } = "";
    public int Caret { get; set => field = Math.Clamp(value, 0, Text.Length); }
    public FieldContent Content { get; set; }

    /// <summary>The greatest length in 16-bit units, or 0 for no limit.</summary>
    public int Limit { get; set; }

    public void Replace(string text)
    {
        Text = "";
        Caret = 0;
        Insert(text);
    }

    /// <summary>Puts in as much of the text as is allowed and fits.</summary>
    public void Insert(string text)
    {
        var edited = new StringBuilder(Text);
        int caret = Caret;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Accepts(rune, edited, caret)) continue;
            // Stops rather than skips: with a limit of 3 and "ab" present, an emoji of two units
            // ends the insertion, even if a shorter character follows.
            if (Limit > 0 && edited.Length + rune.Utf16SequenceLength > Limit) break;
            edited.Insert(caret, rune.ToString());
            caret += rune.Utf16SequenceLength;
        }
        // The text must be set before the caret, whose setter clamps to the current length.
        Text = edited.ToString();
        Caret = caret;
    }

    /// <summary>
    /// At the start no element begins before the caret, and the default of 0 keeps it there.
    /// </summary>
    public void MoveLeft() => Caret = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    public void MoveRight() => Caret += StringInfo.GetNextTextElementLength(Text, Caret);

    public void EraseBefore()
    {
        int end = Caret;
        MoveLeft();
        Text = Text.Remove(Caret, end - Caret);
    }

    /// <summary>
    /// At the end of the text the element length is 0, so nothing is removed.
    /// </summary>
    public void EraseAfter() => Text = Text.Remove(Caret, StringInfo.GetNextTextElementLength(Text, Caret));

    /// <summary>
    /// Judges a rune against the text as edited so far, so a paste of "1.2.3" into a number field
    /// becomes "1.23".
    /// </summary>
    bool Accepts(Rune rune, StringBuilder text, int caret)
    {
        // Runes beyond 16 bits become a null character, which fails the digit, number and email
        // tests.
        char c = rune.IsBmp ? (char)rune.Value : '\0';
        return Content switch
        {
            FieldContent.Digits => char.IsAsciiDigit(c),
            FieldContent.Number when caret == 0 && Has('-') => false,
            FieldContent.Number => char.IsAsciiDigit(c) || (c == '-' && caret == 0) || (c == '.' && !Has('.')),
            FieldContent.Email => char.IsAsciiLetterOrDigit(c) || EmailSymbols.Contains(c) || (c == '@' && !Has('@')),
            FieldContent.Paragraphs => c == '\n' || !Rune.IsControl(rune),
            _ => !Rune.IsControl(rune),
        };

        bool Has(char wanted) => text.ToString().Contains(wanted);
    }
}
