/*
 * Takes the start through one routine, ShowTitle, whose steps build on each other: the language
 * settings, then the bundles, then a title made from a template in the base bundle. When the
 * title's rig starts, OnAnimationStart plays the voice and the effect, while a separate timer
 * leads to CheckAndShowIntroVideo whether or not they sounded. The node is not given up when the
 * intro loads; OnVideoCompleteOrSkip replaces the scene and then destroys it.
 */
namespace quillora;

/// <summary>Runs the start: language, bundles, the spoken title, the intro video, and the hand-over to the home screen.</summary>
public sealed class SplashScreenHandler : Service<SplashScreenHandler>
{
    public const string TitleAnimation = "for splash loop";

    const float TitleSeconds = 2.6f;

    public required Node bgObject { get; init; }
    public required Node titleParent { get; init; }
    public required Label titleSubHeading { get; init; }
    public required SoundSource titleVO { get; init; }
    public required SoundSource introSFX { get; init; }

    public void OnVideoCompleteOrSkip()
    {
        TWSceneManager.Instance.ReplaceSceneWithTransition(new SceneInfoWrapper(QConstants.kHomeScreen, IsPortrait: false));
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PersistOrGiveWay();
    }

    protected override void OnStarted() => Run(ShowTitle());

    IEnumerable<Wait> ShowTitle()
    {
        TWAnalytics.Instance.TrackScreen("SplashScreen");
        yield return Wait.For(TWLocalizationManager.Instance.InitializeSettings());
        TWSceneManager.Instance.Push(new SceneInfoWrapper(QConstants.kSplashScreen, IsPortrait: false));
        yield return Wait.For(HubBundle.LoadStartUpBundles());
        if (!HubBundle.Fonts.IsLoaded || !HubBundle.Base.IsLoaded || !HubBundle.HomeScreen.IsLoaded)
        {
            TWLogger.log("[SplashScreenHandler::ShowTitle] a start-up bundle failed to load");
            OneButtonDialog.Show("", Strings.Get("Splash", "Damaged"), "OK", HostActivity.ExitGame);
            // The title's template comes from the base bundle, so the routine cannot go on, and
            // the dialog's button leaves the game.
            yield break;
        }

        titleSubHeading.Localised = new LocalText("Splash", "Tagline");
        var titleAnimation = HubBundle.Base.Instantiate(HubTemplates.SplashTitle(HubTemplates.LanguageFolder), titleParent).Get<Rig>();
        titleAnimation.Started += OnAnimationStart;
        // Held back for a frame, so that the voice clip is set before Started can fire:
        // OnAnimationStart reads titleVO.Clip.
        titleAnimation.Enabled = false;
        yield return Wait.EndOfFrame;

        titleVO.Clip = Voices.Find("Splash_VO", "Title");
        titleAnimation.Enabled = true;
        titleAnimation.Play(TitleAnimation);
        // Counted from Play and not from the animation's end, so a longer title needs a larger
        // TitleSeconds.
        After(TitleSeconds, CheckAndShowIntroVideo);
    }

    void OnAnimationStart(RigEntry entry)
    {
        // A null clip compares as false and so counts as missing. Each missing sound is reported,
        // and then neither plays.
        var (hasVoice, hasEffect) = (titleVO.Clip?.Exists == true, introSFX.Clip?.Exists == true);
        if (!hasVoice) CrashReportHelper.LogException(" titleVO : Failed");
        if (!hasEffect) CrashReportHelper.LogException("intro sfx : Failed");
        if (!hasVoice || !hasEffect) return;

        TWLogger.log("SplashScreenHandler::OnAnimationStart: " + titleVO.Clip);
        titleVO.Play();
        introSFX.Play();
    }

    void CheckAndShowIntroVideo()
    {
        TWLogger.log("SplashScreenHandler : CheckAndShowIntroVideo()");
        TransitionHandler.Instance.FadeInBegin(() =>
        {
            // The additive load keeps this scene, so its background has to be hidden by hand.
            bgObject.Hide();
            Stage.Load(QConstants.kIntroVideoScreen, additive: true);
        });
    }
}
