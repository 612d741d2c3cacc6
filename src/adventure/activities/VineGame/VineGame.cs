namespace OttoAndOla.VineGame;

/// <summary>One of the vines: its tap target, by name, its highlight, and what it does when it is pulled.</summary>
public sealed class Vine
{
    /// <summary>The right vine's is switched on; a wrong vine's node is shown, and hidden again.</summary>
    public required Component vineAnimator { get; init; }

    public required Node button { get; init; }
    public required Node buttonEffect { get; init; }
}

/// <summary>A penguin hangs among swaying vines: the child pulls vines until the right one lets it down.</summary>
public sealed class VineGame : Activity
{
    /// <summary>The tap target of the one right vine.</summary>
    public const string RightVine = "4";

    public required Node vineTransform { get; init; }
    public required Rig penguinAnim { get; init; }
    public required List<Vine> vines { get; init; }

    public bool isAnimating { get; private set; }
    public Tween? vineSeq { get; private set; }

    protected override string Episode => "PenguinPrankster";
    protected override string SceneName => "VineGame";
    protected override string? Successor => "BoyIdGame";
    protected override float FadeDelay => 1.2f;

    protected override void OnPlayStarted()
    {
        audioManager.PlayVO(eAudioClip.VineGame_Intro);
        PlayVineAnimation();
        penguinAnim.Play("Breathing", loop: true);
    }

    void PlayVineAnimation() => vineSeq = Tween.Sequence(vineTransform)
        .Append(vineTransform.TurnTo(1.25f, 3))
        .Append(vineTransform.TurnTo(-1.25f, 3))
        .Looped();

    protected override void Play()
    {
        if (isAnimating || TapPicker.TouchedNow() is not { } hit) return;
        var index = TapPicker.IndexOf(vines, vine => vine.button, hit.Node.Name);
        if (index < 0) return;
        Run(hit.Node.Name == RightVine ? RightVineSequence(index) : WrongVineSequence(index));
    }

    IEnumerable<Wait> RightVineSequence(int index)
    {
        var vine = vines[index];
        isAnimating = true;
        vine.button.SetScale(1.5f);
        vine.buttonEffect.Show();
        audioManager.PlayOneShot(eAudioClip.VineGame_CorrectVine, 1);
        yield return Wait.Seconds(0.5f);
        vineSeq?.Pause();
        vine.vineAnimator.Enabled = true;
        yield return Wait.Seconds(1);
        penguinAnim.Play("fall down");
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(1.5f);
        PlayFadeOutAnimation();
    }

    IEnumerable<Wait> WrongVineSequence(int index)
    {
        var vine = vines[index];
        var target = vine.button.Get<Collider>();
        isAnimating = true;
        target.Enabled = false;
        vine.button.SetScale(1.5f);
        vine.buttonEffect.Show();
        audioManager.PlayOneShot(eAudioClip.VineGame_WrongVine, 1);
        yield return Wait.Seconds(0.75f);
        vineSeq?.Pause();
        vine.vineAnimator.Node.Show();
        yield return Wait.Seconds(0.75f);
        isAnimating = false;
        yield return Wait.Seconds(0.75f);
        vineSeq?.Resume();
        target.Enabled = true;
        vine.button.SetScale(1);
        vine.buttonEffect.Hide();
        vine.vineAnimator.Node.Hide();
    }
}
