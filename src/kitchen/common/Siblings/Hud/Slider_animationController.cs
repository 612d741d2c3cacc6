/// <summary>
/// Slides a bar on towards its end, faster over the last tenth, and keeps stepping until a finger comes down on it or
/// it goes away; a button may put it back at its start.
/// </summary>
public sealed class Slider_animationController : Component
{
    // Past the end that the bar can show, so that the slide never ends by itself.
    const float Past = 1.01f, LastStretch = 0.9f, LastStretchSpeed = 1.5f, StepSeconds = 0.01f;

    public required Slider slider { get; init; }

    /// <summary>Bar units a second.</summary>
    public float slide_speed { get; set; } = 1;

    /// <summary>The scene's own speed, kept when it starts.</summary>
    public float og_speed { get; private set; }

    protected override void OnStarted() => og_speed = slide_speed;

    public void GoToOne() => Run(Slide());

    IEnumerable<Wait> Slide()
    {
        while (slider.Value < Past)
        {
            if (slider.Value > LastStretch) slide_speed = LastStretchSpeed;
            slider.Value += Clock.Delta * slide_speed;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    public void SetToZero()
    {
        slider.Value = 0;
        if (slide_speed == LastStretchSpeed) slide_speed = og_speed;
    }

    protected override void OnPressed(Pointer pointer) => StopRoutines();
}
