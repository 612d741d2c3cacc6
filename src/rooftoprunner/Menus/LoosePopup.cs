namespace rooftoprunner;

/// <summary>After a fall or the last heart: Zeph is sorry, and the child can try again.</summary>
public sealed class LoosePopup : MyRigAnim
{
    const float SighDelay = 1;

    public required Label _levelTxt { get; init; }

    public void PlayGameLooseMusic() => AudioController.Instance.PlayMusic(InfoAudioClip.Loose_Music, loop: true);

    protected override void OnEnabled()
    {
        _levelTxt.Text = Texts.Level(GameController.Current.CurrentLevel);
        Run(Sigh());
    }

    IEnumerable<Wait> Sigh()
    {
        Rest(Constants.Anim_ohnoLoop);
        yield return Helpers.GetWait(SighDelay);
        Play(RigSequence.Alternating(Constants.Anim_popupLoose, Constants.Anim_ohnoLoop, rests: 6));
    }
}
