namespace quillora;

/// <summary>Plays the intro with its narration, and lets the child skip it: on the very first launch, only after a while.</summary>
public sealed class IntroVideoScene : Component
{
    const float FirstLaunchSkipDelay = 4;

    /// <summary>The size of screen that the picture is laid out for; one of its sides is fitted to the real one.</summary>
    static readonly Vector2 ReferenceSize = new(812, 375);

    bool isOver;

    public required Cutscene introVideoPlayer { get; init; }
    public required Canvas videoPlayerCanvas { get; init; }
    public required Node videoPlayerViewport { get; init; }
    public required Node skipButton { get; init; }
    public required SoundSource introVid_AudioSrc { get; init; }
    public required Node bg { get; init; }

    public void OnSkipButtonPressed()
    {
        TWAnalytics.Instance.TrackEventWithProps("IntroVideoSkipButtonPressed");
        introVideoPlayer.Pause();
        introVid_AudioSrc.Pause();
        TWLogger.log("[SplashScreen::OnSkipButtonPressed]");
        HandOver();
    }

    protected override void OnCreated()
    {
        introVideoPlayer.Ended += _ => HandOver();
        introVideoPlayer.Prepared += _ => TransitionHandler.Instance.FadeOutBegin(Play);
    }

    protected override void OnStarted() => Run(SetUp());

    // Once it is over, a new fade would cancel the one that leads to the home screen.
    protected override void OnAppPaused(bool paused)
    {
        if (isOver) return;
        if (paused)
        {
            Cancel(ShowSkipButton);
            introVideoPlayer.Stop();
            introVid_AudioSrc.Stop();
        }
        else introVideoPlayer.Prepare();
    }

    IEnumerable<Wait> SetUp()
    {
        yield return Wait.EndOfFrame;
        var pictureAspect = Story.StageSize.X / Story.StageSize.Y;
        videoPlayerCanvas.ReferenceSize = ReferenceSize;
        videoPlayerCanvas.Match = DeviceInfo.IsPhone ? 1 : 0;
        videoPlayerViewport.Rect.Size = DeviceInfo.IsPhone
            ? new Vector2(pictureAspect, 1) * ReferenceSize.Y
            : new Vector2(1, 1 / pictureAspect) * ReferenceSize.X;
        TWLogger.log($"Aspect Ratio: {DeviceInfo.Aspect}");
        introVid_AudioSrc.Clip = Voices.Get("Intro_VO", "intro_video");
        bg.Hide();
        videoPlayerCanvas.Node.Show();
        introVideoPlayer.Prepare();
    }

    void Play()
    {
        introVideoPlayer.Play();
        introVid_AudioSrc.Play();
        After(TWAnalytics.Instance.GetLaunchCount() < 2 ? FirstLaunchSkipDelay : 0, ShowSkipButton);
    }

    void ShowSkipButton() => skipButton.SetActive(!isOver);

    void HandOver()
    {
        skipButton.Hide();
        if (isOver) return;
        isOver = true;
        SplashScreenHandler.Instance.OnVideoCompleteOrSkip();
    }
}
