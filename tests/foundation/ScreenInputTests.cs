/*
 * Checks how back-key listeners, safe-area panels and a multi-touch scroll view react to the
 * keyboard, the screen and touches. Each test sends its input, steps the stage and then looks at
 * the result. The callbacks append to the shared string, so one comparison shows which of them
 * ran, how often and in what order.
 */
namespace Quillora.Foundation.Tests;

public sealed class ScreenInputTests : ServicesTest
{
    string heard = "";

    [Fact]
    public void The_back_key_goes_to_the_top_listener_when_it_is_released()
    {
        // The tuple is evaluated from left to right, so b joins the stage last and is the top
        // listener.
        var (a, b) = (Listener("a"), Listener("b"));
        Keyboard.Press(Key.Back);
        Steps(3);
        Assert.Equal("", heard);
        Keyboard.Release(Key.Back);
        Steps();

        OneButtonDialog.Show("", "Hello", "OK", () => heard += "!");
        PressBack();
        b.Hide();
        PressBack();

        // A screen switched off under its popup takes only itself: the popup that is still shown keeps the key.
        b.Show();
        a.Hide();
        PressBack();
        b.Hide();
        PressBack();

        TransitionHandler.Instance.FadeInBegin(null);
        PressBack();
        // In order: b for the released key, ! for the dialog, a while b is hidden, b while a is
        // hidden. The presses with both hidden add nothing.
        Assert.Equal("b!ab", heard);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_stays()
    {
        Stage.Add(new Node("Popup", new DeviceBackButtonEvent { onBack = () => throw new TimeoutException(heard += "x") }));

        PressBack();
        PressBack();

        // Each call lengthens the message by one x, so xx proves that the second press still
        // reached the listener.
        Assert.Contains("DeviceBackButtonHandler::BackButtonPressedSystem.TimeoutException: xx", AppLog);
    }

    [Fact]
    public void Panels_fit_the_safe_area_and_report_a_turn_once()
    {
        static Node Panel() =>
            new("Canvas", new Canvas(), new Node("Safe").Sized(0, 0).As(out var safe), new SafeAreaPanel { safeAreaTransform = [safe] });
        void Hear() => heard += "x";
        Show(Panel(), Panel());
        Steps();

        // Subscribed only after the first layout, so the turn alone is counted, once for two
        // panels.
        SafeAreaPanel.OnResolutionOrOrientationChanged += Hear;
        Screen.Orientation = Orientation.Portrait;
        Steps(3);
        SafeAreaPanel.OnResolutionOrOrientationChanged -= Hear;

        Assert.Equal("x", heard);
        Assert.Equal(Screen.SafeArea, Stage.Find("Safe")!.Rect.World);
    }

    [Fact]
    public void A_scroll_view_follows_only_the_newest_finger()
    {
        var content = new Node("Content").Sized(1000, 9000);
        Show(new Node("Canvas", new Canvas(), new Node("List", new MultiTouchScrollRect { Content = content }, content).Stretched()));
        Touches.Press(new Vector2(500, 300), finger: 0);
        Touches.Press(new Vector2(900, 300), finger: 1);
        Steps(2);

        float Drag(int finger, float toY)
        {
            var before = content.Position.Y;
            Touches.Move(new Vector2(500 + 400 * finger, toY), finger);
            Steps(2);
            return content.Position.Y - before;
        }

        // These two moves, from 300 to 400, go unmeasured. Afterwards finger 0 moves 300 further
        // without effect, while finger 1 moves 200 and takes the content along.
        Drag(finger: 0, toY: 400);
        Drag(finger: 1, toY: 400);
        Assert.Equal(0, Drag(finger: 0, toY: 700), 0.1);
        Assert.Equal(200, Drag(finger: 1, toY: 600), 0.1);
    }

    Node Listener(string name) => Stage.Add(new Node(name, new DeviceBackButtonEvent { onBack = () => heard += name }));
}
