using Visits = quillora.QuilloraHomeScreenController;

namespace quillora;

/// <summary>The child's main menu: a strip of icons that slides in over the scenery, and stays where the child left it.</summary>
public sealed partial class QuilloraHomeScreen : Component
{
    const string localisationTableName = "HomeScreen";
    const float SlideDelay = 0.5f;
    const float SlideSeconds = 0.75f;

    public required ScrollView scrollRect { get; init; }
    public required Node settingBtn { get; init; }
    public required Node merchUpsellButton { get; init; }

    /// <summary>Swallows touches until the screen is ready.</summary>
    public required Node touchBlockingLayer { get; init; }

    public required Sound slideIn { get; init; }
    public required IconOrderData iconOrderData { get; init; }

    Node Strip => scrollRect.Content;

    float StripX
    {
        get => Strip.Rect.AnchoredPosition.X;
        set => Strip.Rect.AnchoredPosition = Strip.Rect.AnchoredPosition with { X = value };
    }

    /// <summary>The home screen is the bottom of the stack: there is nowhere to go back to.</summary>
    public static void OnDeviceBackButtonPressed()
    {
    }

    protected override void OnCreated()
    {
        SetUpUI();
        TWODRManager.Instance.ReleaseResources();
    }

    protected override void OnStarted() => Run(Open());

    protected override void OnDestroyed() => Visits.HomeScreenRectPosition = StripX;

    IEnumerable<Wait> Open()
    {
        TWAnalytics.Instance.TrackScreen(QConstants.kHomeScreen);
        yield return Wait.For(TWLocalizationManager.Instance.LoadTable(localisationTableName));
        FetchMerchPopUpImage();
        merchUpsellButton.SetActive(DoShowMUPopup());
        KeepInsideSafeArea();
        iconOrderData.Arrange(Strip.FindAll<GameInfo>().Select(icon => icon.Node).Where(icon => icon.IsActive));
        if (Visits.IsIntroAnimationDone)
        {
            StripX = Visits.HomeScreenRectPosition;
            ShowPopup();
        }
        else PlayIntroAnimation();
        TWAudioManager.Instance.PlayBGMusic(null);
    }

    void KeepInsideSafeArea()
    {
        var inset = new Vector2(Screen.SafeArea.X, 0);
        settingBtn.Rect.AnchoredPosition -= inset;
        scrollRect.Node.Rect.OffsetMin = inset;
    }

    void PlayIntroAnimation()
    {
        Log.Info("Playing the intro animation");
        StripX = Visits.SlideInStart;
        Strip.SlideXTo(0, SlideSeconds).Eased(Ease.InOutBack).Delayed(SlideDelay)
            .OnStart(() => TWAudioManager.Instance.PlayOneShot(slideIn))
            .Then(() =>
            {
                // The view would otherwise glide on, springing back from the overshoot.
                scrollRect.Stop();
                Visits.IsIntroAnimationDone = Visits.ShowThemePopup = true;
                ShowPopup();
            });
    }
}
