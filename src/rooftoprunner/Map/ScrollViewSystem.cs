namespace rooftoprunner;

/// <summary>Scrolls the view on its node while one of two buttons is held, and fades the button that has reached its end.</summary>
public sealed class ScrollViewSystem : Component
{
    const float Spent = 0.5f;
    const float FadeSeconds = 1;

    public required ScrollViewButton _leftButton { get; init; }
    public required ScrollViewButton _rightButton { get; init; }

    /// <summary>The share of the whole way that one step scrolls.</summary>
    public float scrollSpeed { get; init; } = 0.01f;

    ScrollView View => Node.Get<ScrollView>();

    public void ScrollLeft() => Scroll(_leftButton, -scrollSpeed, hasRoom: View.HorizontalPosition >= 0);

    public void ScrollRight() => Scroll(_rightButton, scrollSpeed, hasRoom: View.HorizontalPosition <= 1);

    protected override void Update()
    {
        if (_leftButton.IsDown) ScrollLeft();
        if (_rightButton.IsDown) ScrollRight();
    }

    static void Fade(ScrollViewButton button, float alpha, float seconds) => button.Node.Get<Image>().FadeTo(alpha, seconds);

    void Scroll(ScrollViewButton held, float by, bool hasRoom)
    {
        if (!hasRoom)
        {
            Fade(held, Spent, FadeSeconds);
            return;
        }
        Fade(_leftButton, 1, 0);
        Fade(_rightButton, 1, 0);
        View.HorizontalPosition += by;
    }
}
