namespace Quillora.Engine;

/// <summary>Tweens of a node's place. Each changes only the axes it is given, so a 2D target keeps the node's depth.</summary>
public static class MoveTweens
{
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        ValueTween.Of(node, Aspects.Space, () => node.Position, at => node.Position = at, to, seconds, Blend.Of);

    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        ValueTween.Of(node, Aspects.Place, () => node.XY, at => node.XY = at, to, seconds, Blend.Of);

    public static Tween MoveXTo(this Node node, float to, float seconds) =>
        ValueTween.Of(node, Aspects.X, () => node.X, x => node.X = x, to, seconds, Blend.Of);

    public static Tween MoveYTo(this Node node, float to, float seconds) =>
        ValueTween.Of(node, Aspects.Y, () => node.Y, y => node.Y = y, to, seconds, Blend.Of);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        ValueTween.Of(node, Aspects.Space, () => node.LocalPosition, at => node.LocalPosition = at, to, seconds, Blend.Of);

    public static Tween MoveLocalTo(this Node node, Vector2 to, float seconds) =>
        ValueTween.Of(node, Aspects.Place, () => node.LocalXY, at => node.LocalXY = at, to, seconds, Blend.Of);

    public static Tween MoveLocalXTo(this Node node, float to, float seconds) =>
        ValueTween.Of(node, Aspects.X, () => node.LocalX, x => node.LocalX = x, to, seconds, Blend.Of);

    public static Tween MoveLocalYTo(this Node node, float to, float seconds) =>
        ValueTween.Of(node, Aspects.Y, () => node.LocalY, y => node.LocalY = y, to, seconds, Blend.Of);

    /// <summary>Goes to a world point in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector2 to, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.XY, at => node.XY = at, to, height, seconds, jumps);

    /// <summary>
    /// Goes to a point in the parent's units in arcs that rise <paramref name="height"/>, in those units, above the straight
    /// way, so that it lands where it should even if the parent moves on the way.
    /// </summary>
    public static Tween JumpLocalTo(this Node node, Vector2 to, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.LocalXY, at => node.LocalXY = at, to, height, seconds, jumps);

    static Tween Jump(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float height, float seconds, int jumps) =>
        new ValueTween(node, Aspects.Place, seconds, () =>
        {
            var from = get();
            return t =>
            {
                var arc = t * jumps % 1;
                set(Blend.Of(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc)));
            };
        }, Ease.Linear);

    /// <summary>Goes from where the node is through world points, in a smooth curve or in straight lines.</summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector3> points, float seconds, bool curved = true)
    {
        Vector3[] through = [.. points];
        return new ValueTween(node, Aspects.Space, seconds, () =>
        {
            var route = new Route(node.Position, through, curved);
            return t => node.Position = route.At(t);
        });
    }

    /// <summary>Knocks the node by <paramref name="by"/>, in local units, and lets it spring back.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side: from 0, not at all, to 1.</param>
    public static Tween Punch(this Node node, Vector2 by, float seconds, int vibrato = 10, float elasticity = 1) => Wobble.Punch(
        node, Aspects.Place, () => node.LocalPosition, at => node.LocalPosition = at, new(by, 0), seconds, vibrato, elasticity);

    /// <summary>Rattles the node by up to <paramref name="strength"/>, in local units, and leaves it where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">The degrees by which a swing may stray; at 0 it goes straight to and fro.</param>
    public static Tween Shake(
        this Node node, Vector2 strength, float seconds, int vibrato = 10, float randomness = 90, bool fades = true) =>
        Wobble.Shake(node, strength, seconds, vibrato, randomness, fades);
}
