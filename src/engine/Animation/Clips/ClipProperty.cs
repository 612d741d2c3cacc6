namespace Quillora.Engine;

/// <summary>A part of a node's local pose that clips can set or offset.</summary>
sealed class ClipProperty(Func<Node, Vector2> get, Action<Node, Vector2> set, bool multiplies = false) : IShared
{
    public static readonly ClipProperty Position = new(node => node.Offset.XY, (node, to) => node.Offset = new(to, node.Offset.Z));
    public static readonly ClipProperty Angle = new(node => new(node.Angle, 0), (node, to) => node.Angle = to.X);
    public static readonly ClipProperty Scale =
        new(node => node.LocalScale.XY, (node, to) => node.LocalScale = new(to, node.LocalScale.Z), multiplies: true);

    public void Set(Node node, Vector4 value) => set(node, value.AsVector2());

    public ClipWriter Offsetter(Node node, Func<float, Vector4> offsetAt)
    {
        var rest = Vector2.Zero;
        var written = Vector2.NaN;
        return new(Write, Undo);

        void Write(float time)
        {
            var offset = offsetAt(time).AsVector2();
            rest = get(node);
            set(node, rest + (multiplies ? rest * offset : offset));
            written = get(node);
        }

        // An axis that something else has changed meanwhile has a new resting place.
        void Undo()
        {
            var now = get(node);
            set(node, new(now.X == written.X ? rest.X : now.X, now.Y == written.Y ? rest.Y : now.Y));
            written = Vector2.NaN;
        }
    }
}
