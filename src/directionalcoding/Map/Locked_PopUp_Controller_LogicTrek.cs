namespace DirectionalCoding;

/// <summary>On each of the map's popups: keeps the level buttons quiet while it shows, and plays its animation's sounds.</summary>
public sealed class Locked_PopUp_Controller_LogicTrek : Component
{
    LevelButtonManager? map;

    public void PlayAudio_Congrats() => MenuSound_Controller_LogicTrek.instance.PlayAudio_WellDone_PopUp();

    public void PlayAudio_ConfettiBlast() => MenuSound_Controller_LogicTrek.instance.PlayAudio_ConfettiBlast();

    public void PlayAudio_WellDone() => MenuSound_Controller_LogicTrek.instance.PlayAudio_WellDoneClip();

    protected override void OnEnabled()
    {
        map = LevelButtonManager.instance;
        map.UI_active = true;
    }

    protected override void OnDisabled() => map?.UI_active = false;
}
