namespace BrickBreaker;

/// <summary>The pulse of the frame round the equipped paddle.</summary>
public sealed class SelectionImageAnim : ToAndFro
{
    public required float duration { get; init; }

    protected override Tween Leg(bool outward) => Node.ScaleTo(outward ? 1.05f : 1, duration);
}
