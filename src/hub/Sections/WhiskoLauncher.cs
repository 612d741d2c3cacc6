namespace quillora;

/// <summary>Brings the cooking menu out of its bundle, or takes the child back if that cannot be done.</summary>
public sealed class WhiskoLauncher : Component
{
    public const string SceneName = "Whisko";
    public const string MenuTemplate = "Whisko";

    protected override void OnStarted() => Run(OpenMenu());

    static IEnumerable<Wait> OpenMenu()
    {
        var bundle = HubBundle.CookingMenu;
        if (!bundle.IsLoaded) yield return Wait.For(bundle.Load());
        if (bundle.IsLoaded)
        {
            bundle.Instantiate(MenuTemplate);
            yield break;
        }
        TWLogger.log($"[WhiskoLauncher::OpenMenu] {bundle.Name} failed to load");

        // The visit ends here, as it does by the menu's back button.
        ExitScreen.ReplaceTopScene();
        WhiskoHomeScreenController.Instance.DestroyInstance();
    }
}
