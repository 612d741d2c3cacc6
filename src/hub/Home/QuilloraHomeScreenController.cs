namespace quillora;

/// <summary>What the home screen remembers from one visit to the next.</summary>
public static class QuilloraHomeScreenController
{
    /// <summary>Where the strip stands before it slides in.</summary>
    public const float SlideInStart = -1950;

    public static float HomeScreenRectPosition { get; set; }

    public static bool IsIntroAnimationDone { get; set; }

    /// <summary>The festive introduction may still be offered in this run.</summary>
    public static bool ShowThemePopup { get; set; }

    public static int ThemeIntroPopupAppearCount
    {
        get => TWPlayerPrefs.GetInt(ThemeManager.KThemeAppearCountKey, 0);
        set => TWPlayerPrefs.SetInt(ThemeManager.KThemeAppearCountKey, value);
    }

    public static void Initialise()
    {
        HomeScreenRectPosition = SlideInStart;
        ShowThemePopup = false;
    }
}
