namespace GlamTowne;

/// <summary>
/// The shampoo bottle: rubbed over a foam spot it leaves a blob of foam, at most three to a spot, and it empties a
/// little with each.
/// </summary>
public sealed class Shampoo : DragSprite
{
    const int MostBlobsASpot = 3;
    const float ScalingSpeed = 0.008f;
    static readonly Vector3 Smallest = new(0.5f);

    public Sound? shampooRub { get; init; }
    public Sound? foamAppear { get; init; }
    public Sound? shampooSelect { get; init; }

    /// <summary>A foam blob for each shampoo; its name holds "ShampooBubbles", which the water rinses.</summary>
    public required IReadOnlyList<Template> shapooFoam { get; init; }
    public required HairShampoo hairShampoo { get; init; }
    public required Shower shower { get; init; }

    protected override void OnStarted()
    {
        if (!hairShampoo.IsShampooApplied) PlayHint();
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(shampooSelect, loop: false, forcePlay: false);
    }

    protected override void OnSetDown()
    {
        base.OnSetDown();
        if (hairShampoo.IsShampooApplied) shower.PlayHintSequence();
        Node.LocalScale = zoomIn;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsCarried) return;
        var spot = other.Node;
        if (spot.Tag == "Respawn")
        {
            if (spot.Children.Count >= MostBlobsASpot) return;
            SoundManager.Instance?.PlayEffect1(shampooRub, loop: false, forcePlay: false);
            SoundManager.Instance?.PlayEffect2(foamAppear, loop: false, forcePlay: false);
            var blob = shapooFoam[hairShampoo.currentShampoo].Instantiate(spot.Position, spot);
            blob.Angle = Chance.Range(0f, 360f);
            Foam.Grow(blob);
            hairShampoo.IsShampooApplied = true;
            Node.LocalScale = Vector3.Clamp(Node.LocalScale - new Vector3(ScalingSpeed), Smallest, zoomIn);
        }
        else if (spot.Name == "SoapBubble") Foam.Pulse(spot);
        else if (spot.Name.Contains("FoamBubble", StringComparison.Ordinal)) spot.FindBelow<Particles>()?.Play();
    }
}
