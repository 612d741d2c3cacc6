/*
 * Drives a scroll view with simulated fingers and the wheel, and checks where its content ends up.
 * Strip builds and shows the view, Pull leaves a finger down, and LetGo or a direct release ends
 * the drag, so the order of these calls is what each drag test is about. Content moves towards
 * negative X when scrolled along a row and towards positive Y when scrolled down a column.
 */
namespace Quillora.Engine.Tests;

public class ScrollViewTests : UiTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// Counts clicks on the buttons of the strip, to tell a drag from a tap.
    /// </summary>
    int clicks;

    /// <summary>Ten buttons of 200 in a window of 500: it scrolls by 1500.</summary>
    ScrollView Strip(Axes axes)
    {
        var content = axes == Axes.Horizontal ? Ui.Row(0) : Ui.Column(0);
        content.WithAll(Enumerable.Range(0, 10).Select(i => new Node($"Tile{i}", new Button(() => clicks++)).Sized(200, 200)));
        ShowUi(Ui.Scroll(axes, content).Sized(500, 500).As(out var scroll));
        return scroll.Get<ScrollView>();
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_and_glides_on_without_a_click_even_while_time_stands()
    {
        var view = Strip(Axes.Horizontal);
        Clock.TimeScale = 0;

        // The view is horizontal, so the 40 across its axis is dropped and the content follows the
        // finger by exactly 150.
        Pull(Middle, new Vector2(-150, 40));
        Assert.Equal(new Vector2(-150, 0), view.Content.Rect.AnchoredPosition);
        LetGo();
        Seconds(4);
        // The glide carries on past -150 after release although the time scale is zero, so it
        // cannot depend on scaled time.
        Assert.InRange(view.Content.Rect.AnchoredPosition.X, -700, -450);
        Assert.Equal(0, clicks);

        // A tap without movement must still click, which shows that the count of zero came from
        // the drag.
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_ends_give_way_and_spring_back()
    {
        var view = Strip(Axes.Vertical);

        Pull(Middle, new Vector2(0, -300));
        // Already at the top, the content gives way by less than the 300 the finger moved.
        Assert.InRange(view.Content.Rect.AnchoredPosition.Y, -200, -50);
        LetGo();
        Seconds(1.5f);
        Assert.Equal(1, view.VerticalPosition, 3);

        // Position 1 is the top and 0 the end, so 0.1 puts the content at 1350 of 1500. A quick
        // pull of 120 brings it to 1470, and the glide must then settle on the end.
        view.VerticalPosition = 0.1f;
        Pull(Middle, new Vector2(0, 120), steps: 2);
        LetGo();
        Seconds(2);
        Assert.Equal(1500, view.Content.Rect.AnchoredPosition.Y, 0);
    }

    [Fact]
    public void A_second_finger_takes_the_drag_over()
    {
        var view = Strip(Axes.Horizontal);
        Pull(Middle, new Vector2(-100, 0));

        Touches.Press(Middle, finger: 1);
        // The second finger adds its own 50 to the 100 already dragged. The first finger's later
        // move and release must neither shift the content nor end the drag, hence -150.
        Touches.Move(Middle - new Vector2(50, 0), finger: 1);
        Steps(2);
        Touches.Move(Middle - new Vector2(400, 0));
        Touches.Release(Middle - new Vector2(400, 0));
        Steps(3);

        Assert.True(view.IsDragged);
        Assert.Equal(-150, view.Content.Rect.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(Axes.Horizontal)]
    [InlineData(Axes.Vertical)]
    public void The_wheel_scrolls_to_the_end_and_no_further(Axes axes)
    {
        var view = Strip(axes);

        Touches.Wheel(Middle, new Vector2(0, -50));
        Seconds(1);

        // The other axis stays at zero, so the length serves both directions.
        Assert.Equal(1500, view.Content.Rect.AnchoredPosition.Length(), 1);
        Assert.True(view.Node.Rect.World.Contains(view.Content.Child("Tile9").XY));
    }

    [Fact]
    public void Swapped_content_is_what_a_drag_moves_and_the_old_stays_where_it_was()
    {
        var view = Strip(Axes.Horizontal);
        var second = Ui.Row(0).WithAll(Enumerable.Range(0, 5).Select(i => new Node($"Other{i}").Sized(200, 200)));
        view.Node.Add(second.Anchored(Anchor.Left).Pivoted(0, 0.5f));
        Steps();
        Pull(Middle, new Vector2(-150, 0));
        var old = view.Content;

        view.Content = second;
        // The finger is still down, but the swap has ended its drag: this move must shift neither
        // the old content nor the new.
        Touches.Move(Middle - new Vector2(400, 0));
        Steps(3);
        Assert.False(view.IsDragged);
        LetGo();
        Seconds(2);
        Assert.Equal((-150, 0), (old.Rect.AnchoredPosition.X, second.Rect.AnchoredPosition.X));

        Pull(Middle, new Vector2(-100, 0));
        Assert.Equal(-100, second.Rect.AnchoredPosition.X, 0);
        Assert.Equal(-150, old.Rect.AnchoredPosition.X);
        LetGo();
        Assert.False(view.IsDragged);
    }
}
