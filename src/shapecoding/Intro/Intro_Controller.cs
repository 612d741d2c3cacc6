namespace CodingGame;

/// <summary>The animated intro, which tells how the vehicle lost its parts.</summary>
public sealed class Intro_Controller : Prologue
{
    static bool IsRocket => AssetBundle_Loader.coding_version == 0;

    // Looked up each time: after a reset the sound board is still the one of the first splash.
    static SoundSource intro_audio => MenuSound_Controller.Current.audio_src;

    protected override string MapScene => (IsRocket ? GameVersion.Rocket : GameVersion.Car).MapScene;

    public void PlayAudio()
    {
        if (!IsLeaving) Narrate();
        MenuSound_Controller.Current.StartAudio_IntroBGM();
    }

    public void IntroComplete()
    {
        skip_button.Hide();
        Leave();
    }

    public void SkipButton()
    {
        if (IsLeaving) return;
        intro_audio.Stop();
        if (IsRocket) GameAnalytics.Track("SkipButton");
        Leave();
    }
}
