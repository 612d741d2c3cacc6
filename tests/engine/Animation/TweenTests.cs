/*
 * Checks tweens on a node: when they take their start, when they end and call back, and what
 * happens if they are killed, paused, overlapped or put in a sequence. Each test sets tweens going
 * on the shared node, lets stage time pass in steps of a sixtieth of a second, then compares the
 * node's values and the callbacks heard. A tween does nothing until the first step after it was
 * made.
 */
namespace Quillora.Engine.Tests;

public class TweenTests : StageTest
{
    readonly Node node = Stage.Add(new Node("Thing"));
    readonly List<string> heard = [];

    [Fact]
    public void TakesItsStartAfterTheDelayAndEndsOnTimeExactlyOnTarget()
    {
        node.Hide();
        node.MoveXTo(0.7f, 0.5f).Delayed(0.2f).Then(() => heard.Add("done"));
        Seconds(0.1f);
        // Moved during the delay, so the tween must set out from -3.3 and not from where the node
        // stood when it was made.
        node.LocalPosition = new Vector3(-3.3f, 2, -1);
        Seconds(0.35f);
        // At 0.45 the tween is half through its time, and the default ease has covered three
        // quarters of the way: -3.3 + 0.75 * 4 = -0.3.
        Assert.Equal(-0.3f, node.X, 1e-4f);

        // Delay and movement take 0.7 seconds, or 42 steps. 27 have passed, so 14 more must end
        // just short and the next one exactly on the target.
        Steps(14);
        Assert.Empty(heard);
        Steps();
        Assert.Equal(new Vector3(0.7f, 2, -1), node.Position);
        Steps(5);
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void AnInstantTweenAppliesAtTheNextStepAndAChainOfThemTakesAStepEach()
    {
        // Each callback starts the next tween, which waits for the following step; running it at
        // once would make this chain endless.
        void Nudge() => node.MoveXTo(node.X + 1, 0).Then(Nudge);
        Nudge();
        Assert.Equal(0, node.X);
        Steps(3);
        Assert.Equal(3, node.X);
    }

    [Theory]
    [InlineData("one")]
    [InlineData("owner")]
    [InlineData("all")]
    [InlineData("destroyed")]
    [InlineData("scene")]
    public void AKilledTweenStaysWhereItIsAndNeverCallsBack(string how)
    {
        var tween = node.MoveXTo(1, 1).Linear().Then(() => heard.Add("done"));
        var other = Stage.Add(new Node("Other"));
        // A persistent node is not part of the scene, so its tween must outlive the killing of the
        // scene's tweens.
        if (how == "scene") other.Persist();
        var bystander = other.MoveXTo(1, 1);
        Seconds(0.5f);
        if (how == "one") tween.Kill();
        if (how == "owner") node.KillTweens();
        if (how == "all") Tween.KillAll();
        if (how == "destroyed") node.DestroyNow();
        if (how == "scene") Tween.KillAllIn(node.Scene!);
        Seconds(1);

        Assert.Equal(0.5f, node.X, 1e-4f);
        Assert.Empty(heard);
        Assert.False(tween.IsActive);
        // The bystander is on another node, so of these five ways just KillAll stops it.
        Assert.Equal(how != "all", bystander.IsFinished);
    }

    [Fact]
    public void PauseAndAStoppedClockHoldAllButRealTimeTweens()
    {
        var move = node.MoveXTo(1, 0.5f);
        node.ScaleTo(2, 0.5f).InRealTime();
        Clock.TimeScale = 0;
        Seconds(1);
        Clock.TimeScale = 2;
        move.Pause();
        Seconds(1);
        // While the clock stood still the real-time scale finished, and afterwards the paused move
        // missed the second at double speed.
        Assert.Equal((0, 2), (node.X, node.LocalScale.X));

        move.Resume();
        // A quarter of a second at double speed is the whole half second that the move needs.
        Seconds(0.25f);
        Assert.True(move.IsFinished);
    }

    [Fact]
    public void TheLaterOfTwoOnOneValueWinsEvenIfItEndsFirst()
    {
        node.ScaleTo(3, 1).Then(() => heard.Add("grown"));
        node.MoveYTo(4, 1);
        Seconds(0.2f);
        node.ScaleTo(0, 0.2f);
        node.MoveXTo(1, 0.2f);
        Seconds(1);

        // The later scale ends at 0.4 and the earlier runs on to 1. The earlier no longer writes
        // its value, but it still calls back.
        Assert.Equal(Vector3.Zero, node.LocalScale);
        // Moves along X and along Y count as separate values, so neither displaces the other.
        Assert.Equal(new Vector2(1, 4), node.XY);
        Assert.Equal(["grown"], heard);
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenOneStepCoversItAll()
    {
        var sequence = Tween.Sequence(node)
            .Call(() => heard.Add("start"))
            .Append(node.MoveXTo(1, 0.2f))
            .Join(node.MoveYTo(2, 0.4f))
            .Wait(0.1f)
            .Call(() => heard.Add($"at {node.X} {node.Y}"))
            .Append(node.MoveXTo(5, 0.5f))
            .Looped(2)
            .Then(() => heard.Add($"end {node.X}"));
        // One pass takes 0.4 for the longer of the joined moves, 0.1 of waiting and 0.5 for the
        // last move; two passes take 2 seconds.
        Assert.Equal(2, sequence.Duration, 1e-5f);

        Clock.TimeScale = 500;
        Steps();
        Assert.Equal(["start", "at 1 2", "start", "at 1 2", "end 5"], heard);
    }

    [Theory]
    [InlineData(false, 1.25f, 0.5f, 0)]
    [InlineData(false, 2.75f, 1, 1)]
    [InlineData(true, 1.25f, 1, 1)]
    [InlineData(true, 1.75f, 0.5f, 0)]
    [InlineData(true, 2.75f, 1, 1)]
    public void ASequenceLoopsFromItsStartOrBackAndForth(bool backAndForth, float seconds, float x, float y)
    {
        // One pass takes a second. At 1.25 a plain loop is a quarter into its second pass, with X
        // at 0.5; going back and forth, it is a quarter into the return, with Y down from 2 to 1.
        var sequence = Tween.Sequence(node).Append(node.MoveXTo(1, 0.5f).Linear()).Append(node.MoveYTo(2, 0.5f).Linear());
        _ = backAndForth ? sequence.BackAndForth() : sequence.Looped();
        Seconds(seconds);
        Assert.Equal(x, node.X, 1e-3f);
        Assert.Equal(y, node.Y, 1e-3f);
    }

    [Fact]
    public void ACallbackMayFailOrKillItsOwnSequence()
    {
        var sequence = Tween.Sequence(node);
        // A callback that throws becomes a fault and the next one still runs. The kill then stops
        // the move and the closing callback, although they are due in the same step.
        sequence.Call(() => throw new InvalidOperationException()).Call(() => heard.Add("on")).Call(sequence.Kill)
            .Append(node.MoveXTo(1, 0)).Then(() => heard.Add("done"));
        Steps(2);

        Assert.Equal(["on"], heard);
        Assert.Equal(0, node.X);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void OverlappingPunchesAndShakesLeaveTheNodeExactlyWhereItWas()
    {
        node.At(0.1f, 0.3f).SetScale(0.5f);
        var (highest, largest) = (0f, 0f);
        for (var step = 0; step < 90; step++)
        {
            if (step is 0 or 4) node.Punch(new Vector2(0, 0.25f), 0.2f);
            if (step is 0 or 5) node.PunchScale(0.1f, 0.2f);
            if (step == 12) node.Shake(new Vector2(0.1f), 0.5f);
            Steps();
            (highest, largest) = (Math.Max(highest, node.Y), Math.Max(largest, node.LocalScale.X));
        }

        // The second punch starts 4 steps into the 12 of the first, yet the peak stays at 0.3 +
        // 0.25 and does not add up. The same holds for the scale, 0.5 + 0.1.
        Assert.Equal(0.55f, highest, 1e-3f);
        Assert.Equal(0.6f, largest, 1e-3f);
        Assert.Equal((new Vector2(0.1f, 0.3f), new Vector3(0.5f)), (node.XY, node.LocalScale));
    }

    [Fact]
    public void JumpsPathsAndTurnsTakeTheExpectedWay()
    {
        node.Turned(10).TurnTo(-10, 1).Linear();
        node.JumpTo(new Vector2(2, 1), height: 0.5f, seconds: 1);
        Seconds(0.5f);
        // Halfway the straight line is at (1, 0.5), and the jump's height adds 0.5.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1), node.XY), 1e-3f);
        // Going from 10 to -10 by the short way passes 0 halfway. The final angle reads as 350.
        Assert.Equal(0, Maths.TurnBetween(0, node.Angle), 1e-2f);
        Seconds(0.5f);
        Assert.Equal((new Vector2(2, 1), 350), (node.XY, node.Angle));

        node.MoveThrough([new(4, 4, 0), new(6, 1, 0)], 1).Linear();
        Seconds(0.5f);
        // The two legs of the path are equally long, so the middle point is reached at half time.
        Assert.Equal(0, Vector2.Distance(new Vector2(4, 4), node.XY), 1e-2f);
        Seconds(0.5f);
        Assert.Equal(new Vector2(6, 1), node.XY);
    }

    [Fact]
    public void ALocalJumpRisesInTheParentsUnitsAndLandsOnItsLocalTargetWhileTheParentMoves()
    {
        var parent = new Node("Tray").Scaled(2).At(10, 0);
        var child = new Node("Egg");
        parent.Add(child);
        Stage.Add(parent);

        child.JumpLocalTo(new Vector2(2, 0), height: 1.1f, seconds: 0.3f);
        parent.MoveXTo(20, 0.3f);
        Seconds(0.15f);
        // The height is in the parent's units: 1.1 here, although the parent's scale of 2 makes it
        // 2.2 in the world.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1.1f), child.LocalXY), 1e-2f);
        Seconds(0.15f);
        // The parent has arrived at 20, and the local 2 counts double under its scale: 20 + 2 * 2
        // = 24.
        Assert.Equal((new Vector2(2, 0), new Vector2(24, 0)), (child.LocalXY, child.XY));
    }
}
