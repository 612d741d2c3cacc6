/*
 * Takes the one scale number from boyScale at start; a later change there needs another DoScale
 * call.
 */
namespace GlamTowne;

/// <summary>Gives another node the boy's scale.</summary>
public sealed class ScaleWithFace : Component
{
    public required BoyScale boyScale { get; init; }

    protected override void OnStarted() => DoScale();

    public void DoScale() => Node.SetScale(boyScale.scale);

    public Vector3 GetScale() => new(boyScale.scale);
}
