namespace Quillora.Kit;

/// <summary>A short animation that plays each time its node is shown, whatever the time scale.</summary>
public abstract class Entrance : Component
{
    float elapsed;

    public float Seconds { get; init; } = 0.35f;

    /// <summary>For things that come in one after another.</summary>
    public float Delay { get; init; }

    /// <summary>Shows the entrance at a point from 0 to 1.</summary>
    protected abstract void ShowAt(float progress);

    protected override void OnEnabled()
    {
        elapsed = -Delay;
        ShowAt(0);
    }

    protected override void Animate()
    {
        if (elapsed >= Seconds) return;
        elapsed += Clock.RealDelta;
        ShowAt(Maths.Clamp01(elapsed / Seconds));
    }
}
