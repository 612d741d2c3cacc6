namespace rooftoprunner;

/// <summary>A candy. It comes to the hero's magnet, and on the first level it is thrown to its place by the thief.</summary>
public sealed class Coin : Component
{
    /// <summary>The greater, the more gently the magnet's pull begins.</summary>
    public float _timeToMove { get; init; } = 15;

    public float CandySpread_TimeToMove { get; set; } = 2;
    public Vector2 CandySpread_ToPosition { get; set; }

    public void MoveToOriginalPosition() => Node.MoveTo(CandySpread_ToPosition.WithZ(0), CandySpread_TimeToMove).Eased(Ease.OutSine);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Constants.Tag_playerMagnet && Node.IsActive) Run(FlyToHero());
    }

    protected override void OnDisabled() => Node.KillTweens();

    IEnumerable<Wait> FlyToHero()
    {
        for (float pull = 0; pull < 1;)
        {
            pull += Clock.Delta / _timeToMove;
            Node.Position = Maths.Mix(Node.Position, PlayerManager.Current.GetPlayerPosition().WithZ(0), pull);
            yield return Helpers.GetWait(0.001f);
        }
    }
}
