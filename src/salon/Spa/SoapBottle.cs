namespace GlamTowne;

/// <summary>
/// A pump bottle of face wash: pressed, its pump goes down, a drop falls onto its soap bar, and he looks at it. It takes
/// no press again until its drop has gone.
/// </summary>
public sealed class SoapBottle : Component
{
    const float PumpDown = 0.1f, DropFall = 1.8f;

    public Sound? dropClip { get; init; }
    public required FaceSalon faceSalon { get; init; }

    /// <summary>The pump head, the falling drop, and the bar that catches it.</summary>
    public required Node pump { get; init; }
    public required Node drop { get; init; }
    public required Node soap { get; init; }

    public required Soap soapBlue { get; init; }
    public required Soap soapRed { get; init; }

    /// <summary>0 for the bottle on the left, 1 for the one on the right.</summary>
    public int btnID { get; init; }

    float initialPumpPosY, initialDropPosY;
    Vector3 initialBlueSoapPos, initialRedSoapPos;

    /// <summary>Whether a press is taken: not while a drop falls.</summary>
    public bool button { get; private set; } = true;

    protected override void OnStarted()
    {
        (initialPumpPosY, initialDropPosY) = (pump.LocalY, drop.LocalY);
        (initialBlueSoapPos, initialRedSoapPos) = (soapBlue.Node.LocalPosition, soapRed.Node.LocalPosition);
        drop.LocalScale = Vector3.Zero;
    }

    protected override void OnDisabled()
    {
        if (initialBlueSoapPos == default && initialRedSoapPos == default) return;
        soapBlue.Node.LocalPosition = initialBlueSoapPos;
        soapRed.Node.LocalPosition = initialRedSoapPos;
    }

    protected override void OnClicked(Pointer pointer) => OnBottleClicked(btnID);

    public void OnBottleClicked(int id)
    {
        if (!button) return;
        SoundManager.Instance?.PlayEffect2(dropClip, loop: false, forcePlay: false);
        soapBlue.StopHint();
        soapRed.StopHint();
        button = false;
        Tween.Sequence(pump).Append(pump.MoveLocalYTo(initialPumpPosY - PumpDown, 0.5f)).Append(pump.MoveLocalYTo(initialPumpPosY, 0.3f));
        drop.LocalScale = Vector3.One;
        Tween.Sequence(drop)
            .Append(drop.MoveLocalYTo(initialDropPosY - DropFall, 0.8f))
            .Append(drop.ScaleTo(0f, 0.5f))
            .Call(() =>
            {
                drop.LocalY = initialDropPosY;
                button = true;
            });
        var landing = Node.ToWorld(drop.LocalXY - new Vector2(0, DropFall));
        if (Vector2.DistanceSquared(soap.XY, landing) >= 1e-10f) soap.MoveTo(landing, 0.5f);
        faceSalon.PlayCharacterAnimation(id == 0 ? "lookingdown_left" : "lookingdown_right");
    }
}
