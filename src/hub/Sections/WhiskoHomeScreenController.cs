namespace quillora;

/// <summary>One visit to the cooking section, for which the menu's bundle stays loaded.</summary>
public sealed class WhiskoHomeScreenController : SectionController<WhiskoHomeScreenController>
{
    public bool isTitleAnimationPlayed { get; set; }

    public override void DestroyInstance()
    {
        base.DestroyInstance();
        HubBundle.CookingMenu.Unload();
    }
}
