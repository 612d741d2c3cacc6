namespace DirectionalCoding;

/// <summary>A tester's controls for the sound: which whoops comes next, and the music.</summary>
public sealed class Example : Component
{
    public required Dropdown m_Dropdown { get; init; }
    public required Toggle m_Toggle { get; init; }

    protected override void OnStarted()
    {
        m_Dropdown.Changed += index => MenuSound_Controller_LogicTrek.selectedAudio = index;
        m_Toggle.Changed += SwitchMusic;
    }

    static void SwitchMusic(bool on)
    {
        if (!MenuSound_Controller_LogicTrek.Exists) return;
        if (on) MenuSound_Controller_LogicTrek.instance.CheckBGM();
        else MenuSound_Controller_LogicTrek.instance.Pause_BGM();
    }
}
