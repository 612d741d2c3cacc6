namespace GlamTowne;

using static FaceSalon.FaceSalonStates;

/// <summary>
/// The cotton bud: dabbed with cream from the tube, it is drawn over his pimples, and each one it touches fades away
/// with a sparkle. Until it is first taken, a pimple at a time swells to show where to go. The step is done when the
/// last pimple has gone, and the bud is let go then, even in hand.
/// </summary>
public sealed class AcneBud : DragSprite
{
    const float ComeSeconds = 0.5f, ComeAfter = 0.5f, PimpleFadeSeconds = 1, SparkleSeconds = 2, PulseSeconds = 0.5f;
    const float AngleOn = 30, AngleOff = 45;

    public Sound? budSelected { get; init; }
    public Sound? budRub { get; init; }
    public Sound? pimpleVanish { get; init; }
    public required FaceSalon faceSalon { get; init; }
    public required IReadOnlyList<SpriteView> acne { get; init; }

    /// <summary>The cream on its tip, and the sparkle of a pimple that goes.</summary>
    public required Node cream { get; init; }
    public required Particles sparkle { get; init; }

    /// <summary>Where it rests while its step is shown, and where it goes when the step is left.</summary>
    public Vector3 positionOn { get; init; } = new(0.61f, -2.5f, 0);
    public Vector3 positionOff { get; init; } = new(1.61f, -6, 0);

    /// <summary>Set once the bud is taken, or the step left: the pimples' hint ends after its round.</summary>
    public bool isPimpleRemoved { get; private set; }

    bool Done => faceSalon.IsStepCompleted(FS_State_PimpleRemoval);

    protected override void OnStarted() => PlayHint();

    protected override void OnEnabled()
    {
        isPimpleRemoved = false;
        Tween.Sequence(this)
            .Wait(ComeAfter)
            .Append(Node.MoveLocalTo(positionOn, ComeSeconds))
            .Join(Node.TurnTo(AngleOn, ComeSeconds));
        if (!Done) StartPimpleHint();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isPimpleRemoved = true;
        Tween.Sequence(this).Append(Node.MoveLocalTo(positionOff, ComeSeconds)).Join(Node.TurnTo(AngleOff, ComeSeconds));
    }

    public void StartPimpleHint()
    {
        if (acne.Count > 0) Run(PimpleHint());
    }

    /// <summary>A pimple drawn at random swells to twice its size and back, twice, and then another, until the bud is taken.</summary>
    IEnumerable<Wait> PimpleHint()
    {
        while (!isPimpleRemoved)
        {
            var pimple = Chance.Pick(acne).Node;
            Tween.Sequence(pimple)
                .Append(pimple.ScaleTo(2f, PulseSeconds)).Append(pimple.ScaleTo(1f, PulseSeconds))
                .Append(pimple.ScaleTo(2f, PulseSeconds)).Append(pimple.ScaleTo(1f, PulseSeconds));
            yield return Wait.Seconds(4 * PulseSeconds);
        }
    }

    public void OnTubeClicked() => ShowCream();

    public void ShowCream() => cream.ScaleTo(1f, 0.2f);

    public bool checkIfCleaned() => acne.All(pimple => pimple.Alpha == 0);

    protected override void OnLifted()
    {
        base.OnLifted();
        isPimpleRemoved = true;
        SoundManager.Instance?.PlayEffect1(budSelected, loop: false, forcePlay: false);
    }

    protected override void OnSetDown()
    {
        if (!Done) SoundManager.Instance?.StopEffect2("");
        base.OnSetDown();
        Home = positionOn;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Node.Name.Contains("Acne", StringComparison.Ordinal) || other.Node.Find<SpriteView>() is not { } pimple) return;
        if (IsCarried) SoundManager.Instance?.PlayEffect2(budRub, loop: false, forcePlay: false);
        if (pimple.Alpha == 0) return;
        // Only a whole pimple pops; one already fading fades on, quietly.
        if (pimple.Alpha == 1) SoundManager.Instance?.PlayEffect1(pimpleVanish, loop: false, forcePlay: false);
        pimple.FadeTo(0, PimpleFadeSeconds).Then(PimpleGone);
        sparkle.Play();
        Run(StopParticles());
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!Done && IsCarried && other.Node.Name.Contains("Acne", StringComparison.Ordinal))
            SoundManager.Instance?.PlayEffect2(budRub, loop: false, forcePlay: false);
    }

    void PimpleGone()
    {
        if (!checkIfCleaned()) return;
        LetGo();
        faceSalon.StepCompleted(FS_State_PimpleRemoval);
    }

    public IEnumerable<Wait> StopParticles()
    {
        yield return Wait.Seconds(SparkleSeconds);
        sparkle.Stop();
    }
}
