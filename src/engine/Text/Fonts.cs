using SkiaSharp;

namespace Quillora.Engine;

/// <summary>Finds the installed font for each character: the house font first, then whichever has it.</summary>
internal static class Fonts
{
    const string HouseFamily = "Quicksand";
    const string EmojiFamily = "Noto Color Emoji";

    static readonly Dictionary<string, Face> byFamily = [];
    static readonly Dictionary<(int CodePoint, bool Japanese), Face?> fallbacks = [];

    public static Face House => field ??= Named(HouseFamily) ?? Open(SKTypeface.Default);

    /// <summary>The font that draws a character, or null when none is installed.</summary>
    /// <param name="japanese">Chinese and Japanese share characters but draw them differently.</param>
    public static Face? For(int codePoint, bool japanese)
    {
        if (House.Has(codePoint)) return House;
        if (!fallbacks.TryGetValue((codePoint, japanese), out var face))
            fallbacks[(codePoint, japanese)] = face = Search(codePoint, japanese);
        return face;
    }

    static Face? Search(int codePoint, bool japanese)
    {
        bool isEmoji = codePoint is >= 0x1F1E6 and <= 0x1FAFF;
        var preferred = Named(isEmoji ? EmojiFamily : japanese ? "Noto Sans CJK JP" : "Noto Sans CJK SC");
        if (preferred?.Has(codePoint) == true) return preferred;

        // The font manager does not know "zh-Hans", and answers it with Japanese forms.
        var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [japanese ? "ja" : "zh-CN"], codePoint);
        return found is null ? null : Open(found);
    }

    static Face? Named(string family)
    {
        if (byFamily.TryGetValue(family, out var known)) return known;
        var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return typeface is null ? null : Open(typeface);
    }

    static Face Open(SKTypeface typeface)
    {
        if (!byFamily.TryGetValue(typeface.FamilyName, out var face)) byFamily[typeface.FamilyName] = face = new Face(typeface);
        return face;
    }
}
