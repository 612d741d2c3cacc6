/*
 * Takes a parent's email address and message, adds details of the device, and sends them as a help
 * desk ticket. ShowConfirmationPopup checks the input and starts ReportDetails, which puts up the
 * loader and hands the ticket to CreateTicketWithAttachment. The answer returns through the main
 * thread's queue to ShowOutcome, which takes the loader down. Until then the back button is
 * ignored.
 */
using System.Net;

namespace quillora;

/// <summary>The form on which a parent writes to the help desk.</summary>
public sealed class ReportProblem : Component
{
    const string LogPrefix = CreateTicketWithAttachment.LogPrefix;
    const string Rule = "_ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _ _";

    public required TextField emailInputField { get; init; }
    public required TextField messageInputField { get; init; }
    public required Node confirmationPopup { get; init; }
    public required Node reportProblemCanvas { get; init; }
    public required Button submitButton { get; init; }
    public required Toggle privacyCheckBox { get; init; }
    public Links? privacyCheckBoxEventHandler { get; init; }

    public bool ValidateEmailAddress() => PersonalData.IsEmailAddress(emailInputField.Text);

    public void OnPrivacyToggleChange() => submitButton.Interactable = privacyCheckBox.IsOn;

    /// <summary>Sends the report. The confirmation follows once the help desk has made a ticket of it.</summary>
    public void ShowConfirmationPopup()
    {
        if (!ValidateEmailAddress())
        {
            var complaint = Text("Please_Enter_Valid_Email_Address");
            TWLogger.log(complaint);
            OneButtonDialog.Show("", complaint, Text("Settings_Alert_OK"));
        }
        else if (WebPages.CheckSetUp(WebServices.HelpDeskBaseUrl))
        {
            // The privacy link stops answering once a report is on its way; OnEnabled connects it
            // again.
            privacyCheckBoxEventHandler?.Tapped = null;
            Run(ReportDetails(emailInputField.Text, messageInputField.Text));
        }

        static string Text(string key) => TWLocalizationManager.Instance.GetLocalizedString(ParentTexts.SettingsTable, key);
    }

    public void CloseReportProblem()
    {
        Clear();
        confirmationPopup.Hide();
        reportProblemCanvas.Hide();
    }

    /// <summary>The form stays until the help desk has answered.</summary>
    public void OnAndroidBackButtonPressed()
    {
        if (!Loader.IsShown) CloseReportProblem();
    }

    /// <summary>A second way to send the same ticket, as a routine and with a one-letter placeholder password.</summary>
    public IEnumerable<Wait> CreateTicketForAndroid(string email, string body)
    {
        Loader.ShowLoader();
        // Authorization is computed from the properties at each read, so replacing the password
        // here also changes the header, to the Base64 of the key followed by ":X".
        var call = new TicketForm(email, body, TicketForm.ReadLog()).Post(HelpDesk.FromSettings() with { Password = "X" });
        yield return call;
        ShowOutcome(call.Succeeded, detail: " : " + call.Error);
    }

    protected override void OnEnabled()
    {
        privacyCheckBoxEventHandler?.Tapped = OnLinkSelection;
        Clear();
        // Set outright, so the button starts disabled whether or not unticking the box in Clear
        // raises a change.
        submitButton.Interactable = false;
    }

    protected override void OnDisabled() => privacyCheckBoxEventHandler?.Tapped = null;

    static void OnLinkSelection(string linkID)
    {
        if (linkID == WebPages.PrivacyLink) WebPages.OpenPrivacyPolicy();
    }

    // The help desk shows a ticket's description as HTML.
    static string Describe(string message)
    {
        var device = Platform.Device;
        return $"<br>{WebUtility.HtmlEncode(message)}<br>{Rule}\n\n"
            + Line("App Bundle ID", device.AppId)
            + Line("App Version", device.AppVersion)
            + Line("Device", device.Model)
            + Line("OS Version", device.SystemDescription)
            + Line("UserId", User.Instance.UserId);

        // Values are encoded so that they cannot act as markup: a model "A<B" gives "<br> Device:
        // A&lt;B". A null value, such as a missing user id, leaves the place after the colon
        // empty.
        static string Line(string name, string? value) => $"<br> {name}: {WebUtility.HtmlEncode(value)}\n";
    }

    void Clear()
    {
        emailInputField.Text = messageInputField.Text = "";
        privacyCheckBox.IsOn = false;
    }

    IEnumerable<Wait> ReportDetails(string email, string message)
    {
        Loader.ShowLoader();
        yield return Wait.Seconds(0.1f);
        // Fetched while still in the routine, because the callback runs on another thread and may
        // touch the form only through this queue.
        var mainThread = MainThreadDispatcher.Instance;
        CreateTicketWithAttachment.Send(email, Describe(message), isCreated => mainThread.Enqueue(() => ShowOutcome(isCreated)));
    }

    void ShowOutcome(bool isCreated, string detail = "")
    {
        TWLogger.log(LogPrefix + (isCreated ? "Ticket Created" : "Error" + detail));
        if (isCreated) confirmationPopup.Show();
        // Hidden after success and failure alike; otherwise the back button would stay blocked.
        Loader.HideLoader();
    }
}
