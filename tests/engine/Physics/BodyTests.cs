/*
 * Checks how bodies move, collide, rest and let go of memory, by building small scenes and
 * stepping the stage. Sixty steps make a second. Blocks without a Body stand still, and a Witness
 * logs contacts as `+Name` when they begin and `-Name` when they end. Most tests let the scene
 * settle first, then act and compare positions, velocities or that log within tolerances. The last
 * one repeats the same play twice and allows no allocation the second time.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Xunit.Abstractions;

namespace Quillora.Engine.Tests;

public class BodyTests(ITestOutputHelper output) : StageTest
{
    static Node Block(string name, float x, float y) => new Node(name, new BoxCollider(1, 1)).At(x, y);

    /// <summary>
    /// A start at 1500 puts the scene where floats are coarser, so seams between blocks are harder
    /// to pass smoothly.
    /// </summary>
    [Theory]
    [InlineData("box", 1, 0)]
    [InlineData("box", 6, 1500)]
    [InlineData("capsule", 4, 1500)]
    public void ARunnerMovedByHandGlidesOverSeamsAndStopsAtAWall(string shape, float gravity, float start)
    {
        Collider collider = shape == "box" ? new BoxCollider(1, 2) : new CapsuleCollider(1, 2);
        var hero = new Node("Hero", collider, new Body { GravityScale = gravity }.As(out var body), new Witness().As(out var seen));
        // The roof's top is at 0, so a hero 2 tall rests at y 1. The wall's near face is at start
        // + 24.5, and half the hero's width stops it at start + 24.
        Show([
            hero.At(start, 3),
            .. Enumerable.Range(0, 30).Select(i => Block("Roof", start + i, -0.5f)),
            .. Enumerable.Range(0, 3).Select(i => Block("Wall", start + 25, 0.5f + i)),
        ]);
        Seconds(1);
        // 200 steps of 0.17 would carry it 34 units, well past the wall, so the last ones push
        // against it.
        for (var step = 0; step < 200; step++)
        {
            hero.X += 0.17f;
            Steps();
            Assert.InRange(hero.Y, 1, 1.02f);
            Assert.Equal(0, body.Velocity.Length(), 1e-2f);
        }
        Steps(2);
        Assert.Equal(start + 24, hero.X, 0.02f);
        Assert.Contains("+Wall", seen.Contacts);
        // Standing on blocks 0 to 24 makes 25 contacts; block 25 begins right at the stopped
        // hero's edge and may count as well.
        Assert.InRange(seen.Contacts.Count(line => line == "+Roof"), 25, 26);
    }

    [Fact]
    public void AFinishedSceneIsHeldNeitherByTheLastBodyMovedNorByWhatTouched()
    {
        var left = PlayAndLeave();
        // Collecting repeatedly with finalizers in between also frees what a finalizer still held
        // during the first round.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.All(left, node => Assert.False(node.TryGetTarget(out _)));
    }

    /// <summary>
    /// Kept out of line so that no local of the played scene lingers in the caller's frame and
    /// holds the nodes during collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Node>[] PlayAndLeave()
    {
        var hero = Block("Hero", 0, 1.5f).With(new Body());
        var roof = Block("Roof", 0, -0.5f);
        Show(hero, roof, new Node("Gate", new BoxCollider(1, 1) { IsTrigger = true }).At(0, 1));
        Seconds(1);
        // The hero is hidden while it rests on the roof and inside the gate, so both contacts must
        // be let go without moving apart.
        hero.Hide();
        Steps(2);
        Show();
        Steps(2);
        return [new(hero), new(roof)];
    }

    [Fact]
    public void AJumpReachesItsHeightAndLandsOnce()
    {
        var hero = Block("Hero", 0, 1).With(new Body { GravityScale = 2 }.As(out var body), new Witness().As(out var seen));
        Show(hero, Block("Roof", 0, 0));
        Seconds(0.5f);
        // This speed would rise 8 units under plain gravity; with GravityScale 2 the height is
        // halved to 4.
        body.Velocity = new Vector2(0, MathF.Sqrt(-2 * Physics.Gravity.Y * 8));
        var highest = 0f;
        // Steps runs in the loop's increment, so the height before the first step is read too.
        for (var step = 0; step < 120; step++, Steps()) highest = Math.Max(highest, hero.Y - 1);

        Assert.Equal(4, highest, 0.15f);
        Assert.Equal(["+Roof", "-Roof", "+Roof"], seen.Contacts);
    }

    /// <summary>
    /// At 400 a ball covers about 6.7 units a step, more than the cage's width of 6, so testing
    /// positions alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(50)]
    [InlineData(400)]
    public void BallsKeepTheirEnergyAndNeverLeaveAHairlineCage(float speed)
    {
        var bodies = Enumerable.Range(0, 3)
            .Select(i => new Body { GravityScale = 0, Bounce = 1, Velocity = Maths.Direction(20 + 47 * i) * speed }).ToList();
        // The last point repeats the first, which closes the line into a cage.
        Show([
            new Node("Cage", new EdgeCollider(new(-3, -5), new(-3, 5), new(3, 5), new(3, -5), new(-3, -5))),
            new Node("Paddle", new BoxCollider(2, 0.12f)).At(0, -3).Turned(10),
            .. bodies.Select((body, i) => new Node("Ball", new CircleCollider(0.15f), body).At(i - 1, 0)),
        ]);
        for (var step = 0; step < 3000; step++, Steps())
            Assert.All(bodies, body => Assert.True(new Rect(-3, -5, 6, 10).Contains(body.Node.XY)));
        // Balls pass energy to one another when they collide, so the sum is compared with its
        // start and not each ball's speed.
        Assert.Equal(1, bodies.Sum(body => body.Velocity.LengthSquared()) / (3 * speed * speed), 0.01f);
    }

    [Fact]
    public void AContactSeesThePointAndTheBounceAndMayOverwriteIt()
    {
        var body = new Body { GravityScale = 0, Bounce = 1, Mass = 2 };
        (Contact Contact, Vector2 Velocity) hit = default;
        // The right side is read before anything is assigned, so `hit` gets the velocity after the
        // bounce and then the body gets the new one.
        var witness = new Witness { Hit = contact => (hit, body.Velocity) = ((contact, body.Velocity), new Vector2(-1, 0)) };
        Show(new Node("Ball", new CircleCollider(0.2f), body, witness).At(0.3f, 2), Block("Paddle", 0, 0));
        // An impulse of 20 on a mass of 2 gives a speed of 10, which a full bounce turns upwards
        // to (0, 10).
        body.AddImpulse(new Vector2(0, -20));
        Seconds(0.5f);

        Assert.Equal(0, Vector2.Distance(new Vector2(0.3f, 0.5f), hit.Contact.Point), 1e-3f);
        Assert.Equal((Vector2.UnitY, new Vector2(0, 10)), (hit.Contact.Normal, hit.Velocity));
        Assert.Equal(new Vector2(-1, 0), body.Velocity);
        Assert.Equal(["+Paddle", "-Paddle"], witness.Contacts);
    }

    [Fact]
    public void ADroppedSweetBouncesRollsAndComesToRest()
    {
        var body = new Body { Bounce = 0.5f, Friction = 0.1f, FreezesRotation = false, Velocity = new Vector2(2, 0) };
        var sweet = new Node("Sweet", new CircleCollider(0.5f), body, new Witness().As(out var seen)).At(0, 3);
        Show(sweet, new Node("Roof", new EdgeCollider(new(-20, 0), new(20, 0))));
        Seconds(0.8f);
        // Rolling to the right turns the sweet clockwise, and a small negative angle reads as just
        // under 360.
        Assert.InRange(sweet.Angle, 330, 359);

        Seconds(5);
        Assert.Equal(0, body.Velocity.Length(), 1e-3f);
        // The radius of 0.5 plus the 0.01 that a resting body keeps above the surface.
        Assert.Equal(0.51f, sweet.Y, 1e-3f);
        Assert.InRange(seen.Contacts.Count, 5, 9);
    }

    [Fact]
    public void SwitchesAndAStoppedClockHoldABody()
    {
        Body[] bodies = [new() { Kinematic = true }, new() { Simulated = false }, new() { FreezesY = true }, new()];
        Show([.. bodies.Select(body => new Node("Body", body))]);
        Clock.TimeScale = 0;
        // Forces added while the clock stands still are kept: the free bodies move by about 1 unit
        // once it runs again.
        foreach (var body in bodies) body.AddForce(new Vector2(50, 0));
        Seconds(1);
        Assert.All(bodies, body => Assert.Equal(Vector2.Zero, body.Node.XY));

        Clock.TimeScale = 1;
        Seconds(1);
        Assert.Equal([(0, 0), (0, 0), (1, 0), (1, -5)], bodies.Select(body => (Math.Round(body.Node.X), Math.Round(body.Node.Y))));
    }

    [Fact]
    public void AFlyingBodyAdvancesEvenlyInEveryLogicStepAndCanBePutElsewhere()
    {
        var ball = Stage.Add(new Node("Ball", new Body { GravityScale = 0, Velocity = new Vector2(6, 0) }));
        Steps(3);
        for (var step = 0; step < 20; step++)
        {
            var before = ball.X;
            Steps();
            // A speed of 6 units a second over 60 steps is 0.1 a step.
            Assert.Equal(0.1f, ball.X - before, 1e-3f);
        }
        ball.Get<Body>().Velocity = Vector2.Zero;
        // Placing the node by hand must move the body with it, or the following steps would pull
        // it back.
        ball.XY = new Vector2(-4, 1);
        Steps(3);
        Assert.Equal(new Vector2(-4, 1), ball.XY);
    }

    [Fact]
    public void ABusySceneAllocatesNothing()
    {
        var bullets = Enumerable.Range(0, 100)
            .Select(i => new Node("Bullet", new CircleCollider(0.1f) { IsTrigger = true }).At(i % 10, i / 10)).ToList();
        // The integer division puts the bricks in five rows at y -1, 1, 3, 5 and 7, and the hero
        // falls onto the lowest.
        Show([
            .. bullets,
            .. Enumerable.Range(0, 200).Select(i => Block("Brick", i % 40, i / 40 * 2 - 1)),
            new Node("Hero", new CapsuleCollider(0.5f, 0.8f), new Body()).At(20, 0),
        ]);
        foreach (var bullet in bullets) bullet.MoveYTo(bullet.Y + 4, 1).Looped();
        // Hiding and showing a bullet in every step makes contacts and colliders come and go,
        // which a still scene would not test.
        void Play()
        {
            for (var step = 0; step < 600; step++)
            {
                bullets[step % 100].Hide();
                bullets[step % 100].Show();
                Physics.InCircle(new Vector2(20, -0.5f), 0.2f, Node.DefaultLayer);
                Physics.Ray(Vector2.Zero, Vector2.One, 5);
                Steps();
            }
        }
        // The first run fills caches and lets lists grow and code compile, so that the second
        // measures the steady state.
        Play();

        var (bytes, time) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Play();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        output.WriteLine($"{Stopwatch.GetElapsedTime(time).TotalMilliseconds / 600:F3} ms a step, {bytes} bytes in all");
        // The elapsed time is merely written out, as it depends on the machine, while the bytes of
        // this thread must be exactly zero.
        Assert.Equal(0, bytes);
    }
}
