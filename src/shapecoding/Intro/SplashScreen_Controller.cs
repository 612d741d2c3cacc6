/*
 * Holds the steps of the opening: the title unwinds, is spoken and winds up again through the logo
 * and the sound controller, and PlayVideo hands the screen over to the intro.
 */
namespace CodingGame;

/// <summary>The title card. Its clip calls these in turn.</summary>
public sealed class SplashScreen_Controller : Component
{
    public required Node intro_anim { get; init; }
    public required Node skip_button { get; init; }
    public required Logo_ScaleShader logo { get; init; }
    public required Node main_camera { get; init; }

    public void StartFishEye() => logo.FishEye();

    public void PlayAudio_SplashScreen()
    {
        // A title recorded neither in the current language nor in English is passed over in
        // silence.
        if (Localization_Manager.Current.FetchLocalized_TitleClip() is { } title) MenuSound_Controller.Current.PlayAudio_OneShot(title);
    }

    public void ReverseSpin() => logo.ReverseSpin();

    public void PlayVideo()
    {
        main_camera.Hide();
        intro_anim.Show();
        skip_button.Show();
        Node.Hide();
    }

    protected override void OnCreated() => Clock.TargetRate = 60;
}
