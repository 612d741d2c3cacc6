/*
 * Builds the voice keys and looks them up in one table; Get may return null.
 */
namespace DirectionalCoding;

/// <summary>The keys of what Captain Zeph says.</summary>
static class Lines
{
    public const string Table = "LogicTrek_VO";

    public static readonly string[] Intro = ["LovelyDay", "BlownAway", "ShowTheWay", "LetsGo"];
    public static readonly string[] Praise = Numbered("Praise", 9);
    public static readonly string[] Retry = Numbered("Retry", 3);
    public static readonly string[] Whoops = Numbered("Whoops", 3);

    public static Sound? Get(string key) => Voices.Get(Table, key);

    /// <summary>
    /// Counts from 1: Numbered("Retry", 3) gives Retry1 to Retry3, with Retry1 at index 0.
    /// </summary>
    static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => $"{stem}{number}")];
}
