/*
 * Shows the title's sound and voice nodes, and passes the start of the story to IntroVideoHandler,
 * which must already exist.
 */
namespace DirectionalCoding;

/// <summary>The events of the title's animation.</summary>
public sealed class SplashScreenHandler : Component
{
    public required Node splashSFX { get; init; }
    public required Node splashVO { get; init; }

    public void EnableSplashSFXandVO()
    {
        splashSFX.Show();
        splashVO.Show();
    }

    public void StartIntroVideo() => IntroVideoHandler.instance.StartIntroVideo();
}
