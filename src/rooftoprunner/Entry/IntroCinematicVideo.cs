/*
 * Tells the opening story in a coroutine: Tell starts the cutscene, waits out its whole length,
 * then flashes and calls Ended. A skip goes through the same Flash, but does not itself call
 * Ended.
 */
namespace rooftoprunner;

/// <summary>Plays the opening story, and ends it in a flash.</summary>
public sealed class IntroCinematicVideo : Component
{
    const float FlashSeconds = 1.5f;

    public required Node _videoCanvas { get; init; }
    public required Cutscene _videoPlayer { get; init; }
    public required Image flashImage { get; init; }
    public required Node _blackPanel { get; init; }
    public required Node _skipButton { get; init; }

    /// <summary>Called when the story has been told to its end.</summary>
    public required Action Ended { get; init; }

    public void OnVideoSkip()
    {
        AudioController.Instance.PlaySFX(InfoAudioClip.ButtonClick);
        Flash();
    }

    protected override void OnStarted() => Run(Tell());

    IEnumerable<Wait> Tell()
    {
        _videoPlayer.Play();
        yield return Helpers.GetWait(_videoPlayer.Length);
        Flash();
        Ended();
    }

    void Flash()
    {
        _skipButton.Hide();
        _blackPanel.Hide();
        _videoPlayer.Node.Hide();
        flashImage.Node.Show();
        // Both steps wait for the fade to finish, so the story's canvas stays up for the 1.5
        // seconds in which the flash clears.
        flashImage.FadeTo(0, FlashSeconds).Then(() =>
        {
            AudioController.Instance.PlayMusic(InfoAudioClip.InGame_Music, loop: true);
            _videoCanvas.Hide();
        });
    }
}
