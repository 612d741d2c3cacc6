namespace quillora;

// What leads from the child's screen to the parents' pages.
public sealed partial class QuilloraHomeScreen
{
    public static void OnSettingsButtonPressed() => TWAudioManager.Instance.PlayButtonClickSFX();

    public void ShowMUPopup()
    {
    }

    public void OnMerchPopupDisableEvent() => merchUpsellButton.Hide();

    static void FetchMerchPopUpImage()
    {
    }
}
