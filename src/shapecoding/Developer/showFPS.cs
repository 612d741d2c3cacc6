namespace CodingGame;

/// <summary>A developer's aid: the frames a second, smoothed.</summary>
public sealed class showFPS : Component
{
    float deltaTime;

    public required Label fpsText { get; init; }

    protected override void Update()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        fpsText.Text = $"{MathF.Ceiling(1 / deltaTime)}";
    }
}
