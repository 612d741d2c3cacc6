namespace tangram;

/// <summary>The curve from the figure to the coin counter, and the coins that are sent along it.</summary>
sealed class BezierCurveTween : SceneService<BezierCurveTween>
{
    const float CoinInterval = 0.075f;

    int counter, maxCoin;

    public required IReadOnlyList<Node> controlPoints { get; init; }
    public required Node coinParent { get; init; }

    /// <summary>Ends the curve one icon's width to the left of the icon.</summary>
    public void SetPath(Image icon) =>
        controlPoints[^1].XY = icon.Node.XY - new Vector2((icon.Sprite?.Size.X ?? 0) / Visual.PixelsPerUnit, 0);

    public void TweenCoins(int count)
    {
        (counter, maxCoin) = (0, count);
        Every(CoinInterval, ActivateCoin);
    }

    void ActivateCoin()
    {
        if (counter < maxCoin) coinParent.Children[counter++].Show();
        else Cancel(ActivateCoin);
    }
}
