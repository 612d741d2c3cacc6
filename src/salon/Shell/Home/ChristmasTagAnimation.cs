namespace GlamTowne;

/// <summary>The Christmas tag, which pulses while it is Christmas.</summary>
public sealed class ChristmasTagAnimation : SeasonalSticker
{
    protected override string Theme => ThemeManager.kChristmasTheme;

    protected override bool Pulses => true;
}
