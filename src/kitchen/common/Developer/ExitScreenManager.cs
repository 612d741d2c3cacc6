namespace Whisko_AsstBndl;

/// <summary>
/// The testers' controls on a page that may be opened again: they reach the picker that was kept from the first visit,
/// since a second picker gives way to the first.
/// </summary>
public sealed class ExitScreenManager : Component
{
    public void SetScene(Label text) => SelectionManager.instance?.SetScene(text);

    public void DropdownValueChanged(Dropdown dropdown) => SelectionManager.instance?.DropdownValueChanged(dropdown);

    public void DropdownValueLanguageChanged(Dropdown dropdown) => SelectionManager.instance?.DropdownValueLanguageChanged(dropdown);
}
