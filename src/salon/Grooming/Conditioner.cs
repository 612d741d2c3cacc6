namespace GlamTowne;

/// <summary>The conditioner bottle: rubbed over a spot it leaves a blob, at most two to a spot, and empties as it goes.</summary>
public sealed class Conditioner : DragSprite
{
    const int MostBlobsASpot = 2;
    const float ScalingSpeed = 0.008f;
    static readonly Vector3 Smallest = new(0.5f), Largest = Vector3.One;

    public Sound? conditionerRub { get; init; }
    public Sound? conditionerSelect { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required HairDry hairDry { get; init; }

    /// <summary>A blob of conditioner; its name holds "ConditionerMask", which the water rinses.</summary>
    public required Template conditioner { get; init; }
    public required Shower shower { get; init; }

    protected override void OnStarted()
    {
        if (!hairDry.IsConditinerApplied) PlayHint();
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(conditionerSelect, loop: false, forcePlay: false);
        hairDry.RefreshMask();
    }

    protected override void OnSetDown()
    {
        base.OnSetDown();
        SoundManager.Instance?.StopEffect2("");
        if (hairDry.IsConditinerApplied) shower.PlayHintSequence();
        Node.LocalScale = zoomIn;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var spot = other.Node;
        if (!IsCarried || spot.Tag != "Respawn" || spot.Children.Count >= MostBlobsASpot) return;
        // The cream lands on the spot rubbed, so that it lies on his hair wherever the tube met it.
        var blob = conditioner.Instantiate(spot.Position, spot);
        blob.Find<SpriteView>()?.Color = HairDry.colorOptions[hairDry.currentCream];
        Foam.Grow(blob);
        hairDry.IsConditinerApplied = true;
        Node.LocalScale = Vector3.Clamp(Node.LocalScale - new Vector3(ScalingSpeed), Smallest, Largest * zoomIn);
        SoundManager.Instance?.PlayEffect2(conditionerRub, loop: false, forcePlay: false);
        // An empty bottle lets go of itself, and is full again at home.
        if (Node.LocalScale == Smallest * zoomIn) LetGo();
    }
}
