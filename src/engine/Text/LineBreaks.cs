namespace Quillora.Engine;

/// <summary>Where a line may end: after a space or a hyphen, and almost anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）］｝」』】〉》”’…・ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ!?,.:;)]»%";
    const string NeverLast = "（［｛「『【〈《“‘([«";

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or '\u200B';

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        // French sets its quotation marks off with a space, which must not strand them.
        if (IsSpace(before)) return index < 2 || text[index - 2] != '«';
        return (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FA';

    static bool IsWide(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
