namespace DirectionalCoding;

/// <summary>The events of the curtain: its sounds, and what each scene does once it has opened.</summary>
public sealed class TurnOff_Obj_LogicTrek(CloudCurtain obj_anim) : Component
{
    public void TurnOff_Anim() => obj_anim.Enabled = false;

    public void TurnOff_Both()
    {
        TurnOff_Anim();
        Node.Hide();
    }

    public void Clouds_OpenAudio() => MenuSound_Controller_LogicTrek.instance.PlayAudio_CloudOpen();

    public void Clouds_CloseAudio() => MenuSound_Controller_LogicTrek.instance.PlayAudio_CloudClose();

    public void TurnOff_Object()
    {
        var scene = Stage.Current.Name;
        if (scene == SceneNames.Level) GameManager.instance.SetActionArea();
        Node.Hide();
        if (scene == SceneNames.Map && !LevelButtonManager.IsAfterWin) LevelButtonManager.instance.HideBlockPanel();
    }
}
