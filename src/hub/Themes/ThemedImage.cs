namespace quillora;

/// <summary>Gives its node's image the theme's picture, and hides the node when there is none.</summary>
public sealed class ThemedImage : ThemedWidget
{
    public required ThemedSprites themedImageHelper { get; init; }

    protected override void Dress(string theme)
    {
        if (themedImageHelper.For(theme) is { } sprite) Node.Get<Image>().Sprite = sprite;
        else Node.Hide();
    }
}
