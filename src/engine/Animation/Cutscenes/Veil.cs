namespace Quillora.Engine;

/// <summary>Covers a story's stage in one colour.</summary>
sealed class Veil : Visual
{
    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Story.StageSize);

    protected internal override void Draw(Painter painter) => painter.Fill(LocalBounds, Color);
}
