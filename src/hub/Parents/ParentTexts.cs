namespace quillora;

/// <summary>The string tables of the parents' pages.</summary>
public static class ParentTexts
{
    public const string SettingsTable = "Settings";
    public const string AuthenticationTable = "Authentication";

    public static LocalText Settings(string key) => new(SettingsTable, key);

    public static LocalText Authentication(string key) => new(AuthenticationTable, key);

    public static LocalText Welcome(string key) => new("Welcome", key);

    /// <summary>The gate, the rating request and the merchandise offer.</summary>
    public static LocalText Popups(string key) => new("ParentPopups", key);
}
