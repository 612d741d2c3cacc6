namespace Quillora.Engine.Tests;

public class PointerTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    readonly List<string> calls = [];

    IEnumerable<string> PointerCalls => calls.Where(call => call.EndsWith("pressed") || call.EndsWith("released") || call.EndsWith("clicked"));

    [Fact]
    public void Two_clicks_within_one_frame_show_every_phase_for_a_step_each()
    {
        for (var i = 0; i < 2; i++)
        {
            Touches.Press(Middle);
            Touches.Release(Middle + new Vector2(i, 0));
        }

        var phases = new List<TouchPhase>();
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
        Loop.SetFocus(true);

        Assert.Equal(["pressed", "released"], PointerCalls);
    }

    Node Pad(string prefix, float size) => new Node("Pad", new Patch(), new Probe(calls, prefix)).Sized(size, size);
}
