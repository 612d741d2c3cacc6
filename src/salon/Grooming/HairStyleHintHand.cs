namespace GlamTowne;

/// <summary>
/// The hand that shows where a styling tool goes: from where it is shown it slides to his hair (or his chin) in a
/// second, fades, and starts again, until the tool is taken.
/// </summary>
public sealed class HairStyleHintHand : Component
{
    const float SlideSeconds = 1, FadeSeconds = 0.2f, BackSeconds = 0.01f;

    public required Rig picture { get; init; }

    /// <summary>Where the hand goes to.</summary>
    public required Node endPoint { get; init; }

    public Vector3 startingPoint { get; private set; }
    Tween? handSequence;

    protected override void OnEnabled() => startingPoint = Node.Position;

    protected override void OnDisabled() => Kill();

    public void PlayHintAnimation()
    {
        Kill();
        startingPoint = Node.Position;
        picture.Alpha = 1;
        handSequence = Tween.Sequence(this)
            .Append(Node.MoveTo(endPoint.Position, SlideSeconds))
            .Append(picture.FadeTo(0, FadeSeconds))
            .Append(Node.MoveTo(startingPoint, BackSeconds))
            .Append(picture.FadeTo(1, FadeSeconds))
            .Looped();
    }

    public void StopHintAnimation()
    {
        Kill();
        Node.Hide();
    }

    void Kill()
    {
        handSequence?.Kill();
        handSequence = null;
    }
}
