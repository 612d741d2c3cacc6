namespace CodingGame;

/// <summary>On the lock and the well-done popup: the map takes no taps while one shows. Their clips call the sounds.</summary>
public sealed class Locked_PopUp_Controller : Component
{
    public void PlayAudio_LockShake() => MenuSound_Controller.Current.PlayAudio_LockShake();

    public void PlayAudio_Congrats() => MenuSound_Controller.Current.PlayAudio_WellDone_PopUp();

    public void PlayAudio_WellDone() => MenuSound_Controller.Current.PlayAudio_WellDoneClip();

    protected override void OnEnabled() => Camera_Map_Controller.Current.UI_active = true;

    protected override void OnDisabled() => Camera_Map_Controller.instance?.UI_active = false;
}
