using SkiaSharp;

namespace tangram;

/// <summary>Blurs all that was drawn before it, to try out how the garden looks out of focus. Too slow for play.</summary>
sealed class UIBlur : Visual
{
    const float FullRadius = 16;

    /// <summary>From 0, which draws nothing, to 1.</summary>
    public float Multiplier { get; set; }

    public override Rect LocalBounds => Node.Rect.Local;

    protected override void Draw(Painter painter)
    {
        if (Multiplier <= 0) return;
        using var blur = SKImageFilter.CreateBlur(Multiplier * FullRadius, Multiplier * FullRadius, SKShaderTileMode.Clamp);
        painter.Canvas.RestoreToCount(painter.Canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur }));
    }
}
