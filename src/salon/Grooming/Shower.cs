namespace GlamTowne;

/// <summary>
/// The shower head: while it is held the water runs and rinses what it falls on, and it never goes below the middle of
/// the screen. Let go, it flies home and shakes off the last drops.
/// </summary>
public sealed class Shower : DragSprite
{
    const float HomeSeconds = 0.2f, ShakeSeconds = 0.45f;
    static readonly Vector2 ShakeStrength = new(0.1f, 0.15f);

    bool showedHint;

    public Sound? waterStart { get; init; }
    public Sound? showerHold { get; init; }
    public required Particles waterParticle { get; init; }
    public Particles? smokeParticle { get; init; }

    /// <summary>The water's trigger; its name holds "WaterCollider", which the dirt marks know.</summary>
    public required Node rainCollider { get; init; }

    HairShower? hairShower => Node.Find<HairShower>();

    protected override void OnStarted() => rainCollider.Hide();

    protected override void OnLifted()
    {
        base.OnLifted();
        hairShower?.IsShowerStarted = true;
        SoundManager.Instance?.PlayEffect1(showerHold, loop: false, forcePlay: false);
        SoundManager.Instance?.PlayEffect2(waterStart, loop: true, forcePlay: true);
        waterParticle.Play();
        smokeParticle?.Play();
        rainCollider.Show();
    }

    /// <summary>Held, it stays above the middle of the screen, however low the finger goes.</summary>
    protected override void LateUpdate()
    {
        var middle = Camera.Main?.Node.Y ?? 0;
        if (IsCarried && Node.Y < middle) Node.Y = middle;
    }

    protected override void OnSetDown()
    {
        // The water's hiss gives way to the click of the head hung up.
        SoundManager.Instance?.PlayEffect2(showerHold, loop: false, forcePlay: true);
        waterParticle.Stop();
        smokeParticle?.Stop();
        rainCollider.Hide();
        hairShower?.IsShowerStarted = false;
        base.OnSetDown();
    }

    protected override void OnDropped(Collider? target) => Tween.Sequence(this)
        .Append(Node.MoveLocalTo(Home, HomeSeconds))
        .Append(Node.Shake(ShakeStrength, ShakeSeconds, vibrato: 7, randomness: 3));

    /// <summary>Once in its life, when the foam is on and waits to be rinsed.</summary>
    public void PlayHintSequence()
    {
        if (showedHint) return;
        showedHint = true;
        PlayHint();
    }
}
