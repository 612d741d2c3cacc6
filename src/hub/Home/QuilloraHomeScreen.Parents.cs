/*
 * Puts a check for grown-ups before the settings screen, and keeps the merchandise button in step
 * with its popup's static event.
 */
namespace quillora;

// What leads from the child's screen to the parents' pages.
public sealed partial class QuilloraHomeScreen
{
    public required Template grownupVericationObject { get; init; }
    public required Node merchUpSellCanvas { get; init; }

    public void OnSettingsButtonPressed()
    {
        TWAudioManager.Instance.PlayButtonClickSFX();
        // The settings scene is pushed only from this callback, so a press alone opens nothing but
        // the check.
        GrownVerificationHandler.Create(grownupVericationObject, () =>
        {
            TWAnalytics.Instance.TrackEventWithProps("ParentalGatePassed");
            TWSceneManager.Instance.PushSceneWithTransition(new SceneInfoWrapper(QConstants.kSettingsScreen, IsPortrait: true));
        });
    }

    public void ShowMUPopup() => merchUpSellCanvas.Show();

    public void OnMerchPopupDisableEvent() => merchUpsellButton.Hide();

    /// <summary>
    /// The event is static and would hold on to this screen, so OnDisabled must remove the same
    /// handler.
    /// </summary>
    protected override void OnEnabled() => MerchUpsellPopup.merchUpsellDisableEvent += OnMerchPopupDisableEvent;

    protected override void OnDisabled() => MerchUpsellPopup.merchUpsellDisableEvent -= OnMerchPopupDisableEvent;

    static void FetchMerchPopUpImage() => TWGameManager.Instance.Node.FindBelow<MerchUpsellHandler>()?.FetchMerchPopUpImage();
}
