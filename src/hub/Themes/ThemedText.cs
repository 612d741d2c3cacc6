/*
 * Colours the label on its own node once, when ThemedWidget calls Dress with the theme's name.
 */
namespace quillora;

/// <summary>Gives its node's label the theme's colour. Easter has none of its own.</summary>
public sealed class ThemedText : ThemedWidget
{
    public Color defaultFontColor { get; init; } = Color.White;
    public Color halloweenFontColor { get; init; } = Color.White;
    public Color christmasFontColor { get; init; } = Color.White;
    public Color summerFontColor { get; init; } = Color.White;

    /// <summary>
    /// A theme without a case here, such as Easter or Candy, takes the default colour, as does a
    /// name the hub does not know.
    /// </summary>
    protected override void Dress(string theme) => Node.Get<Label>().Color = theme switch
    {
        ThemeManager.kHalloweenTheme => halloweenFontColor,
        ThemeManager.kChristmasTheme => christmasFontColor,
        ThemeManager.kSummerTheme => summerFontColor,
        _ => defaultFontColor,
    };
}
