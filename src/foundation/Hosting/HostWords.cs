namespace Quillora.Foundation;

/// <summary>What the computer itself tells a parent, in the app's language: why a game cannot start, and the button's word.</summary>
public static class HostWords
{
    public const string DownloadFailed = "DownloadFailed";
    public const string OK = "OK";

    /// <summary>The pack is neither beside the program nor to be had from a pack server.</summary>
    public const string NotAvailable = "NotAvailable";

    public const string NoConnection = "NoConnection";
    public const string NoRoom = "NoRoom";
    public const string Damaged = "Damaged";

    /// <summary>A program of its own that the settings do not name.</summary>
    public const string NotInstalled = "NotInstalled";

    const string Table = "Host";

    public static string Say(string key) => Strings.Get(Table, key);
}
