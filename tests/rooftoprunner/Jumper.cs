namespace rooftoprunner.Tests;

/// <summary>Plays a run as a child does: looks at what is coming, and taps once for a small thing and twice for a big one.</summary>
/// <param name="lateness">The seconds by which every tap misses its moment; below 0 it is early.</param>
public sealed class Jumper(App app, float lateness = 0)
{
    const float SecondsToTop = 0.37f;
    const float WideGap = 4.5f;

    static readonly Target OpenSky = (960, 700);

    readonly Queue<Hurdle> ahead = new(Survey().OrderBy(hurdle => hurdle.Middle()));
    float secondTapAt = float.PositiveInfinity, lastTapAt;

    /// <summary>How often he ran into something and had to hop over it from a stand.</summary>
    public int Bumps { get; private set; }

    static GameController Game => GameController.Current;
    static PlayerController Hero => PlayerController.Current;

    /// <param name="Lead">How many seconds of running before its middle the first tap belongs.</param>
    /// <param name="SecondTap">How many seconds later the second one does, if it needs one.</param>
    sealed record Hurdle(Func<float> Middle, float Lead = SecondsToTop, float SecondTap = float.PositiveInfinity);

    /// <summary>Runs until the condition holds or the run is over.</summary>
    public void RunUntil(Func<bool> done)
    {
        for (var end = Clock.RealTime + 120; !done() && Hero.IsRunning && Clock.RealTime < end; app.Step()) Look();
    }

    public void RunToEnd() => RunUntil(static () => false);

    void Look()
    {
        if (Clock.TimeScale == 0)
        {
            if (Stage.Find("TutorialHand(Clone)") is not null) app.Tap(OpenSky);
            secondTapAt = float.PositiveInfinity;
        }
        else if (ahead.TryPeek(out var next) && Hero.Node.X >= next.Middle() + (lateness - next.Lead) * Hero.CurrentSpeed)
        {
            ahead.Dequeue();
            if (PowerupManager.Current.WasFlyPowerupRunning || Game.IsTutorialLevel || !Hero._isGrounded && Hero.Rb.Velocity.Y > 0) return;
            secondTapAt = Clock.Time + next.SecondTap + lateness;
            Tap();
        }
        else if (Clock.Time >= secondTapAt)
        {
            secondTapAt = float.PositiveInfinity;
            Tap();
        }
        else if (Game.IsPlayerStuckSomewhere && Hero._isGrounded && Clock.Time > lastTapAt + 0.5f)
        {
            Bumps++;
            secondTapAt = Clock.Time + SecondsToTop;
            Tap();
        }
    }

    void Tap()
    {
        lastTapAt = Clock.Time;
        app.Tap(OpenSky);
    }

    static IEnumerable<Hurdle> Survey()
    {
        var roofs = Game._floorsParent.Children.Select(roof => roof.Get<Collider>().Bounds).OrderBy(roof => roof.Left).ToArray();
        foreach (var (from, to) in roofs.Zip(roofs.Skip(1)))
        {
            var gap = to.Left - from.Right;
            if (gap > WideGap) yield return new(() => from.Right, Lead: 0.14f, SecondTap: SecondsToTop);
            else if (gap > 0.5f || to.Top > from.Top + 0.1f) yield return new(() => from.Right + gap / 2);
        }

        foreach (var thing in Game._obstaclesParent.Children.Where(thing => thing.IsActive))
            yield return thing.Name.Contains("pack") ? new(() => thing.X, Lead: 0.66f, SecondTap: 0.3f) : new(() => thing.X);

        foreach (var alien in Game._enemiesParent.FindAll<Enemy>())
        {
            var roof = roofs.Last(each => each.Left < alien.Node.X);
            var isOverhead = alien.Node.Y > roof.Top + 2;
            var paces = alien.Offset < 2;
            if (!isOverhead) yield return new(() => alien.Node.X + (paces ? 0 : alien.Velocity.X * SecondsToTop));
        }
    }
}
