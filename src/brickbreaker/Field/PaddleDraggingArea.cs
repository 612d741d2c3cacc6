namespace BrickBreaker;

/// <summary>Slides the paddle under the newest finger, wherever on the field that is.</summary>
public sealed class PaddleDraggingArea : Component
{
    /// <summary>The pixels at the top that belong to the word bar and the pause button.</summary>
    const float TopBand = 300;
    const float GlideRate = 20;

    /// <summary>Set by lifting a finger: the next one that is held still draws the paddle to itself.</summary>
    bool isMoved;

    /// <summary>The world units kept free at each edge of the screen, by the paddle's size.</summary>
    public float paddleOffsetOrigVal { get; init; } = 0.695f;
    public float paddleOffsetExpandVal { get; init; } = 0.6f;
    public float paddleOffsetShrinkVal { get; init; } = 2;

    public static bool Covers(Vector2 touch) => touch.Y < Screen.Height - TopBand;

    protected override void Update()
    {
        if (Touches.Count == 0) return;
        var touch = Touches.All[^1];
        if (touch.Phase == TouchPhase.Ended) isMoved = true;
        if (GamePlay.Instance is not { IsRunningFreely: true } play || !Manager.isImpactFinished || !Covers(touch.Position)) return;

        var paddle = play.paddle.Node;
        if (touch.Phase == TouchPhase.Moved)
        {
            isMoved = false;
            paddle.X = WithinWalls(touch.WorldPosition.X, play);
        }
        else if (touch.Phase == TouchPhase.Stationary && isMoved)
        {
            paddle.X = Maths.Mix(paddle.X, WithinWalls(touch.WorldPosition.X, play), Clock.Delta * GlideRate);
        }
    }

    float WithinWalls(float x, GamePlay play)
    {
        if (Camera.Main is not { } camera) return x;
        var view = camera.ViewAt(Node.Position.Z);
        var offset = EdgeOffset(play);
        return MathF.Max(view.Left + offset, MathF.Min(x, view.Right - offset));
    }

    float EdgeOffset(GamePlay play)
    {
        var scale = play.paddle.Node.LocalScale.X;
        if (play.isUpPowerEnabled) return paddleOffsetExpandVal;
        if (scale == play.paddle.startSize) return paddleOffsetOrigVal;
        if (scale > play.paddle.startSize) return scale;
        return play.isPaddleUpPowerActive ? paddleOffsetExpandVal : paddleOffsetShrinkVal;
    }
}
