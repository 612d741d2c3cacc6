/*
 * Shows one of the home scene's two screens and hides the other, moving the HUD along with them.
 * On start it picks the boys' screen the first time and the rooms' screen afterwards, by the
 * isFirstTime flag of ShopStateManager. The boys' screen calls ShowShopScreen when its cheer ends,
 * and the rooms' screen calls OpenShop or ShowCharacterScreen.
 */
namespace GlamTowne;

/// <summary>Switches the home scene between choosing a boy and choosing a room, and hands a chosen room to the walk.</summary>
public sealed class ScreenManager : Component
{
    const float HudDelay = 0.667f;

    public Sound? buttonClick { get; init; }
    CharacterSelectionScreen? characterSelectionScreen;
    ShopSelectionScreen? shopSelectionScreen;

    static T? FindShownOrNot<T>() where T : class => Stage.AllNodes().SelectMany(node => node.Components.OfType<T>()).FirstOrDefault();

    protected override void OnStarted()
    {
        Clock.TargetRate = 60;
        FindScreens();
        var flow = ShopStateManager.Instance;
        if (flow is { isFirstTime: false }) ShowShopScreen();
        else
        {
            // Called before the flag is cleared, so that the first showing makes no click sound.
            ShowCharacterScreen();
            if (flow is not null) flow.isFirstTime = false;
        }
    }

    void FindScreens()
    {
        shopSelectionScreen = FindShownOrNot<ShopSelectionScreen>();
        characterSelectionScreen = FindShownOrNot<CharacterSelectionScreen>();
    }

    public void ShowCharacterScreen()
    {
        if (ShopStateManager.Instance is not { } flow) return;
        if (!flow.isFirstTime) SoundManager.Instance?.PlayEffect1(buttonClick, loop: false, forcePlay: false);
        shopSelectionScreen?.Node.Hide();
        characterSelectionScreen?.Node.Show();
        flow.GetHUD().Node.Hide();
    }

    public void ShowShopScreen()
    {
        FindScreens();
        characterSelectionScreen?.Node.Hide();
        shopSelectionScreen?.Node.Show();
        Run(OpenShopSelection());
    }

    IEnumerable<Wait> OpenShopSelection()
    {
        if (ShopStateManager.Instance?.GetHUD() is not { } hud) yield break;
        // The HUD's first child goes at once, the whole HUD only after 0.667 seconds.
        hud.Node.Children[0].Hide();
        yield return Wait.Seconds(HudDelay);
        hud.Node.Hide();
    }

    /// <summary>The back key on the home screens does what each screen's own back button does.</summary>
    public void OnBackKey()
    {
        FindScreens();
        if (shopSelectionScreen is { Node.IsActive: true } rooms) rooms.backButton.Press();
        else if (characterSelectionScreen is { Node.IsActive: true } boys) boys.OnBackKey();
    }

    public void OpenShop(int shopId)
    {
        if (ShopStateManager.Instance is not { } flow) return;
        // The number must be that of a ShopStates value, since the cast checks nothing.
        flow.GetHUD().Node.Show();
        flow.OpenShop((ShopStates)shopId);
    }
}
