/*
 * Passes events from animation clips on to the controllers of the present scene. The cloud calls
 * and DropBlocks look for a level's controller first and take its absence to mean a map, so the
 * same clip events work in both.
 */
namespace CodingGame;

/// <summary>What the clips of the maps and the levels call.</summary>
public sealed class TurnOff_Obj : Component
{
    public void TurnOff_Both()
    {
        TurnOff_Anim();
        TurnOff_Object();
    }

    public void TurnOff_Object() => Node.Hide();

    public void TurnOff_Anim() => Node.Find<ClipPlayer>()?.Enabled = false;

    public void DisableBlocker() => Camera_Map_Controller.Current.UI_active = false;

    public void Car_hasLanded() => DisableBlocker();

    public void PlayAudio_OpenPopUp() => MenuSound_Controller.Current.Play_LevelSelected();

    public void Show_WellDone() => LevelMap.Current.GameComplete_PopUp_Show();

    public void Clouds_OpenAudio()
    {
        if (Sound_Controller.instance is { } level) level.PlayAudio_CloudOpen();
        else MenuSound_Controller.instance?.PlayAudio_CloudOpen();
    }

    public void Clouds_CloseAudio()
    {
        if (Sound_Controller.instance is { } level) level.PlayAudio_CloudClose();
        else MenuSound_Controller.instance?.PlayAudio_CloudClose();
    }

    /// <summary>
    /// In a level the tray lets its blocks fall with a sound; where there is no tray, the same clip
    /// event turns on swiping instead.
    /// </summary>
    public void DropBlocks()
    {
        if (Block_Holder.instance is { } tray)
        {
            tray.DropBlocks();
            Sound_Controller.Current.PlayAudio_blocksDropped();
        }
        else
        {
            Camera_Map_Controller.swipe_active = true;
        }
    }
}
