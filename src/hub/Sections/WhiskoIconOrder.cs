namespace quillora;

/// <summary>The order of the cooking menu's icons, and its grid on either kind of screen.</summary>
public sealed record WhiskoIconOrder(IconOrderData order, WhiskoIconOrder.IconPositionInfo phoneInfo, WhiskoIconOrder.IconPositionInfo tabletInfo)
{
    public sealed record IconPositionInfo(float spacing, int numberOfColumn, float layoutYOffset);
}
