/*
 * Checks a Rig built from an SVG drawing: the pose of its bones, what its slots show, how
 * animations follow, blend and cover each other, and how it is drawn. Most tests get a rig from
 * Staged, which also writes the rig's notices into one list, then play animations by name and let
 * stage time pass. The list shows the order of starts, signals, completions and ends, while Lift
 * gives the arm's angle above its setup pose. Puppet sets the mix to 0, so changes are sudden
 * unless a test asks for a blend.
 */
namespace Quillora.Engine.Tests;

public class RigTests : PuppetTest
{
    static readonly RigAnimation Nap = new RigAnimation("nap", 1).Show("eyes", "closed");

    readonly List<string> heard = [];

    string Heard => string.Join(", ", heard);

    [Fact]
    public void BonesTurnCounterClockwiseAndMoveUpFromTheSetupPoseAndAFollowerKeepsUp()
    {
        var rig = Staged(Raise.With(Doze).Named("both"));
        var follower = Stage.Add(new Node("Wand", new BoneFollower { Rig = rig, Bone = "hand" }));
        AssertNear(new(1, 1), rig.Bone("hand").Position);

        rig.Play("both");
        rig.Node.At(5, 0).Scaled(-2, 2);
        Seconds(1);
        // The raised arm puts the hand at (0, 2) and the doze lifts the body by 50 art pixels,
        // which is 0.5. The bone's position stays in the rig's own space, whatever the node does.
        AssertNear(new(0, 2.5f), rig.Bone("hand").Position);
        // The follower is in world space: X is 5 - 2 * 0 and Y is 2 * 2.5, through the node's
        // mirrored scale.
        AssertNear(new(5, 5), follower.XY);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFollowerCanKeepToTheBonesPlaceOrToItsAngleAlone(bool position, bool angle)
    {
        var rig = Staged();
        var wand = Stage.Add(new Node("Wand").At(7, 7).Turned(15));
        wand.Add(new BoneFollower { Rig = rig, Bone = "hand", FollowsPosition = position, FollowsAngle = angle });

        rig.Play("raise");
        Seconds(1);

        Assert.Equal(position ? new Vector2(0, 2) : new Vector2(7, 7), Vector2.Round(wand.XY * 100) / 100);
        // The hand starts at 90 degrees and the raise adds 90, so a follower of the angle ends at
        // 180; otherwise the wand keeps its own 15.
        Assert.Equal(0, Maths.TurnBetween(angle ? 180 : 15, wand.WorldAngle), 1e-2f);
    }

    [Fact]
    public void ItTellsWhichAttachmentsAndBonesTheSkinHasWithoutAFault()
    {
        var rig = Staged();
        // An attachment is found by its short name or by its full one with the slot's name in
        // front.
        Assert.Equal((true, true, false, false), (
            rig.HasAttachment("eyes", "closed"), rig.HasAttachment("eyes", "eyes-open"),
            rig.HasAttachment("eyes", "wide"), rig.HasAttachment("nose", "closed")));
        Assert.Equal((true, false), (rig.HasBone("hand"), rig.HasBone("tail")));

        rig.Show("eyes", "closed");
        Assert.Equal("eyes-closed", rig.Shown("eyes"));
        // The starry eyes belong to the night skin alone, so they are found after the change of
        // skin and not before.
        Assert.False(rig.HasAttachment("eyes", "starry"));
        rig.Skin = "night";
        Assert.True(rig.HasAttachment("eyes", "starry") && rig.HasAttachment("eyes", "open"));
    }

    [Fact]
    public void ItIsDrawnInDocumentOrderWithItsSkinAttachmentsAndTints()
    {
        var rig = Puppet();
        Show(new Node("Canvas", new Canvas(), new Node("Puppet", rig)));
        // The four points lie on the body, on the arm, on the white square drawn after the arm,
        // and on the eyes.
        Assert.Equal(["ff0000", "00ff00", "ffffff", "0000ff"], [ColorAt(0, 50), ColorAt(30, 100), ColorAt(5, 100), ColorAt(0, 180)]);

        rig.Skin = "night";
        rig.Tint("arm", Color.Black);
        Assert.Equal(["ffff00", "000000"], [ColorAt(0, 180), ColorAt(30, 100)]);

        rig.Show("eyes", "closed");
        // The night skin has no closed eyes of its own, so the plain ones serve.
        Assert.Equal("00ffff", ColorAt(0, 180));
        rig.Show("eyes", null);
        Assert.Equal("ff0000", ColorAt(0, 180));
    }

    [Fact]
    public void AnAnimationsAttachmentGoesWithItButOneSetByCodeStays()
    {
        var rig = Staged();
        rig.Play("doze");
        Assert.Equal("eyes-closed", rig.Shown("eyes"));
        rig.Play("rest");
        Assert.Equal("eyes-open", rig.Shown("eyes"));

        rig.Show("eyes", null);
        // The doze would close the eyes, but the empty slot set by code outranks it.
        rig.Play("doze");
        Seconds(2);
        Assert.Null(rig.Shown("eyes"));
    }

    [Fact]
    public void EveryLoopCompletesAndAQueuedEntryTakesOverAtTheEndOfOne()
    {
        var rig = Staged();
        rig.Play("raise", loop: true);
        Seconds(1.5f);
        // Queued at 1.5, in the middle of the second loop, so the doze waits until that loop
        // completes at 2.
        rig.Queue("doze");
        Seconds(3);

        Assert.Equal("start raise, up, complete raise, up, complete raise, end raise, start doze, complete doze", Heard);
        // An entry that does not loop remains the current one after it has completed.
        Assert.True(rig.Current()?.IsComplete);
    }

    [Fact]
    public void AnEmptyEntryBlendsTheTrackOutAndThenLeavesItEmpty()
    {
        var rig = Staged();
        rig.Play("raise");
        rig.QueueEmpty(0.5f);
        // The raise ends at 1 and the blend lasts until 1.5, so 1.25 falls inside it, with the arm
        // between its two poses.
        Seconds(1.25f);
        Assert.InRange(Lift(rig), 1, 89);
        Assert.Equal("", rig.Current()?.Name);

        Seconds(0.5f);
        Assert.Null(rig.Current());
        Assert.Equal(0, Lift(rig));
        // The empty entry has notices of its own, and its name is empty, hence the trailing
        // spaces.
        Assert.Equal("start raise, up, complete raise, end raise, start , complete , end ", Heard);
    }

    [Fact]
    public void AnInterruptedEntryNeverCompletesAndTakesItsQueueWithIt()
    {
        var rig = Staged();
        rig.Play("doze").Completed += _ => heard.Add("never");
        rig.Queue("raise");
        Seconds(0.9f);
        rig.Play("rest");
        Seconds(3);

        Assert.Equal("start doze, end doze, start rest, complete rest", Heard);
    }

    [Fact]
    public void ACompletionHandlerMayStartTheNextAnimation()
    {
        var rig = Staged();
        // The handler runs at the end of the first loop, just when the queued doze is due. Playing
        // from it drops the queue, so the doze must not start.
        rig.Play("rest", loop: true).Completed += _ => rig.Play("raise");
        rig.Queue("doze");
        Seconds(3);

        Assert.Equal(("raise", 90f), (rig.Current()?.Name, Lift(rig)));
        Assert.DoesNotContain("start doze", heard);
    }

    [Fact]
    public void ANegativeSpeedPlaysFromTheEnd()
    {
        var rig = Staged();
        rig.Play("raise").Speed = -1;
        Seconds(1 / 3f);
        // A third of a second back from the raised end leaves two thirds of 90, which is 60.
        Assert.Equal(60, Lift(rig));

        Seconds(1);
        // The signal at 0.25 is passed on the way back too, and the entry completes on reaching
        // the start.
        Assert.Equal("start raise, up, complete raise", Heard);
    }

    [Fact]
    public void AHostedVisualIsDrawnRightAfterItsSlotAndNotOverTheWholeRig()
    {
        var rig = Puppet();
        var patch = new Image { Color = new Color(1, 0, 1) };
        // The patch comes after the puppet and would cover both points tested below if it were
        // drawn in its own turn.
        var canvas = new Node("Canvas", new Canvas(), new Node("Puppet", rig), new Node("Patch", patch).Sized(80, 40).At(20, 100));
        Show(canvas);
        rig.Host("arm", patch);

        // Over the arm, under the white square drawn after the arm, and nowhere on its own on top.
        Assert.Equal(["ff00ff", "ffffff"], [ColorAt(30, 100), ColorAt(5, 100)]);
        patch.Node.Hide();
        Assert.Equal("00ff00", ColorAt(30, 100));
    }

    [Fact]
    public void ANudgeFromCodeAddsToWhatTheAnimationsDoUntilItIsTakenBack()
    {
        var rig = Staged();
        rig.Nudge("hand", new(50, 0));
        // The nudge is in the arm's own frame: 50 art pixels move the hand by 0.5, upwards while
        // the arm points right and to the left once it points up.
        AssertNear(new(1, 1.5f), rig.Bone("hand").Position);

        rig.Play("raise");
        Seconds(1);
        AssertNear(new(-0.5f, 2), rig.Bone("hand").Position);

        rig.Nudge("hand", Vector2.Zero);
        AssertNear(new(0, 2), rig.Bone("hand").Position);
    }

    [Fact]
    public void AMixBlendsFromThePoseBeforeByTheShortWayRound()
    {
        // At 440 degrees the arm looks the same as at 80. Half a blend the short way leaves 40,
        // while unwinding the full turn would give 220.
        var rig = Staged(new RigAnimation("wind", 1).Hold("arm", 360 + 80));
        rig.Play("wind");
        rig.Play("rest").Mix = 1;
        Seconds(0.5f);
        Assert.Equal(40, Lift(rig));
    }

    [Fact]
    public void AHigherTrackCoversOnlyWhatItAnimatesUntilItIsCleared()
    {
        // This doze also holds the arm at 10, so the two tracks compete for the arm while the body
        // is left to the lower one.
        var rig = Staged(Doze.Hold("arm", 10));
        rig.Play("doze", loop: true);
        rig.Play("raise", track: 1);
        Seconds(0.5f);
        Assert.Equal(45, Lift(rig));
        AssertNear(new(0, 0.5f), rig.Bone("body").Position);

        rig.Clear(track: 1);
        Seconds(0.1f);
        Assert.Equal(10, Lift(rig));
        Assert.Null(rig.Current(1));
    }

    [Fact]
    public void ReusedAnimationsKeepTheirMotionAndEventsInStep()
    {
        // Two raises of half a second, one reversed over a second and a nap of one second make 3
        // seconds in all.
        var rig = Staged(Raise.Lasting(0.5).Repeated(2).Then(Raise.Reversed(), mix: 0).Then(Nap).Named("all"));
        rig.Play("all");
        var lifts = new List<float>();
        for (var sample = 0; sample < 6; sample++)
        {
            Seconds(0.4f);
            lifts.Add(Lift(rig));
        }

        // At 0.8 the second raise is 0.3 / 0.5 through, giving 54; at 1.6 the reversed one has
        // gone 0.6 of its way down, giving 36.
        Assert.Equal([72, 54, 72, 36, 0, 0], lifts);
        Assert.Equal((3f, "eyes-closed"), (rig.LengthOf("all"), rig.Shown("eyes")));
        // The signals fall at 0.125, 0.625 and, mirrored with the reversed motion, 1.75. At 2.4
        // the whole is not yet complete.
        Assert.Equal("start all, up, up, up", Heard);
    }

    [Fact]
    public void MissingNamesAreFaultsAndTheFlowGoesOn()
    {
        var rig = Staged(new RigAnimation("wag", 1).Sway("tail", 5).Show("eyes", "wide"));
        rig.Play("wag");
        rig.Play("fly");
        Steps();

        // The wag lasts a second, so after one step this can only be the missing "fly". It
        // completes nonetheless, and code waiting for that is not left hanging.
        Assert.Contains(heard, line => line.StartsWith("complete"));
        Assert.Equal(["tail", "wide", "fly"], Faults.Select(fault => fault.Split('"')[3]));
        Faults.Clear();
    }

    [Fact]
    public void SteadyPlayOfRigsAndClipsAllocatesNothing()
    {
        var rig = Puppet();
        var clip = new Clip("Bob", 0.5).Looping().Bob(0, 1).Fade((0, 1), (0.5, 0.5)).Event(0.1, () => { });
        Show(new Node("Puppet", rig, new ClipPlayer(clip)), new Node("Wand", new BoneFollower { Rig = rig, Bone = "hand" }));
        rig.Play("raise", loop: true);
        // Runs for a while first, so that what is allocated once at the start does not count.
        Seconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"{actual}");

    Rig Staged(params RigAnimation[] more)
    {
        var rig = Puppet(more);
        rig.Started += entry => heard.Add($"start {entry.Name}");
        rig.Completed += entry => heard.Add($"complete {entry.Name}");
        rig.Ended += entry => heard.Add($"end {entry.Name}");
        // Signals are noted by their bare name, the other notices with a word in front, so the
        // list tells them apart.
        rig.Signalled += (_, name) => heard.Add(name);
        Show(new Node("Puppet", rig));
        return rig;
    }
}
