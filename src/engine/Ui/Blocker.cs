namespace Quillora.Engine;

/// <summary>Stops the pointer inside its node's rectangle, and draws nothing.</summary>
public sealed class Blocker : Visual
{
    public Blocker() => TakesPointer = true;

    public override Rect LocalBounds => Node.Rect.Local;

    protected internal override void Draw(Painter painter) { }
}
