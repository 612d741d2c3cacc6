namespace GlamTowne;

/// <summary>
/// A hand-held tool of the grooming rooms: it follows one finger from where it was gripped, keeps the room's other tools
/// untouchable while it is held, and goes home when it is let go. The room takes no grab while next and back are off (a
/// step sliding, or the wait after a finished one), and a tool still held when its step goes is let go and put home, so
/// that nothing keeps working in a step no one sees.
/// </summary>
public class DragSprite : Carry
{
    const float HomeSeconds = 0.2f;
    const float PulseSeconds = 0.5f, PulseShrink = 0.2f;

    Vector3 initialPosition;
    Tween? hintSequence;

    /// <summary>Tools that work at their tip (curler, straightener, trimmer) sit above the finger.</summary>
    public bool SitsAboveFinger
    {
        get;
        init
        {
            field = value;
            if (value) (KeepsGrip, Lift) = (false, 1);
        }
    }

    /// <summary>The scale it rests at, which a hint pulses from.</summary>
    protected Vector3 zoomIn { get; private set; }

    public DragSprite()
    {
        KeepsGrip = true;
        HopSeconds = HomeSeconds;
    }

    /// <summary>Sizes it anew, as the scale it rests at.</summary>
    protected void RestAt(Vector3 scale)
    {
        StopHint();
        Node.LocalScale = zoomIn = scale;
    }

    protected ManageMultiTouch? Guard => Node.FindAbove<ManageMultiTouch>();

    protected override void OnCreated()
    {
        initialPosition = Node.LocalPosition;
        zoomIn = Node.LocalScale;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopHint();
        Node.LocalPosition = initialPosition;
    }

    protected override bool CanLift(Pointer pointer) => ShopStateManager.Instance?.IsNavigationEnabled != false;

    protected override bool KeepsCarrying() => ShopStateManager.Instance?.IsNavigationEnabled != false;

    protected override void OnLifted()
    {
        Guard?.DisableTouch(Node.Name);
        StopHint();
    }

    protected override void OnSetDown()
    {
        Home = initialPosition;
        Guard?.EnableTouch();
    }

    /// <summary>The tool wants attention: it shrinks a little and grows back, until it is taken.</summary>
    public void PlayHint()
    {
        if (hintSequence is not null) return;
        hintSequence = Tween.Sequence(this)
            .Append(Node.ScaleTo(zoomIn - new Vector3(PulseShrink), PulseSeconds))
            .Append(Node.ScaleTo(zoomIn, PulseSeconds))
            .Looped();
    }

    public void StopHint()
    {
        if (hintSequence is null) return;
        hintSequence.Kill();
        hintSequence = null;
        Node.LocalScale = zoomIn;
    }
}
