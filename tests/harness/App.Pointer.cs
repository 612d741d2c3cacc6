namespace Quillora.Harness;

// Everything here goes in through the same door as the window's mouse.
public sealed partial class App
{
    const float UsualDragSeconds = 0.3f;
    const float RestSeconds = 0.1f;
    const int MostSwipes = 30;

    readonly Dictionary<int, Vector2> fingers = [];

    /// <summary>How long a touch waits for its target to come within reach, as when a fade is ending, before it fails.</summary>
    public float Patience { get; set; } = 10;

    /// <summary>
    /// Whether a touch aims only where the target's own pixels are on top, in the frame as the child sees it. The benchmark,
    /// which draws in a real window, leaves the window's pictures alone and aims as the engine picks.
    /// </summary>
    public bool AimsAtPixels { get; set; } = true;

    /// <summary>Whether the target is active, not faded out and in view. Something may still lie over it.</summary>
    public bool Sees(Target target) => Aim.ToSee(target).IsClear;

    /// <summary>Whether a label that is seen contains the text.</summary>
    public bool SeesText(string text) => Stage.FindAll<Label>().Any(label => label.IsRunning && label.PlainText.Contains(text) && Sees(label));

    /// <summary>The text of the first label on or below the target.</summary>
    public string TextOf(Target target) => (Find(target).FindBelow<Label>() ?? throw new PlayException($"{target} has no text.")).PlainText;

    /// <summary>Whether the target is seen, not covered, and a finger on it would reach it.</summary>
    public bool CanTap(Target target) => ToTouch(target).IsClear;

    /// <summary>The middle of what is seen of the target, in screen pixels.</summary>
    public Vector2 Where(Target target) => Await(target, Aim.ToSee, Patience).Point;

    /// <summary>The node of that name, preferring one that is seen.</summary>
    public Node Find(Target target) => Aim.ToSee(target).Node ?? throw new PlayException($"{target} is not on the stage.");

    public void Tap(Target target, int finger = 0)
    {
        Press(target, finger);
        Release(finger);
    }

    public void Press(Target target, int finger = 0)
    {
        PressAt(Await(target, ToTouch, Patience).Point, finger);
    }

    /// <summary>Slides a finger that is down to the target; with no time given, in one step.</summary>
    public void Move(Target target, float seconds = 0, int finger = 0) => Slide(Where(target), seconds, finger);

    public void Release(int finger = 0)
    {
        Touches.Release(PlaceOf(finger), finger);
        fingers.Remove(finger);
        Step();
    }

    /// <summary>
    /// Drags and lets go. A node that follows the finger is set down with its origin on the other node's, wherever it
    /// was gripped; onto a point, it is the finger that ends there.
    /// </summary>
    public void Drag(Target target, Target onto, float seconds = UsualDragSeconds)
    {
        var grip = Await(target, ToTouch, Patience);
        var before = grip.Node is null ? default : Sight.Origin(grip.Node);
        PressAt(grip.Point, finger: 0);

        var goal = Await(onto, Aim.ToSee, Patience);
        Slide(goal.Point, seconds, finger: 0);
        Wait(RestSeconds);
        if (grip.Node is { IsActive: true } carried && goal.Node is { IsActive: true } place
            && Vector2.Distance(Sight.Origin(carried), before) > Vector2.Distance(goal.Point, grip.Point) / 2)
        {
            Slide(goal.Point + Sight.Origin(place) - Sight.Origin(carried), RestSeconds, finger: 0);
        }
        Release();
    }

    /// <summary>Flicks by some screen pixels, letting go while the finger still moves.</summary>
    public void Swipe(Target from, Vector2 by, float seconds = UsualDragSeconds)
    {
        Press(from);
        Slide(PlaceOf(0) + by, seconds, finger: 0);
        Release();
    }

    /// <summary>Drags the list or page that holds the target until the target's middle is in view.</summary>
    public void ScrollTo(Target target)
    {
        WaitUntil(() => target.Nodes.Any(node => node.IsActive), what: $"{target} appears");
        for (var swipes = 0; swipes < MostSwipes; swipes++)
        {
            var node = Find(target);
            var (window, place) = (Sight.Window(node), Sight.Area(node).Centre);
            if (window.Contains(place)) return;

            var way = Vector2.Clamp(window.Centre - place, window.Size * -0.6f, window.Size * 0.6f);
            PressAt(window.Centre - way / 2, finger: 0);
            Slide(window.Centre + way / 2, UsualDragSeconds, finger: 0);
            Wait(UsualDragSeconds);
            Release();
            Wait(UsualDragSeconds);
        }
        throw new PlayException($"{target} does not scroll into view.");
    }

    /// <summary>Turns the mouse wheel; up is positive.</summary>
    public void Wheel(Target over, float notches)
    {
        Touches.Wheel(Where(over), new Vector2(0, notches));
        Step();
    }

    void PressAt(Vector2 point, int finger)
    {
        if (!fingers.TryAdd(finger, point)) throw new PlayException($"Finger {finger} is already down.");
        Proofread();
        Touches.Press(point, finger);
        Step();
    }

    void Slide(Vector2 to, float seconds, int finger)
    {
        var from = PlaceOf(finger);
        var steps = Math.Max(1, (int)MathF.Round(seconds * Clock.TargetRate));
        for (var i = 1; i <= steps; i++)
        {
            Touches.Move(fingers[finger] = Vector2.Lerp(from, to, (float)i / steps), finger);
            Step();
        }
    }

    Aim ToTouch(Target target) =>
        AimsAtPixels ? Aim.ToTouch(target, fingers.Values) : Aim.ToReach(target);

    Vector2 PlaceOf(int finger) => fingers.TryGetValue(finger, out var place) ? place : throw new PlayException($"Finger {finger} is not down.");
}
