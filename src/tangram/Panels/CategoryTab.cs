/*
 * Switches a tab between two fixed looks, setting its size, background, icon and caption colour
 * from one flag.
 */
namespace tangram;

/// <summary>A tab of the level panel, which stands taller and brighter while its category is shown.</summary>
sealed class CategoryTab : Component
{
    static readonly Vector2 ActiveSize = new(548, 175), IdleSize = new(421, 150);
    static readonly Color ActiveInk = new(0.4431f, 0.47058f, 1), IdleInk = new(0.519f, 0.549f, 1);

    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }
    public required Sprite categoryActive { get; init; }
    public required Sprite categoryDeactive { get; init; }
    public required Sprite IconActive { get; init; }
    public required Sprite IconIdle { get; init; }

    /// <summary>
    /// The level panel calls this on each tab in one pass, with true for the selected page, so the
    /// tab that was active before goes idle without being remembered.
    /// </summary>
    public void Show(bool active)
    {
        Node.Rect.SizeDelta = active ? ActiveSize : IdleSize;
        Background.Sprite = active ? categoryActive : categoryDeactive;
        Icon.Sprite = active ? IconActive : IconIdle;
        Caption.Color = active ? ActiveInk : IdleInk;
    }
}
