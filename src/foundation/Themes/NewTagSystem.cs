/*
 * Keeps a play count for each key in TWPlayerPrefs, which the tag check compares with a fixed
 * limit.
 */
namespace Quillora.Foundation;

/// <summary>Decides whether a game's icon still wears its "new" tag.</summary>
public static class NewTagSystem
{
    const int PlaysWhileNew = 3;

    public static string GetPlayCountKeyFor(string key) => key + "_PlayCount.newtag";

    /// <summary>
    /// Counts 0, 1 and 2 show the tag; the third increment stores 3 and ends it.
    /// </summary>
    public static bool CanShowNewTagForKey(string key) => PlayCount(key) < PlaysWhileNew;

    public static void IncrementPlayCount(string key) => TWPlayerPrefs.SetInt(GetPlayCountKeyFor(key), PlayCount(key) + 1);

    static int PlayCount(string key) => TWPlayerPrefs.GetInt(GetPlayCountKeyFor(key), 0);
}
