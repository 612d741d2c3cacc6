namespace rooftoprunner;

/// <summary>Tells the child that a level is not open yet.</summary>
public sealed class LockItemPopup : Component
{
    public void PlayLevelLockVO()
    {
        if (Texts.IsEnglish) AudioController.Instance.PlayVO(InfoAudioClip.LevelLocked);
    }
}
