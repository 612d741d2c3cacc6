namespace OttoAndOla.ClownGame;

public enum eClown
{
    Smiley = 0,
    Loopy = 1,
    Kookoo = 2,
    Bozo = 3,
}

/// <summary>One of the four known clowns: in the crowd, on its thumbnail, and the picture of a wrong pick.</summary>
public sealed class Clown
{
    public required eClown clownType { get; init; }
    public required Node clown { get; init; }
    public required Node clownThumbnail { get; init; }
    public required Node clownPopup { get; init; }
}

/// <summary>
/// Which clown is the thief? The four clowns who work at the circus are shown one after another on thumbnails, each
/// with its voice; then the child taps the clown in the crowd who is none of them. A tap counts where the finger lifts.
/// </summary>
public sealed class ClownGame : Activity
{
    public const string Thief = "Thief";

    /// <summary>How long each clue's voice is waited for, by place in the list.</summary>
    static readonly float[] ClueWaits = [1.5f, 3.3f, 2.5f, 4.1f];

    static readonly eAudioClip[] ClueVoices = [eAudioClip.ClownGame_Smiley, eAudioClip.ClownGame_Loopy, eAudioClip.ClownGame_Kookoo, eAudioClip.ClownGame_Bozo];

    public required Node clownPopup { get; init; }
    public required Node thiefPopup { get; init; }
    public required Collider thiefCollider { get; init; }
    public required List<Clown> clowns { get; init; }

    public int selectedClown { get; private set; } = -1;
    public bool isAnimating { get; private set; }

    Routine? wrongPick;

    protected override string Episode => "DogShowThief";
    protected override string SceneName => "ClownGame";
    protected override string? Successor => "EpisodeEnd";

    protected override void OnPlayStarted()
    {
        Run(PlayClueAnimation());
        selectedClown = -1;
    }

    IEnumerable<Wait> PlayClueAnimation()
    {
        audioManager.PlayVO(eAudioClip.ClownGame_Intro);
        yield return Wait.Seconds(5);
        for (var i = 0; i < clowns.Count && i < ClueVoices.Length; i++)
        {
            audioManager.PlayOneShot(eAudioClip.ClownGame_ClownClueAppear, 1);
            clowns[i].clownThumbnail.ScaleTo(1, 1);
            audioManager.PlayVO(ClueVoices[i]);
            yield return Wait.Seconds(ClueWaits[i]);
        }
        foreach (var clown in clowns) clown.clown.Get<Collider>().Enabled = true;
        thiefCollider.Enabled = true;
        foreach (var clown in clowns) clown.clownThumbnail.Get<Collider>().Enabled = true;
    }

    protected override void Play()
    {
        if (isAnimating || TapPicker.Finger is not { Phase: TouchPhase.Ended } finger) return;
        if (Physics.AtPoint(TapPicker.WorldPoint(finger)) is not { } hit) return;
        var name = hit.Node.Name;
        if (name == Thief)
        {
            audioManager.PlayOneShot(eAudioClip.ClownGame_ClownSelected, 1);
            Run(PlayCorrectClownAnimation());
            return;
        }
        if (name.Contains("thumbnail"))
        {
            var shown = TapPicker.IndexOf(clowns, clown => clown.clownThumbnail, name);
            if (shown >= 0) Replay(clowns[shown]);
            return;
        }
        var index = TapPicker.IndexOf(clowns, clown => clown.clown, name);
        if (index < 0) return;
        selectedClown = index;
        audioManager.PlayOneShot(eAudioClip.ClownGame_ClownSelected, 1);
        wrongPick = Run(PlayWrongClowAnimation());
    }

    void Replay(Clown clown)
    {
        audioManager.PlayVO(ClueVoices[(int)clown.clownType]);
        var thumbnail = clown.clownThumbnail;
        Tween.Sequence(thumbnail).Append(thumbnail.ScaleTo(1.25f, 0.5f)).Append(thumbnail.ScaleTo(1, 0.5f));
    }

    /// <summary>The thief is caught once: the play ends with it, and no later tap counts.</summary>
    IEnumerable<Wait> PlayCorrectClownAnimation()
    {
        isAnimating = true;
        thiefPopup.Show();
        audioManager.PlayOneShot(eAudioClip.ClownGame_ClownComplete, 1);
        yield return Wait.Seconds(1.25f);
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(2.5f);
        PlayFadeOutAnimation();
    }

    IEnumerable<Wait> PlayWrongClowAnimation()
    {
        isAnimating = true;
        clownPopup.Show();
        clowns[selectedClown].clownPopup.Show();
        audioManager.PlayOneShot(eAudioClip.ClownGame_WrongClown, 1);
        yield return Wait.Seconds(0.5f);
        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(1.5f);
        clownPopup.Hide();
        clowns[selectedClown].clownPopup.Hide();
        selectedClown = -1;
        isAnimating = false;
    }

    /// <summary>For a control on the pop-up that closes it early.</summary>
    public void ResetClownPopup()
    {
        wrongPick?.Stop();
        clownPopup.Hide();
        if (selectedClown >= 0 && selectedClown < clowns.Count) clowns[selectedClown].clownPopup.Hide();
        selectedClown = -1;
        isAnimating = false;
    }
}
