namespace rooftoprunner;

/// <summary>Greets the child on the map, once, after the last level.</summary>
public sealed class WellDonePopup : MyRigAnim
{
    const float CheerDelay = 1;

    public IEnumerable<Wait> OnSkelPlay()
    {
        yield return Helpers.GetWait(CheerDelay);
        Play(RigSequence.Once(Constants.Anim_popupWin));
    }

    public void CloseButton()
    {
        AudioController.Instance.PlaySFX(InfoAudioClip.ButtonClick);
        UIController.Instance.CloseAllPopUp();
    }
}
