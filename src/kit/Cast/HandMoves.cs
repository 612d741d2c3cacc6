namespace Quillora.Kit;

/// <summary>The hint hand's animations. The fingertip touches the node's origin unless a gesture carries it away.</summary>
public static class HandMoves
{
    const double HoverX = 16;
    const double HoverY = -22;

    public static IReadOnlyList<RigAnimation> All { get; } = [Point, Tap, Press, Release, Drag, Circle, Swipe];

    public static RigAnimation Point => new RigAnimation("point", 1).Hold("hand", HoverX, HoverY).Bob("hand", 7, -14)
        .Sway("hand", 2, 1, 0.15);

    public static RigAnimation Tap => Press.Then(Release, mix: 0).Named("tap");

    /// <summary>Puts the finger down and keeps it there, for a game that moves the hand itself.</summary>
    public static RigAnimation Press => new RigAnimation("press", 0.65)
        .Move("hand", (0, HoverX, HoverY), (0.18, HoverX + 10, HoverY - 6), (0.32, 0, 0, Ease.InQuad))
        .Scale("hand", (0.18, 1.08), (0.32, 0.9, Ease.InQuad), (0.45, 0.93)).Turn("hand", (0.18, -6), (0.32, 3))
        .Show("glove", (0.3, "press")).Show("ring", (0.3, "on"))
        .Scale("ripple", (0, 0.25), (0.3, 0.25), (0.65, 1.25, Ease.OutQuad)).Fade("ripple", (0.45, 1), (0.65, 0));

    public static RigAnimation Release => new RigAnimation("release", 0.45)
        .Move("hand", (0.3, HoverX, HoverY)).Scale("hand", (0, 0.93), (0.25, 1.03), (0.45, 1)).Turn("hand", (0, 3), (0.3, 0));

    public static RigAnimation Drag => DragBy(320, 0);

    public static RigAnimation Swipe => Stroke("swipe", 0.45, t => Stance.Point(-200 + 400 * t, 36 * Math.Sin(Math.PI * t)))
        .Turn("hand", (0.5, 0), (0.7, 12), (1.1, -16), (1.55, 0));

    /// <summary>Stirs round the origin without lifting the finger.</summary>
    public static RigAnimation Circle => CircleOf(110, 1.4);

    /// <summary>A "circle" so many pixels round the origin, taking so many seconds a turn, as round a bowl.</summary>
    public static RigAnimation CircleOf(double radius, double seconds) => new RigAnimation("circle", seconds)
        .Bob("root", radius, 0).Bob("root", 0, radius, 1, 0.75).Sway("hand", -7, 1, 0.1)
        .Scale("hand", (0, 0.93)).Show("glove", "press").Show("ring", "on").Scale("ripple", (0, 0.55));

    /// <summary>A "drag" from the origin to a point so many pixels away, with y up.</summary>
    public static RigAnimation DragBy(double x, double y) => Stroke("drag", 1, t => Stance.Point(x * t, y * t));

    // Fades in, presses, follows the path, lets go and fades out, so that the jump back is never seen.
    static RigAnimation Stroke(string name, double seconds, Func<double, Vector2> path)
    {
        const int steps = 16;
        var start = Press.Length;
        var carrying = new RigAnimation(name, seconds).Scale("hand", (0, 0.93)).Hold("hand", 3)
            .Show("glove", "press").Show("ring", "on").Scale("ripple", (0, 0.2), (0.15, 0.55));
        var stroke = Press.Then(carrying, mix: 0).Then(Release, mix: 0).Named(name);

        Keyframe Along(int step)
        {
            var point = path(Ease.InOutSine.At((float)step / steps));
            return (start + seconds * step / steps, point.X, point.Y);
        }

        return stroke.Move("root", [Along(0) with { Time = 0 }, .. Enumerable.Range(0, steps + 1).Select(Along)])
            .Fade("root", (0, 0), (0.15, 1), (stroke.Length - 0.2, 1), (stroke.Length, 0));
    }
}
