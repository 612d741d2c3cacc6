namespace CometBlaster;

/// <summary>The short way to play an effect. In the last moments before the game closes there is nobody to play it.</summary>
static class Sfx
{
    public static void Play(SFXAudios id) => AudioController.Instance?.OnSfxPlay(id, delay: 0);
}
