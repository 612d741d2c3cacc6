namespace rooftoprunner;

/// <summary>The thief, who flies past at the start of the first level and loses candies as he goes.</summary>
public sealed class FlyCandySpreaderEnemy : Component
{
    const float StartDelay = 1.5f;
    const float Lifetime = 5;
    const float ThrowSeconds = 2;

    bool _canEnemyRun;
    int _candySpreadYet;

    public required float _runspeed { get; init; }

    /// <summary>The seconds between two candies.</summary>
    public required float _spreadTime { get; init; }

    /// <summary>The index of the last candy that he drops.</summary>
    public required int _totalCandyToSpread { get; init; }

    public void StartEnemyRun()
    {
        After(StartDelay, CandySpread);
        After(Lifetime, DestroyEnemy);
    }

    protected override void Update()
    {
        if (_canEnemyRun) Node.X += _runspeed * Clock.Delta;
    }

    void CandySpread()
    {
        AudioController.Instance.PlaySpecialMusic(InfoAudioClip.AlienFlyAway, loop: false);
        (_canEnemyRun, _candySpreadYet) = (true, 0);
        Run(Scatter());
    }

    IEnumerable<Wait> Scatter()
    {
        var candies = GameController.Current.CandyParent;
        while (_candySpreadYet <= _totalCandyToSpread)
        {
            var candy = candies.Children[_candySpreadYet++].Get<Coin>();
            (candy.CandySpread_ToPosition, candy.CandySpread_TimeToMove) = (candy.Node.XY, ThrowSeconds);
            candy.Node.Position = Node.Position;
            candy.Node.Show();
            candy.MoveToOriginalPosition();
            yield return Helpers.GetWait(_spreadTime);
        }
    }

    void DestroyEnemy()
    {
        (_candySpreadYet, _canEnemyRun) = (0, false);
        Node.Hide();
    }
}
