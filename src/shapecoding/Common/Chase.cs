namespace CodingGame;

/// <summary>The game's way of moving things: each frame they cover a share of the distance that is left.</summary>
static class Chase
{
    // Such a chase can stall a hair short of its target in floats, so the last hair is jumped.
    const float CloseEnough = 0.0005f;

    public static Vector2 Step(Vector2 from, Vector2 to, float rate)
    {
        var next = Vector2.Lerp(from, to, Maths.Clamp01(rate * Clock.Delta));
        return Vector2.Distance(next, to) < CloseEnough ? to : next;
    }

    /// <summary>One frame's move through the world. True once the node is there.</summary>
    public static bool MoveToward(this Node node, Vector2 target, float rate, float depth = 0)
    {
        var next = Step(node.XY, target, rate);
        node.Position = next.WithZ(depth);
        return next == target;
    }
}
