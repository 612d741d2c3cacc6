namespace GlamTowne;

/// <summary>
/// A soap bar: rubbed over his face it leaves bubbles on each place it meets, two at most, and it starts the foam where
/// it passes. The blue bar leaves blue bubbles, the other yellow ones.
/// </summary>
public sealed class Soap : DragSprite
{
    const float BubbleGrowSeconds = 0.5f, SettleSeconds = 0.2f, Overgrown = 1.2f;

    /// <summary>A place takes bubbles until it holds more than one.</summary>
    const int MostBubbles = 1;

    public Sound? soapRub { get; init; }
    public Sound? foamAppear { get; init; }
    public Sound? soapSelect { get; init; }

    /// <summary>The bubbles that it leaves; the water rinses what is named like them.</summary>
    public required Template soapBubbleBlue { get; init; }
    public required Template soapBubbleYellow { get; init; }

    public required FaceWash faceWash { get; init; }
    public required Shower shower { get; init; }
    public bool shouldShowHint { get; init; }

    protected override void OnStarted()
    {
        if (!faceWash.IsSoapApplied && shouldShowHint) ShowHint();
    }

    public void ShowHint() => PlayHint();

    public new void StopHint()
    {
        if (shouldShowHint) base.StopHint();
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(soapSelect, loop: false, forcePlay: false);
        StopHint();
        faceWash.MakeHintStop();
    }

    protected override void OnSetDown()
    {
        base.OnSetDown();
        if (shouldShowHint && faceWash.IsSoapApplied) shower.PlayHintSequence();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Only a bar in hand soaps: one hopping home across his face leaves nothing.
        if (!IsCarried) return;
        var place = other.Node;
        if (place.Name.Contains("BubbleContainer", StringComparison.Ordinal))
        {
            if (place.Children.Count(bubble => bubble.IsAlive()) > MostBubbles) return;
            SoundManager.Instance?.PlayEffect1(soapRub, loop: false, forcePlay: false);
            SoundManager.Instance?.PlayEffect2(foamAppear, loop: false, forcePlay: false);
            var template = Node.Name == "SoapBlue" ? soapBubbleBlue : soapBubbleYellow;
            var bubble = template.Instantiate(place.Position, place);
            bubble.Angle = Chance.Range(0f, 360f);
            bubble.LocalScale = Vector3.Zero;
            Tween.Sequence(bubble).Append(bubble.ScaleTo(Overgrown, BubbleGrowSeconds)).Append(bubble.ScaleTo(1f, SettleSeconds));
            faceWash.IsSoapApplied = true;
        }
        else if (place.Name.Contains("FoamBubble", StringComparison.Ordinal))
        {
            place.FindBelow<Particles>()?.Play();
        }
    }
}
