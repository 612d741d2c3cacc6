namespace Quillora.Engine.Tests;

/// <summary>The least visual there can be: its node's rectangle in one colour.</summary>
sealed class Patch : Visual
{
    public Patch() => TakesPointer = true;

    public override Rect LocalBounds => Node.Rect.Local;

    protected internal override void Draw(Painter painter) => painter.Fill(LocalBounds, Color);
}
