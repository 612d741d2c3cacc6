namespace CodingGame;

/// <summary>A developer's aid for tuning how far the wheel scrolls the map.</summary>
public sealed class TestValue_Slider : Component
{
    const float Step = 0.05f;

    public required ScrollView rect { get; init; }
    public required Label text { get; init; }

    public void Increase() => Change(Step);

    public void Decrease() => Change(-Step);

    protected override void OnStarted()
    {
        rect.HorizontalPosition = 0.25f;
        Change(0);
    }

    void Change(float by)
    {
        rect.WheelSensitivity += by;
        text.Text = $"{rect.WheelSensitivity:0.##}";
    }
}
