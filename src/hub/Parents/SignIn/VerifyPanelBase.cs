/*
 * Collects the address or number for a one-time code and opens the panel that takes the code.
 * Derived classes supply the field, its shortest length and the recipient, and extend
 * OnContinueButtonPressed, which locks the page before a request. They then report the outcome
 * through OpenCodePanel, OnError or StopLoader. Enabling the panel empties the field, and the
 * continue button stays off until CheckAndEnableContinueButton finds the entry acceptable.
 */
namespace quillora;

/// <summary>Takes the address or number that a one-time code is to be sent to.</summary>
public abstract class VerifyPanelBase : SigningFormPanel
{
    AuthScreenType otpPaneltype;
    AuthMenuPanel? signingMenuPage;

    public required Template otpValidationTemplate { get; init; }
    public required Button contiueButton { get; init; }

    /// <summary>Its parent is the privacy row, which only a sign-up shows.</summary>
    public required Toggle privacyCheckbox { get; init; }

    public Links? privacyTextEventHandler { get; init; }

    /// <summary>The address, or the number with its calling code.</summary>
    public abstract string Recipient { get; }

    protected abstract TextField Field { get; }

    protected abstract int ShortestEntry { get; }

    /// <summary>
    /// Falls back to the checkbox itself when it has no parent node.
    /// </summary>
    Node PrivacyRow => privacyCheckbox.Node.Parent ?? privacyCheckbox.Node;

    public static void Create(
        Template template, bool isSignUp, AuthScreenType panelType, int canvasSortOrder, AuthMenuPanel signingHolder, Node? parent) =>
        template.Instantiate(parent).Get<VerifyPanelBase>().Initialise(isSignUp, panelType, canvasSortOrder, signingHolder);

    public void Initialise(bool isSignUp, AuthScreenType panelType, int canvasSortOrder, AuthMenuPanel signingHolder)
    {
        page.Canvas.SortingOrder = canvasSortOrder + 1;
        (signingMenuPage, otpPaneltype, this.isSignUp) = (signingHolder, panelType, isSignUp);
        // CheckAndEnableContinueButton reads this row's visibility, so showing it is what makes
        // consent compulsory.
        if (isSignUp) PrivacyRow.Show();
    }

    public virtual void OnContinueButtonPressed()
    {
        page.Error.Hide();
        enableBackButton = false;
        Loader.ShowLoader();
        // Links stop responding while an answer is awaited; StopLoader attaches the handler again.
        privacyTextEventHandler?.Tapped = null;
    }

    public override void OnBackButtonPressed()
    {
        SigningEvents.Track(isSignUp, "Cancelled", signingMenuPage?.Provider ?? "");
        Node.Destroy();
    }

    public void onCheckBoxInteraction() => CheckAndEnableContinueButton();

    protected override void OnEnabled()
    {
        privacyTextEventHandler?.Tapped = OnLinkSelection;
        Field.Text = "";
        contiueButton.Interactable = false;
    }

    protected override void OnDisabled() => privacyTextEventHandler?.Tapped = null;

    protected override void OnArrived()
    {
        page.TouchBlocker.Hide();
        Field.Focus();
    }

    /// <summary>
    /// If the shortest entry is 5, four characters keep the button off. Five turn it on at once
    /// when the row is hidden, but only with the box ticked when it is shown.
    /// </summary>
    protected void CheckAndEnableContinueButton() =>
        contiueButton.Interactable = Field.Text.Length >= ShortestEntry && (!PrivacyRow.IsActiveSelf || privacyCheckbox.IsOn);

    /// <summary>
    /// The new panel reads Recipient, and for a phone also the verification id, while it is being
    /// created, so both must be set before this call.
    /// </summary>
    protected OTPValidationPanel OpenCodePanel() => OTPValidationPanel.Create(
        otpValidationTemplate, otpPaneltype, isSignUp, page.Canvas.SortingOrder, this, GetParentIfSettingScreen());

    protected void OnError(string text)
    {
        // The log gets the masked text, the page the full one.
        TWLogger.log(PersonalData.Masked(text));
        page.Error.Show(text);
        StopLoader();
    }

    protected void StopLoader()
    {
        Loader.HideLoader();
        enableBackButton = true;
        privacyTextEventHandler?.Tapped = OnLinkSelection;
    }

    /// <summary>
    /// Ids other than that of the privacy link are ignored.
    /// </summary>
    static void OnLinkSelection(string linkID)
    {
        if (linkID == WebPages.PrivacyLink) WebPages.OpenPrivacyPolicy();
    }
}
