/*
 * Opens and closes the popup over the menu, sharing the menu's voice, effects and click cover.
 * ShowPopUp pops the card in and brings the close button a quarter of a second later; HidePopUp
 * reverses this behind the cover, which also makes OnBackKey ignore the back key until the card is
 * gone.
 */
namespace stem;

// The popup that promises more games.
public sealed partial class StemHomeScreenController
{
    const float PopSeconds = 0.25f;

    public required Node comingSoon { get; init; }
    public required Node comingSoonCard { get; init; }
    public required Node closeBtn { get; init; }

    public static void PopPanelIn(Node panel, float duration)
    {
        panel.Show();
        panel.Scaled(0).ScaleTo(1, duration).Eased(Ease.OutBack);
    }

    public void ShowPopUp()
    {
        comingSoon.Show();
        closeBtn.Hide();
        PopPanelIn(comingSoonCard, PopSeconds);
        voice.PlayVO("comingSoon");
        After(PopSeconds, ShowCloseBtn);
    }

    /// <summary>The back key does what the button on top does, unless a change is already under way.</summary>
    public void OnBackKey(Action button)
    {
        if (!clickDisablePanel.IsActive) button();
    }

    public void HidePopUp()
    {
        ToggleClickDisable(true);
        voice.StopVO();
        audioSouceSfx.PlayOneShot(uiClick);
        // Closing with the back key can come before the button is due. ShowCloseBtn would then
        // lift the cover while the card is still shrinking.
        Cancel(ShowCloseBtn);
        comingSoonCard.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Then(() =>
        {
            comingSoon.Hide();
            ToggleClickDisable(false);
        });
    }

    void ShowCloseBtn()
    {
        ToggleClickDisable(false);
        PopPanelIn(closeBtn, PopSeconds);
    }
}
