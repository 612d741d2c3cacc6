/*
 * Lets the child pick one of several arrows and judges the pick by the arrow's node name. Play
 * takes a tap only while enableClick is true and clears it before starting a sequence. The wrong
 * sequence sets it again after its highlight, so the child can retry; the right one leaves it
 * false, walks the pair along the track and starts the fade.
 */
namespace OttoAndOla.TrackGame;

/// <summary>An arrow at the start of a track, by its name, and its highlight.</summary>
public sealed class Arrow
{
    public required Node arrow { get; init; }
    public required Node anim { get; init; }
}

/// <summary>Three tracks leave the show ground: the child taps the arrow of the thief's, and Otto and Ola follow it.</summary>
public sealed class TrackGame : Activity
{
    /// <summary>An arrow whose name holds this, as written, marks the right track.</summary>
    public const string RightTrack = "right";

    public required Rig ottoAnimation { get; init; }
    public required Rig olaAnimation { get; init; }
    public required Node walkAnimation { get; init; }
    public required List<Arrow> arrows { get; init; }

    public bool enableClick { get; private set; } = true;

    protected override string Episode => "DogShowThief";
    protected override string SceneName => "TrackGame";
    protected override string? Successor => "BandGame";
    protected override float FadeDelay => 1.2f;
    protected override bool FadesToNext => true;

    protected override void OnPlayStarted() => audioManager.PlayVO(eAudioClip.TrackGame_Intro);

    protected override void Play()
    {
        if (!enableClick || TapPicker.TouchedNow() is not { } hit) return;
        var index = TapPicker.IndexOf(arrows, arrow => arrow.arrow, hit.Node.Name);
        if (index < 0) return;
        // Cleared only once an arrow is matched, so a tap on anything else costs nothing, and
        // before Run, so two sequences cannot overlap.
        enableClick = false;
        // Case-sensitive: "arrow_right" would pass, while "arrow_Right" would count as wrong.
        Run(hit.Node.Name.Contains(RightTrack, StringComparison.Ordinal) ? RightTrackSequence(index) : WrongTrackSequence(index));
    }

    IEnumerable<Wait> RightTrackSequence(int index)
    {
        var arrow = arrows[index];
        arrow.anim.Show();
        audioManager.PlayOneShot(eAudioClip.TrackGame_CorrectRoute, 1);
        ottoAnimation.Play("walk", loop: true);
        olaAnimation.Play("walk", loop: true);
        // The walk lasts 6 s but the fade is called after 1.5 + 2.5 = 4 s, with two thirds of the
        // way covered, so the pair are still moving when it starts.
        walkAnimation.MoveLocalXTo(9.25f, 6).Linear();
        audioManager.PlaySFX(eAudioClip.TrackGame_Walking, false);
        yield return Wait.Seconds(1.5f);
        audioManager.PlayRandomCorrectVO();
        arrow.anim.Hide();
        foreach (var each in arrows) each.arrow.Get<SpriteView>().FadeTo(0, 1);
        yield return Wait.Seconds(2.5f);
        // Ends the walking sound before the fade, since the walk itself has not finished.
        audioManager.StopSFX();
        PlayFadeOutAnimation();
    }

    IEnumerable<Wait> WrongTrackSequence(int index)
    {
        var arrow = arrows[index];
        arrow.anim.Show();
        audioManager.PlayOneShot(eAudioClip.TrackGame_WrongRoute, 1);
        yield return Wait.Seconds(1);
        arrow.anim.Hide();
        // Reached only after the highlight is hidden, so the next tap starts from a clean picture.
        enableClick = true;
    }

    public override void GoToNextScene()
    {
        // Cuts off an intro or praise still being spoken, so that it does not run on into the
        // scene change.
        audioManager.StopVO();
        base.GoToNextScene();
    }
}
