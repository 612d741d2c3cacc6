namespace Whisko_Cake;

/// <summary>
/// The shelf of cupcakes: a finger drags it sideways, a fling carries it on, and a quick tap without movement picks the
/// cupcake under the finger.
/// </summary>
public sealed class Panning : DraggableObj
{
    const float LeftEnd = -18.24f, RightEnd = 0;
    const float Speed = 1.5f, Fling = 7, Glide = 0.1f;
    const int TapFrames = 14;

    Vector3 previousPosition, position;
    long frameTouched;
    Vector2 posTouched;

    /// <summary>The choice that the shelf belongs to, given once both are made.</summary>
    public SelectAnimatedItem? selectAnimatedItem { get; set; }
    public required Collider collider2D_ { get; init; }

    /// <summary>The shelf stays where it is, while a tapped cupcake is brought to the middle.</summary>
    public bool SlowLerp { get; private set; }

    /// <summary>Whether the shelf follows the finger. Until it has slid in, a finger would only stop its slide.</summary>
    public bool startPanning { get; private set; }

    public void StartPanning()
    {
        position = Node.Position;
        startPanning = true;
    }

    public void ResetPosition()
    {
        SlowLerp = true;
        previousPosition = currentPosition = Vector3.Zero;
    }

    public void SetColliderEnable(bool on) => collider2D_.Enabled = on;

    protected override void Update()
    {
        var held = currentPointerEventData is not null;
        var share = held ? 1 : SlowLerp ? 0 : Glide;
        var x = Node.X + (position.X - Node.X) * Maths.Clamp01(share);
        if (startPanning) Node.Position = new Vector3(Math.Clamp(x, LeftEnd, RightEnd), 0, 0);
        if (currentPointerEventData is not { } finger) return;

        var point = WorldOf(finger);
        position = Node.Position + new Vector3((point.X - previousPosition.X) * Speed, 0, 0);
        previousPosition = new Vector3(point, 0);
    }

    protected override void FingerDown(Pointer pointer)
    {
        if (!startPanning || currentPointerEventData is not null) return;
        previousPosition = new Vector3(WorldOf(pointer), 0);
        position = Node.Position;
        currentPointerEventData = pointer;
        frameTouched = Clock.Step;
        SlowLerp = false;
        posTouched = pointer.Position;
        selectAnimatedItem?.OnCupcakeTap(null);
        Tween.KillAll();
    }

    protected override void FingerUp(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        position = position with { X = position.X + (WorldOf(pointer).X - previousPosition.X) * Fling };
        var isTap = Clock.Step - frameTouched <= TapFrames && Vector2.DistanceSquared(pointer.Position, posTouched) < 0.0001f;
        currentPointerEventData = null;
        // The decoration's landing area lies over the middle of the shelf: what counts is the cupcake under the finger.
        if (isTap && Physics.AllAtPoint(WorldOf(pointer)).Select(hit => hit.Node.FindAbove<Cupcake>()).FirstOrDefault(found => found is not null) is { } cupcake)
            cupcake.OnTapped();
    }

    static Vector2 WorldOf(Pointer pointer) => Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position;
}
