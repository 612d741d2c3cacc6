namespace Quillora.Kit;

/// <summary>A glossy bar that fills from the left, for a canvas.</summary>
public sealed class ProgressBar : Component
{
    const float Height = 82;
    const float FillHeight = 44;
    const float Rim = 12;

    ProgressBar(Node fill) => Fill = fill;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Fill.SetActive(field > 0);
            // Never shorter than it is high, so that both ends stay round.
            Fill.Sized(Maths.Mix(FillHeight, Node.Rect.Size.X - 2 * Rim, field), FillHeight);
        }
    }

    Node Fill { get; }

    public static Node Create(out ProgressBar bar, float width = 640, Ramp? fill = null, Ramp? track = null) => new Node("ProgressBar",
        new Image(KitArt.In(track ?? Ramp.Violet, "kit/panels#bar-track")),
        Ui.Picture(KitArt.In(fill ?? Ramp.Leaf, "kit/panels#bar-fill")).Named("Fill")
            .Anchored(Anchor.Left).Pivoted(0, 0.5f).At(Rim, 1).Hidden().As(out var filling),
        new ProgressBar(filling).As(out bar)).Sized(width, Height);
}
