namespace GlamTowne;

/// <summary>The candy season's sticker.</summary>
public sealed class CandySticker : SeasonalSticker
{
    protected override string Theme => ThemeManager.kCandyTheme;
}
