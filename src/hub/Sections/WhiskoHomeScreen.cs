/*
 * Open waits for the end of the first frame, then lays out the grid, adds the title in the current
 * language and asks the visit's controller whether the title has already played. If not, the title
 * animation runs, and its signals start the sounds and make the icons and the back button grow. If
 * it has, they are brought in directly. The controller keeps that flag between openings of the
 * menu, until Exit destroys it and unloads the bundle.
 */
namespace quillora;

/// <summary>The cooking menu: a title that rolls out and calls up the dishes, and kitchen things to poke.</summary>
public sealed class WhiskoHomeScreen : Component
{
    public const string TitleAnimation = "animation";

    const float GrowSeconds = 0.5f;
    const float WobbleSeconds = 1.5f;
    const float HopHeight = 70;
    const float HopSeconds = 0.2f;

    bool isRollingPinTouched;
    /// <summary>
    /// Stays 0 when the title animation is skipped, so that Grow takes no time;
    /// AnimateTitleAnimation raises it to 0.5 before any signal can call up the icons.
    /// </summary>
    float animationDuration;

    public required WhiskoIconOrder iconInfo { get; init; }

    /// <summary>The icons. Each one's parent is its cell, and bears its name.</summary>
    public required IReadOnlyList<Node> thumbnailList { get; init; }

    public required IReadOnlyList<float> thumbnailRotationValue { get; init; }
    public required GridLayout gridLayout { get; init; }
    public required Node titleParent { get; init; }
    public required Node backButton { get; init; }
    public required Node defaultProp { get; init; }
    public required Node themeProp { get; init; }
    public required Sound bgClip { get; init; }
    public required SoundSource titleVO { get; init; }
    public required SoundSource titleSFX { get; init; }
    public required SoundSource titleScrollSFX { get; init; }

    public static string TitleTemplate(string language) => "whisko_" + language;

    public static void Exit()
    {
        TWAudioManager.Instance.PlayUIClickSFX();
        ExitScreen.ReplaceTopScene();
        WhiskoHomeScreenController.Instance.DestroyInstance();
    }

    /// <summary>Leaves as the back button does, once it has come in and while no dish is on its way.</summary>
    public void OnBackKey()
    {
        // Grow scales the button up to 1, so a scale above 0 means that it has begun to come in,
        // not that it has finished.
        if (backButton.LocalScale.X > 0 && !GameInfo.isClicked) Exit();
    }

    public static void OnMixerTouched(Node blade) =>
        Tween.Sequence(blade).Append(blade.TurnTo(90, 0.1f)).Append(blade.TurnTo(180, 0.1f)).Append(blade.TurnTo(270, 0.2f));

    public void OnRollingPadTouched(Node rollingPin)
    {
        // Touches during a hop are ignored: it takes 0.2 seconds up and 0.2 down, and the flag is
        // cleared only after both.
        if (isRollingPinTouched) return;
        isRollingPinTouched = true;
        Tween.Sequence(this)
            .Append(rollingPin.SlideYTo(HopHeight, HopSeconds).Eased(Ease.InQuad))
            .Append(rollingPin.SlideYTo(0, HopSeconds).Eased(Ease.OutQuad))
            .Then(() => isRollingPinTouched = false);
    }

    protected override void OnStarted() => Run(Open());

    IEnumerable<Wait> Open()
    {
        yield return Wait.EndOfFrame;
        var layout = DeviceInfo.IsPhone ? iconInfo.phoneInfo : iconInfo.tabletInfo;
        gridLayout.Columns = layout.numberOfColumn;
        gridLayout.Spacing = new Vector2(layout.spacing);
        gridLayout.Node.Rect.AnchoredPosition = new Vector2(0, iconInfo.phoneInfo.layoutYOffset);

        var title = HubBundle.CookingMenu.Instantiate(TitleTemplate(Locale.Code), titleParent).Get<Rig>();
        var visit = WhiskoHomeScreenController.Instance;
        // Without the title animation no signal would call up the icons, so this branch has to do
        // it.
        if (visit.isTitleAnimationPlayed) PlayThumbnailAnimation();
        else AnimateTitleAnimation(title);
        visit.isTitleAnimationPlayed = true;

        TWAudioManager.Instance.PlayBGMusic(bgClip);
        iconInfo.order.Arrange(gridLayout.Node.Children);
        defaultProp.SetActive(HubTheme.IsDefault);
        themeProp.SetActive(!HubTheme.IsDefault);
    }

    void AnimateTitleAnimation(Rig titleAnimation)
    {
        animationDuration = GrowSeconds;
        titleScrollSFX.Play();
        titleAnimation.Play(TitleAnimation).Signalled += TitleAnimationEvent;
    }

    void TitleAnimationEvent(RigEntry entry, string value)
    {
        // A child who leaves at once takes the bundle and its sounds away while the title still rolls behind the fade.
        if (!HubBundle.CookingMenu.IsLoaded) return;
        if (value is "0" or "5")
        {
            PlayThumbnailAnimation();
            titleVO.Play();
        }
        else if (value == "10") titleSFX.Play();
    }

    void PlayThumbnailAnimation()
    {
        // Icons and angles are paired by position, and the pairing stops at the shorter list: an
        // icon without an angle would neither grow nor sway.
        foreach (var (thumbnail, tilt) in thumbnailList.Zip(thumbnailRotationValue))
        {
            thumbnail.Angle = tilt;
            // The sway starts only once the icon has grown. With a tilt of 5 it turns from 5 to -5
            // and back in 3 seconds, ending where it began, so the loop repeats without a jump.
            Grow(thumbnail).Then(() => Tween.Sequence(thumbnail)
                .Append(thumbnail.TurnTo(-tilt, WobbleSeconds).Eased(Ease.InOutSine))
                .Append(thumbnail.TurnTo(tilt, WobbleSeconds).Eased(Ease.InOutSine))
                .Looped());
        }
        Grow(backButton);
    }

    Tween Grow(Node node) => node.ScaleTo(1, animationDuration).Eased(Ease.OutBack);
}
