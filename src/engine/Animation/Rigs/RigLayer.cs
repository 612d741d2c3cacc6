namespace Quillora.Engine;

/// <summary>
/// Draws some bones of a rig, with all that hangs from them, in the rig's place and on a sorting order of its own, so that
/// pictures apart from the rig can lie between the two: a hairdo over the head that raised arms still pass in front of.
/// It belongs on the rig's node; while it is disabled the rig draws those bones itself.
/// </summary>
public sealed class RigLayer(Rig rig, params string[] bones) : Visual
{
    public Rig Rig => rig;

    public IReadOnlyList<string> Bones => bones;

    public override Rect LocalBounds => rig.LocalBounds;

    protected internal override void Draw(Painter painter) => rig.DrawParts(painter, this, rig.Color * Color);

    protected override void OnEnabled() => rig.Take(this);

    protected override void OnDisabled() => rig.Release(this);
}
