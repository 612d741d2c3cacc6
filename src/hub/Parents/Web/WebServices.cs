namespace quillora;

/// <summary>The addresses and keys of the outside services. None is built in: each comes from the settings file.</summary>
public static class WebServices
{
    /// <summary>How long a server may stay silent before its request counts as failed.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    public static string LoginBaseUrl => Setting("LoginBaseUrl").TrimEnd('/');
    public static string SandboxCode => Setting("SandboxCode", "735164");
    public static string HelpDeskBaseUrl => Setting("HelpDeskBaseUrl").TrimEnd('/');
    public static string HelpDeskApiKey => Setting("HelpDeskApiKey");

    /// <summary>The help desk goes by the key alone, but Basic credentials must have a second half.</summary>
    public static string HelpDeskPassword => Setting("HelpDeskPassword", "xxx");

    public static string WebSiteUrl => Setting("WebSiteUrl").TrimEnd('/');
    public static string PrivacyPageUrl => Setting("PrivacyPageUrl");
    public static string StorePageUrl => Setting("StorePageUrl");
    public static string RatingPageUrl => Setting("RatingPageUrl");
    public static string MerchImageUrl => Setting("Merch_PopUpImageUrl");
    public static string MerchStoreUrl => Setting("Merch_StoreUrl");

    static string Setting(string key, string fallback = "") => TWAppConfig.Instance.StringValueForKeyWithDefault(key, fallback).Trim();
}
