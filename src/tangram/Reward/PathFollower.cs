namespace tangram;

/// <summary>A coin that flies along a cubic curve whenever it is shown, and is counted when it arrives.</summary>
sealed class PathFollower : Component
{
    public const float StartScale = 0.5f, EndScale = 0.25f;

    const float FlightSeconds = 1;

    /// <summary>Its four children are the curve's control points.</summary>
    public required Node Route { get; init; }

    protected override void OnEnabled()
    {
        Node.SetScale(StartScale);
        Node.ScaleTo(EndScale, FlightSeconds);
        Run(GoByTheRoute());
    }

    IEnumerable<Wait> GoByTheRoute()
    {
        var (p0, p1, p2, p3) = (Route.Children[0].XY, Route.Children[1].XY, Route.Children[2].XY, Route.Children[3].XY);
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / FlightSeconds;
            var u = 1 - t;
            Node.XY = u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
            yield return Wait.EndOfFrame;
        }
        UIPanelManager.instance.PunchCoin();
        Node.Hide();
    }
}
