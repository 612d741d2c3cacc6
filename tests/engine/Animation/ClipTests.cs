/*
 * Checks how a ClipPlayer moves its node along the keys of a clip, fires the clip's events and
 * changes from clip to clip. Most tests build a player through the Player helper, let stage time
 * pass with Seconds or Steps, and compare the node or the list of heard events. A second is 60
 * steps, so positions and progress can be worked out exactly.
 */
namespace Quillora.Engine.Tests;

public class ClipTests : StageTest
{
    readonly List<string> heard = [];

    [Fact]
    public void KeysFlowThroughWithoutOvershootAndAnEaseShapesTheWayIn()
    {
        var curve = new KeyCurve([(1, 0), (2, 10), (3, 11), (4, 0), (6, 8, Ease.Linear)]);
        float At(float time) => curve.At(time).X;

        // Before the first key and after the last the curve holds their values. At 4.5 it is a
        // quarter of the way from 4 to 6, and the linear ease given with the later key makes that
        // 8 / 4 = 2.
        Assert.Equal([0, 10, 11, 2, 8], new[] { At(0), At(2), At(3), At(4.5f), At(9) });
        Assert.True(At(2.01f) - At(1.99f) > 0.02f, "It must not stop at a key on its way.");
        // Samples 1.00 to 3.99; a curve that is smooth through its keys could otherwise swing
        // above 11 or below 0.
        Assert.All(Enumerable.Range(100, 300), hundredths => Assert.InRange(At(hundredths / 100f), 0, 11));
    }

    [Fact]
    public void AClipEndsOnItsLastKeyAndThenLeavesTheNodeAlone()
    {
        var player = Player(new Clip("Go", 1).Move((0, 0, 0), (1, 3, 0)).Event(1, Hear("end")));
        Seconds(1);
        Assert.Equal(3, player.Node.X);
        Assert.False(player.IsPlaying());

        player.Node.X = 7;
        Seconds(1);
        Assert.Equal(7, player.Node.X);
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void OneLongStepFiresEveryEventOnceAndInOrderAcrossFollowOnsAndLoops()
    {
        var player = Player(
            new Clip("A", 1).Event(1, Hear("a1")).Event(0, Hear("a0")).Then("B"),
            new Clip("B", 1).Looping().Event(0.4, Hear("b")));
        // One step now lasts 150 / 60 = 2.5 seconds: all of A, one loop of B and half of another.
        // B's event at 0.4 therefore fires twice. A's events were given in reverse and must still
        // come in order of time.
        player.Speed = 150;
        Steps();

        Assert.Equal(["a0", "a1", "b", "b"], heard);
        Assert.Equal(0.5f, player.Progress, 0.001f);
    }

    [Fact]
    public void AnEventThatStartsAnotherClipSilencesTheRestOfItsOwn()
    {
        // Both events of A lie at 0.2. Once the first has started B, neither the second nor the
        // follow-on back to A may take effect.
        var player = Player(
            new Clip("A", 1).Event<ClipPlayer>(0.2, self => self.Trigger("Off")).Event(0.2, Hear("late")).Then("A"),
            new Clip("B", 1).TriggeredBy("Off").Event(0, Hear("b")));
        Seconds(2);

        Assert.Equal(["b"], heard);
        Assert.Equal("B", player.Current);
    }

    [Fact]
    public void PlayRestartsOnlyAFinishedClipUnlessGivenAStart()
    {
        var player = Player(new Clip("A", 1).Event(0.1, Hear("early")));
        Seconds(0.5f);
        player.Play("A");
        Assert.Equal(0.5f, player.Progress, 0.001f);

        // The start lies beyond the event at 0.1, so that event is not heard a second time.
        player.Play("A", from: 0.25f);
        Assert.Equal(0.25f, player.Progress);
        Seconds(1);
        Assert.Single(heard);

        player.Play("A");
        Assert.Equal(0, player.Progress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisablingHoldsAClipAndActivatingRestartsTheDefault(bool enabledWhileHidden)
    {
        var player = Player(new Clip("Idle", 1), new Clip("Open", 1));
        player.Play("Open", from: 0.5f);
        player.Enabled = false;
        Seconds(1);
        player.Enabled = true;
        Assert.Equal(("Open", 0.5f), (player.Current, player.Progress));

        // The node is hidden and shown with the player either on or off; both ways must end at the
        // start of the first clip, the default.
        player.Enabled = enabledWhileHidden;
        player.Node.Hide();
        player.Node.Show();
        player.Enabled = true;
        Assert.Equal(("Idle", 0f), (player.Current, player.Progress));
    }

    [Fact]
    public void OnlyARealTimePlayerRunsWhileTheGameIsPaused()
    {
        var player = Player(new Clip("A", 1).Event(0, Hear("start")));
        Clock.TimeScale = 0;
        Seconds(1);
        Assert.Empty(heard);

        player.RealTime = true;
        Seconds(0.5f);
        Assert.Equal(0.5f, player.Progress, 0.001f);
    }

    [Fact]
    public void OffsetsRideOnWhatCodeDoesAndNeverPileUp()
    {
        var player = Player(new Clip("Bob", 1).Looping().Bob(0, 1).Bob(0, 1, cycles: 2).Breathe(0.1, 0.1), new Clip("Rest"));
        player.Node.SetScale(2);
        for (var step = 0; step < 190; step++)
        {
            player.Node.LocalX += 1;
            Steps();
        }
        // Each bob rises by 1 at most, so a height above 1 shows that the two add up.
        Assert.True(player.Node.Y > 1);

        // The change takes the offsets away at once, without a step. What remains is the 190 that
        // code added to X and the scale of 2 that it set.
        player.Play("Rest");
        Assert.Equal((new Vector2(190, 0), 2f), (player.Node.XY, player.Node.LocalScale.X));
    }

    [Fact]
    public void ACloneAnimatesItsOwnNodes()
    {
        var lid = new Node("Lid");
        var player = new ClipPlayer(new Clip("Shut"), new Clip("Open", 1).On(lid).Turn((0, 0), (1, 90)));
        Show(new Node("Chest", lid, player));
        player.Play("Open");
        var copy = player.Node.Clone();
        // Stops the first player, so that a turned lid on the first chest could come only from the
        // copy's clip reaching the wrong node.
        player.Stop();
        copy.Get<ClipPlayer>().Play("Open");
        Seconds(1);

        Assert.Equal((0f, 90f), (lid.Angle, copy.Child("Lid").Angle));
    }

    [Fact]
    public void WhatIsMissingIsAFaultAndTheRestPlaysOn()
    {
        var player = Player(new Clip("A", 1).On("Nowhere").Turn((0, 5)).OnSelf().Event(0.5, Hear("half")));
        player.Play("Nothing");
        Seconds(1);

        Assert.Equal(["half"], heard);
        Assert.Collection(Faults, fault => Assert.Contains("Nowhere", fault), fault => Assert.Contains("Nothing", fault));
        Faults.Clear();
    }

    static ClipPlayer Player(params Clip[] clips)
    {
        Show(new Node("Player", new ClipPlayer(clips).As(out var player)));
        return player;
    }

    Action Hear(string what) => () => heard.Add(what);
}
