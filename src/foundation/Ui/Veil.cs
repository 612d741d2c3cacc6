namespace Quillora.Foundation;

/// <summary>A plain colour over its node's rectangle, which the pointer cannot pass.</summary>
sealed class Veil : Visual
{
    public Veil() => TakesPointer = true;

    public override Rect LocalBounds => Node.Rect.Local;

    protected override void Draw(Painter painter) => painter.Fill(LocalBounds, Color);
}
