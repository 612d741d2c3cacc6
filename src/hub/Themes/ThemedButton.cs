/*
 * Sets whatever picture ThemedSprites finds for the theme name that ThemedWidget passes to Dress
 * after the first frame.
 */
namespace quillora;

/// <summary>Gives a button the theme's picture.</summary>
public sealed class ThemedButton : ThemedWidget
{
    public required ThemedSprites themedButtonHelper { get; init; }
    public required Image buttonImage { get; init; }

    protected override void Dress(string theme) => buttonImage.Sprite = themedButtonHelper.For(theme);
}
