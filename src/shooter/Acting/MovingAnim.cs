namespace CometBlaster;

/// <summary>The acting of the invader that patrols its row, with a trail of sparkles.</summary>
public sealed class MovingAnim() : InvaderAnim(("orange", "#ff9700"), ("purple", "#c9239a"), ("violet", "#5f12ff"))
{
    public required Node trail { get; init; }

    public void TrailDestroy() => trail.Destroy();
}
