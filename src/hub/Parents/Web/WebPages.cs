namespace quillora;

/// <summary>Opens pages in the browser, and tells the parent when that cannot be done.</summary>
public static class WebPages
{
    /// <summary>The id of the link in a consent text that leads to the privacy policy.</summary>
    public const string PrivacyLink = "privacy";

    public static void Open(string address)
    {
        if (CheckSetUp(address) && !Platform.Device.OpenUrl(address)) Tell("No_Browser");
    }

    public static void OpenPrivacyPolicy() => Open(WebServices.PrivacyPageUrl);

    /// <summary>Whether this is an address to work with. If it is not, a dialog says so.</summary>
    public static bool CheckSetUp(string address)
    {
        if (WebAddress.TryParse(address, out _)) return true;
        Tell("Not_Set_Up");
        return false;
    }

    static void Tell(string key) =>
        OneButtonDialog.Show("", ParentTexts.Settings(key).Value, ParentTexts.Settings("Settings_Alert_OK").Value);
}
