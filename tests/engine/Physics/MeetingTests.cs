/*
 * Checks when colliders report that they meet, stay together and part. A test shows nodes, steps
 * the stage with the helpers of StageTest and compares what a Witness wrote down, so the order of
 * the callbacks counts as well as their number. The written strings are built from node names, so
 * renaming a node means changing the expected lists.
 */
namespace Quillora.Engine.Tests;

public class MeetingTests : StageTest
{
    static Node Zone(string name, params IPart[] parts) => new(name, [new BoxCollider(1, 1) { IsTrigger = true }, .. parts]);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NodesMovedByHandEnterStayAndExit(bool trigger)
    {
        var walker = new Node("Walker", new CircleCollider(0.5f), new Witness().As(out var seen)).At(-2, 0);
        Show(walker, new Node("Gate", new BoxCollider(1, 1) { IsTrigger = trigger }));
        walker.MoveXTo(2, 2).Linear();
        Seconds(2);

        Assert.Equal(["+Gate", "-Gate"], trigger ? seen.Triggers : seen.Contacts);
        Assert.Empty(trigger ? seen.Contacts : seen.Triggers);
        // The walker covers 4 units in 2 seconds and overlaps the gate from x = -1 to 1, which
        // takes one second. About 50 stays are expected in it, not one for each of its 60 frames.
        Assert.InRange(seen.Stays, 48, 51);
    }

    [Fact]
    public void SwitchingOffExitsAtOnceAndSwitchingOnEntersAgain()
    {
        Show(Zone("Hero").As(out var hero), Zone("Marker", new Witness().As(out var seen)));
        Steps(2);
        hero.Get<Collider>().Enabled = false;
        // No step lies between the switch and this check, so the exit has to arrive within the
        // setter.
        Assert.Equal(["+Hero", "-Hero"], seen.Triggers);

        hero.Get<Collider>().Enabled = true;
        Steps(2);
        hero.Hide();
        hero.Show();
        Steps(2);
        Show();
        Assert.Equal(["+Hero", "-Hero", "+Hero", "-Hero", "+Hero"], seen.Triggers);
    }

    [Fact]
    public void ABulletThatHidesOnImpactHitsOneTargetWhichHearsOfIt()
    {
        var bullet = Zone("Bullet");
        bullet.Add(new Witness { Triggered = _ => bullet.Hide() });
        Show(bullet, Zone("A", new Witness().As(out var a)).At(-0.8f, 0), Zone("B", new Witness().As(out var b)).At(0.8f, 0));
        Steps(4);
        Assert.Equal(["+Bullet", "-Bullet"], [.. a.Triggers, .. b.Triggers]);
    }

    [Fact]
    public void AChildReportsToItsBodyAndMeetsOnlyItsLayersAndStrangers()
    {
        var body = new Body { Kinematic = true };
        // The circle also overlaps the hero's own box, whose layer is in Meets, yet only the wall
        // may be reported.
        var sensor = new Node("Sensor", new CircleCollider(1) { IsTrigger = true, Meets = ["Ground", Node.DefaultLayer] }).At(1, 0);
        Show(
            new Node("Hero", body, new BoxCollider(1, 1), new Witness().As(out var seen), sensor),
            Zone("Wall").At(2, 0).OnLayer("Ground"),
            Zone("Cloud").At(2, 0).OnLayer("Sky"));
        Steps(2);
        body.Simulated = false;
        Steps(2);
        Assert.Equal(["+Wall", "-Wall"], seen.Triggers);
    }

    [Fact]
    public void ACloneIsAColliderOfItsOwn()
    {
        Show(Zone("Coin").As(out var coin));
        Steps(2);
        var copy = coin.Clone().At(5, 0);
        Assert.Equal((coin, copy), (Physics.AtPoint(Vector2.Zero)?.Node, Physics.AtPoint(new Vector2(5, 0))?.Node));
    }
}
