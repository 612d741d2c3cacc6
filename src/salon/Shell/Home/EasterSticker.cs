/*
 * Removes its node at start unless the Easter theme is current.
 */
namespace GlamTowne;

/// <summary>The Easter sticker.</summary>
public sealed class EasterSticker : SeasonalSticker
{
    protected override string Theme => ThemeManager.kEasterTheme;
}
