/*
 * Exercises Carry, the component by which a finger picks up a thing, moves it and drops it on a
 * target. World builds the usual scene: the thing at (-3, 0), a bin at (3, 0) and a camera. The
 * tests send Touches, call Steps so that the stage takes them in, then check the thing's place and
 * the hooks that Log wrote down, which run in the order lifted, set down, dropped. ScreenOf turns
 * world places into finger places and holds only for World's camera.
 */
namespace Quillora.Kit.Tests;

public sealed class CarryTests : KitTest
{
    // A camera that shows 100 pixels a unit, with the world's origin in the middle of the screen.
    static Vector2 Centre => Screen.Size / 2;

    /// <summary>
    /// The place (-3, 0) becomes a point 300 pixels left of the screen's middle.
    /// </summary>
    static Vector2 ScreenOf(float x, float y) => Centre + new Vector2(x, y) * 100;

    [Fact]
    public void A_thing_follows_its_finger_lifted_and_grown_and_lands_where_it_was_let_go()
    {
        var (carry, bin) = World(new Log { Lift = 0.5f, HeldScale = 1.5f, GrowSeconds = 0 });

        Touches.Press(ScreenOf(-3, 0));
        Steps();
        // Lift is added to the finger's height: 0 gives 0.5 here, -1 gives -0.5 next, and the
        // release at -0.5 lands the thing at 0. With GrowSeconds at 0 there is no growth to wait
        // for.
        Assert.Equal((new Vector2(-3, 0.5f), 1.5f), (carry.Node.XY, carry.Node.LocalScale.X));

        Touches.Move(ScreenOf(0, -1));
        Steps();
        Assert.Equal(new Vector2(0, -0.5f), carry.Node.XY);

        // The finger's last move and its lift fall into one step: the drop is judged at the lifting point.
        Touches.Move(ScreenOf(3, -0.5f));
        Touches.Release(ScreenOf(3, -0.5f));
        Steps(2);
        Assert.Equal(["lifted", "set down", "dropped on Bin"], carry.Calls);
        Assert.Equal((new Vector2(3, 0), 1f), (carry.Node.XY, carry.Node.LocalScale.X));
        Assert.Same(bin, carry.Landed);
    }

    [Fact]
    public void A_missed_drop_is_judged_where_it_fell_and_then_hops_home()
    {
        var (carry, _) = World(new Log { HopSeconds = 1 });
        Touches.Press(ScreenOf(-3, 0));
        Steps();
        Touches.Move(ScreenOf(0, 3));
        Steps();
        Touches.Release(ScreenOf(0, 3));
        Steps();

        Assert.Equal(["lifted", "set down", "dropped on nothing at <0, 3>"], carry.Calls);
        Seconds(0.1f);
        // The range leaves out both ends: a tenth of a second into a one-second hop, the thing has
        // left 0 and is not yet home at -3.
        Assert.InRange(carry.Node.X, -2.9f, -0.1f);
        Seconds(1);
        Assert.Equal(new Vector2(-3, 0), carry.Node.XY);

        // Caught again on its way home, it stays with the finger.
        Touches.Press(ScreenOf(-3, 0));
        Touches.Move(ScreenOf(0, 3));
        Touches.Release(ScreenOf(0, 3));
        Seconds(0.3f);
        // The place is read off, so that the press hits the thing wherever the hop has brought it.
        // A hop that went on after the catch would pull it away from the finger towards (-3, 0).
        var halfway = carry.Node.XY;
        Touches.Press(ScreenOf(halfway.X, halfway.Y));
        Steps();
        Touches.Move(ScreenOf(-1, -2));
        Steps(3);
        Assert.Equal(new Vector2(-1, -2), carry.Node.XY);
    }

    /// <summary>
    /// Each row pairs an interruption with the hooks it should cause. The actions run only in the
    /// middle of the test, when World has already put the Log node on the stage. Lost focus or a
    /// second finger counts as a drop on the spot; hiding the thing sets it down without a drop.
    /// </summary>
    public static TheoryData<string, Action, string[]> Endings => new()
    {
        { "the window loses focus", () => Loop.SetFocus(false), ["lifted", "set down", "dropped on nothing at <0, 3>"] },
        { "a second finger comes", () => Touches.Press(ScreenOf(5, 5), finger: 1), ["lifted", "set down", "dropped on nothing at <0, 3>"] },
        { "its step ends", () => Stage.Find("Log")!.Hide(), ["lifted", "set down"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_carry_ends_cleanly_when(string when, Action end, string[] calls)
    {
        var (carry, _) = World(new Log { HeldScale = 2, GrowSeconds = 0, HopSeconds = 0 });
        Touches.Press(ScreenOf(-3, 0));
        Steps();
        Touches.Move(ScreenOf(0, 3));
        Steps();

        end();
        Steps(2);
        Assert.True(calls.SequenceEqual(carry.Calls), $"when {when}: {string.Join(", ", carry.Calls)}");
        Assert.False(carry.IsCarried);
        Assert.Equal(Vector3.One, carry.Node.LocalScale);

        // Whatever the finger does next, the thing is no longer its.
        Loop.SetFocus(true);
        // This undoes the third ending, as the regained focus undoes the first. Only a thing that
        // could be reached again proves, by its silence, that the old finger has lost it.
        carry.Node.Show();
        Touches.Move(ScreenOf(2, 2));
        Touches.Release(ScreenOf(2, 2));
        Steps(3);
        Assert.Equal(calls.Length, carry.Calls.Count);
    }

    [Fact]
    public void One_that_ignores_other_fingers_stays_with_the_first()
    {
        var (carry, _) = World(new Log { IgnoresOtherFingers = true });
        Touches.Press(ScreenOf(-3, 0));
        Steps();
        Touches.Press(ScreenOf(5, 5), finger: 1);
        Touches.Move(ScreenOf(0, 2));
        Steps(2);
        Assert.Equal(["lifted"], carry.Calls);
        Assert.Equal(new Vector2(0, 2), carry.Node.XY);
    }

    [Fact]
    public void One_that_waits_for_a_drag_is_not_taken_by_a_tap_and_keeps_its_grip_when_dragged()
    {
        var (carry, _) = World(new Log { WaitsForDrag = true, KeepsGrip = true });
        Tap(ScreenOf(-2.5f, 0));
        Assert.Empty(carry.Calls);

        Touches.Press(ScreenOf(-2.5f, 0));
        Steps();
        Touches.Move(ScreenOf(-1.5f, 1));
        Steps();
        // Pressed half a unit right of its centre, the thing keeps that distance: a finger at
        // (-1.5, 1) puts it at (-2, 1).
        Assert.Equal(new Vector2(-2, 1), carry.Node.XY);
        Assert.True(carry.HasMoved);
    }

    [Fact]
    public void On_a_canvas_it_follows_the_finger_in_canvas_units()
    {
        var carry = new Log();
        Show(Overlay(Ui.Box("#3366FF", 0, carry).Sized(120, 120).At(-400, 0)));
        Steps();
        Touches.Press(Centre + new Vector2(-400, 0));
        Steps();
        Touches.Move(Centre + new Vector2(100, 200));
        Steps();
        // On this canvas XY counts in screen pixels, so the finger's place is expected back as it
        // is, without ScreenOf.
        Assert.Equal(Centre + new Vector2(100, 200), carry.Node.XY);
    }

    [Fact]
    public void A_finger_that_pressed_another_node_can_be_handed_to_it_and_lands_it_where_it_lifts()
    {
        var handsOut = new HandsOut();
        var (carry, bin) = World(new Log { HopSeconds = 0 }, new Node("Bowl", new BoxCollider(1, 1), handsOut).At(0, -3));
        handsOut.To = carry;

        Touches.Press(ScreenOf(0, -3));
        Steps();
        Touches.Move(ScreenOf(0, 2));
        Steps();
        Assert.Equal(["lifted"], carry.Calls);
        // The finger pressed the bowl at (0, -3), far from the thing at (-3, 0), yet no distance
        // is kept: the thing goes right under the finger.
        Assert.Equal(new Vector2(0, 2), carry.Node.XY);

        // Missed, it goes home; handed again, it lands on the bin where that finger lifts.
        Touches.Release(ScreenOf(0, 2));
        Steps(2);
        Assert.Equal((new Vector2(-3, 0), false), (carry.Node.XY, carry.IsCarried));
        Touches.Press(ScreenOf(0, -3));
        Steps();
        Touches.Move(ScreenOf(3, 0));
        Touches.Release(ScreenOf(3, 0));
        Steps(2);
        Assert.Equal(["lifted", "set down", "dropped on nothing at <0, 2>", "lifted", "set down", "dropped on Bin"], carry.Calls);
        Assert.Same(bin, carry.Landed);
    }

    /// <summary>
    /// The bin spans x from 2 to 4 and y from -1 to 1, so drops at (0, 2) and (0, 3) miss it. The
    /// tests' coordinates depend on these places and sizes.
    /// </summary>
    static (Log Carry, Collider Bin) World(Log carry, params Node[] more)
    {
        var bin = new BoxCollider(2, 2);
        Show([Camera.Orthographic(5.4f), new Node("Log", new BoxCollider(1, 1), carry).At(-3, 0), new Node("Bin", bin).At(3, 0), .. more]);
        carry.Targets = [bin];
        Steps();
        return (carry, bin);
    }

    sealed class HandsOut : Component
    {
        public Carry? To { get; set; }

        protected internal override void OnPressed(Pointer pointer) => To?.TakeFrom(pointer);
    }

    sealed class Log : Carry
    {
        public List<string> Calls { get; } = [];
        public Collider? Landed { get; private set; }

        protected override void OnLifted() => Calls.Add("lifted");

        protected override void OnSetDown() => Calls.Add("set down");

        protected override void OnDropped(Collider? target)
        {
            // Set on a miss too, to null, so it tells of the latest drop only. The record is
            // written before the base method runs, while Node.XY is still the place of the drop.
            Landed = target;
            Calls.Add(target is null ? $"dropped on nothing at {Node.XY}" : $"dropped on {target.Node.Name}");
            base.OnDropped(target);
        }
    }
}
