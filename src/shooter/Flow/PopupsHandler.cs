/*
 * Tracks the current popup and shows its node, after telling listeners so that they can pause the
 * game or wind up the level. A win is announced at once but its node appears only after a delay.
 */
namespace CometBlaster;

/// <summary>Shows one popup at a time.</summary>
public sealed class PopupsHandler : Component
{
    /// <summary>Time for the ship's wave and its flight off the screen.</summary>
    const float WinPopupDelay = 3;

    public enum AllPopUp { none, pauseGamePopUp, levelWinPopUp, levelLoosePopUp, exitGamePopup, lockedItemPopup }

    /// <summary>Raised before anything is shown.</summary>
    public event Action<AllPopUp>? AfterPopUpOpen;

    public required IReadOnlyDictionary<AllPopUp, Node> Popups { get; init; }

    public AllPopUp currentPopUp { get; private set; }

    public void OnPopUpOpen(AllPopUp popup)
    {
        // Must come first, because it sets currentPopUp back to none. Listeners then already see
        // the new value when the event is raised.
        SwitchOffAllPopUps();
        currentPopUp = popup;
        AfterPopUpOpen?.Invoke(popup);
        if (popup == AllPopUp.levelWinPopUp) After(WinPopupDelay, ShowWinPopup);
        else Popups.GetValueOrDefault(popup)?.Show();
    }

    public void SwitchOffAllPopUps()
    {
        currentPopUp = AllPopUp.none;
        foreach (var popup in Popups.Values) popup.Hide();
    }

    void ShowWinPopup()
    {
        AudioLocalizationController.Current.OnPromptPlay(AudioLocalizationController.AudioLocalizationEnum.winPrompt);
        Popups[AllPopUp.levelWinPopUp].Show();
    }
}
