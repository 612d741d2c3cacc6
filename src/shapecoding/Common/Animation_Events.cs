/*
 * Lets animation clips trigger game actions by passing each call on to the map, its camera, the
 * sound board or the clock.
 */
namespace CodingGame;

/// <summary>What the rocket's clips and the pause popup's clip call.</summary>
public sealed class Animation_Events : Component
{
    /// <summary>Shown by <see cref="PlayParticles"/>.</summary>
    public Node? obj { get; init; }

    static MenuSound_Controller Sounds => MenuSound_Controller.Current;

    /// <summary>
    /// Stops the clock completely; nothing here starts it again, so whoever closes the pause must.
    /// </summary>
    public void PauseGame() => Clock.TimeScale = 0;

    public void Rocket_Respawned() => Camera_Map_Controller.Current.Rocket_Respawned();

    public void Show_GameCompleted_Popup()
    {
        // The popup is asked for before this node hides itself.
        LevelMap.Current.GameComplete_PopUp_Show();
        TurnOff_Obj();
    }

    public void TurnOff_Obj() => Node.Hide();

    public void PlayAudio_OpenRocketDoor() => Sounds.PlayAudio_LaunchDoors_Open();

    public void PlayAudio_RespawnRocket()
    {
        Sounds.PlayAudio_RespawnRocket();
        Sounds.PlayAudio_RespawnSmoke();
    }

    public void PlayAudio_RocketLaunch() => Sounds.PlayAudio_LaunchRocket();

    /// <summary>
    /// Scrolling is blocked by claiming that UI is active, so the flag is the reverse of the
    /// method's name.
    /// </summary>
    public void DisableScroll() => Camera_Map_Controller.Current.UI_active = true;

    public void EnableScroll() => Camera_Map_Controller.Current.UI_active = false;

    public void PlayParticles() => obj?.Show();
}
