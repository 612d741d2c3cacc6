namespace quillora;

/// <summary>The base of the parents' full-screen panels. Closing one leads back to the home screen.</summary>
public abstract class TWPanelHolder : Component
{
    const float SlideSeconds = 0.2f;

    public Sprite? halloweenBGMatetial { get; set; }
    public Sprite? christmasBGMatetial { get; set; }

    protected static bool IsHalloween => ThemeManager.GetCurrentTheme() == ThemeManager.kHalloweenTheme;
    protected static bool IsChristmas => ThemeManager.GetCurrentTheme() == ThemeManager.kChristmasTheme;
    protected static bool IsInSettings => Stage.Current.Name == QConstants.kSettingsScreen;

    /// <summary>Where the panel that follows this one goes: beside it in the settings, elsewhere at the scene's root.</summary>
    public Node? GetParentIfSettingScreen() => IsInSettings ? Node.Parent : null;

    public virtual void OnCloseButtonPressed()
    {
        LeaveForHome();
        TWAudioManager.Instance.SetBackgroundVolume(1);
    }

    public static void GoToHomeScreen() =>
        TWSceneManager.Instance.ReplaceSceneWithTransition(new SceneInfoWrapper(QConstants.kHomeScreen, IsPortrait: false));

    protected static void LeaveForHome()
    {
        if (TWSceneManager.Instance.ContainScene(QConstants.kHomeScreen)) TWSceneManager.Instance.PopSceneWithTransition();
        else GoToHomeScreen();
    }

    /// <summary>Logs the user record out and signs out, with the loading overlay up until that has been reported.</summary>
    protected static IEnumerable<Wait> SignOutBehindOverlay(Action onSuccess)
    {
        Loader.ShowLoader();
        var signOut = new WaitForCallback<bool>(report =>
        {
            User.Instance.Logout();
            TWSigningManager.Instance.SignOut();
            report(!User.Instance.IsSignedIn);
        });
        if (signOut.keepWaiting) yield return signOut;
        Loader.HideLoader();
        if (signOut.Result) onSuccess();
    }

    protected static Tween SlideIn(Node content) => content.MoveLocalXTo(0, SlideSeconds);

    protected void DressForTheme(Image background, Node christmasDecoration)
    {
        if (IsHalloween) background.Sprite = halloweenBGMatetial;
        if (IsChristmas) background.Sprite = christmasBGMatetial;
        christmasDecoration.SetActive(IsChristmas);
    }
}
