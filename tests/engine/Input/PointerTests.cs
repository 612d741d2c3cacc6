/*
 * Drives touches through the stage and checks who hears of them, in which order and in which step.
 * Tests queue presses, moves and releases on Touches, then run steps so that the input is handled.
 * Pads made by Pad carry a Probe that writes what it hears into the shared `calls` list, with the
 * pad's prefix in front, and the tests compare that list. Positions are screen pixels measured
 * from Middle.
 */
namespace Quillora.Engine.Tests;

public class PointerTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    readonly List<string> calls = [];

    /// <summary>
    /// Matching the ends of the lines lets pads with any prefix through and leaves out updates,
    /// entering and dragging.
    /// </summary>
    IEnumerable<string> PointerCalls => calls.Where(call => call.EndsWith("pressed") || call.EndsWith("released") || call.EndsWith("clicked"));

    [Fact]
    public void Two_clicks_within_one_frame_show_every_phase_for_a_step_each()
    {
        for (var i = 0; i < 2; i++)
        {
            // Both clicks are queued before a step runs. The second is released one pixel to the
            // right, which adds the Moved phase to it alone.
            Touches.Press(Middle);
            Touches.Release(Middle + new Vector2(i, 0));
        }

        var phases = new List<TouchPhase>();
        // Eight steps are more than the five phases need, so a phase shown twice would be noticed.
        for (var i = 0; i < 8; i++)
        {
            Steps();
            phases.AddRange(Touches.All.Select(touch => touch.Phase));
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal(Middle + Vector2.UnitX, Touches.Position);
    }

    [Fact]
    public void The_topmost_element_takes_the_press_unless_it_is_clipped_away()
    {
        // Pads lie around the middle: the window clips its 900 wide pad to 50 pixels either side,
        // `over` reaches 200 and `under` 300. Taps at 0, 150 and 250 thus hit one after the other,
        // and 150 shows that the clipped part takes nothing.
        Show(
            new Node("Front", new Canvas { SortingOrder = 1 }, new Node("Window", new Clipper(), Pad("clipped ", 900)).Sized(100, 100)),
            new Node("Back", new Canvas(), Pad("under ", 600), Pad("over ", 400)));

        foreach (var x in new[] { 0, 150, 250 }) Tap(Middle + new Vector2(x, 0));

        Assert.Equal(["clipped clicked", "over clicked", "under clicked"], calls.Where(call => call.EndsWith("clicked")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sliding_off_or_losing_focus_releases_without_a_click(bool losesFocus)
    {
        Show(new Node("Canvas", new Canvas(), Pad("", 200)));
        Touches.Press(Middle);
        Steps();
        if (losesFocus) Loop.SetFocus(false);
        else Touches.Release(Vector2.Zero);
        Steps(3);
        // Focus returns before the check, so a late click on regaining it would fail the test too.
        Loop.SetFocus(true);

        Assert.Equal(["pressed", "released"], PointerCalls);
    }

    // A piece that is dragged over a target is how most of our games are played.
    [Fact]
    public void A_drag_stays_with_the_pressed_node_while_what_it_passes_over_hears_the_finger()
    {
        Show(new Node("Canvas", new Canvas(),
            Pad("piece ", 200, notesPassing: true).At(-400, 0),
            Pad("target ", 200, notesPassing: true).At(400, 0)));

        // Whatever the probes note while the scene starts is dropped, so the list begins with the
        // press.
        Steps();
        calls.Clear();

        Touches.Press(Middle - new Vector2(400, 0));
        Steps();
        foreach (var x in new[] { -300, 0, 300, 400 })
        {
            Touches.Move(Middle + new Vector2(x, 0));
            Steps();
        }
        // The finger is over the target now, yet `released` and `drag ended` must go to the piece
        // that was pressed.
        Touches.Release(Middle + new Vector2(400, 0));
        Steps(2);

        Assert.Equal(
            [
                "piece entered", "piece pressed", "piece drag started", "piece left", "target entered",
                "piece released", "piece drag ended", "target left",
            ],
            calls.Where(call => !call.EndsWith("update") && !call.EndsWith("late")));
    }

    [Fact]
    public void Only_a_canvas_counts_as_UI_and_polled_touches_see_through_it()
    {
        // The camera shows 10.8 units over 1080 pixels, so 400 pixels beside the middle is the
        // rock's place at x 4.
        var beside = Middle + new Vector2(400, 0);
        Show(Camera.Orthographic(5.4f), new Node("Rock", new BoxCollider(2, 2)).At(4, 0), new Node("Canvas", new Canvas(), Pad("", 200)));

        Assert.Equal((true, false), (Picking.IsOverUi(Middle), Picking.IsOverUi(beside)));
        Assert.Equal("Rock", Picking.At(beside)?.Name);

        Touches.Press(Middle);
        Steps();
        // Polling reports the press although the pad took it; a game that minds must ask
        // Picking.IsOverUi itself.
        Assert.True(Touches.WasPressed);
        Assert.Equal(["pressed"], PointerCalls);
    }

    Node Pad(string prefix, float size, bool notesPassing = false) =>
        new Node("Pad", new Patch(), new Probe(calls, prefix) { NotesPassing = notesPassing }).Sized(size, size);
}
