namespace Common_Scripts;

/// <summary>A developer's frame-rate readout: frames a second, smoothed over the last ten or so.</summary>
public sealed class showFPS : Component
{
    public required Label fpsText { get; init; }
    public float deltaTime { get; private set; }

    protected override void Update()
    {
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        if (deltaTime > 0) fpsText.Text = MathF.Ceiling(1 / deltaTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
