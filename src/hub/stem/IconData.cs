/*
 * Holds what the menu needs to launch a game, and decides at start whether its icon shows and with
 * which tags. The "new" tag depends on a stored counter that the menu raises through
 * IncrementClickCount when a tagged icon is chosen.
 */
using quillora;

namespace stem;

/// <summary>A game of the STEM section, and the tags that its icon wears.</summary>
public sealed class IconData : Component
{
    /// <summary>The counter starts at 1, so this is after three launches.</summary>
    const int NoLongerNew = 4;

    /// <summary>The game's first scene.</summary>
    public required string gameName { get; init; }

    public required string analyticsScreenName { get; init; }
    public required string odrTag { get; init; }
    public bool isDownloadable { get; init; } = true;
    public bool showComingSoon { get; init; }
    public bool showNewTag { get; set; }
    public bool hasFestiveSticker { get; init; }
    public bool onlyEnglish { get; init; }

    public required Node levelTag { get; init; }
    public required Node newTag { get; init; }
    public Node? festiveIcon { get; init; }

    /// <summary>
    /// Built from the scene's name, so icons that open the same scene share one counter.
    /// </summary>
    string CounterKey => gameName + "_newTag";

    int Counter => TWPlayerPrefs.GetInt(CounterKey, 1);

    bool SpeaksTheLanguage => !onlyEnglish || Locale.Code == Locale.English;

    public void IncrementClickCount()
    {
        // Climbs 1, 2, 3, 4 and stops there, the value at which the tag goes.
        if (Counter < NoLongerNew) TWPlayerPrefs.SetInt(CounterKey, Counter + 1);
    }

    /// <summary>
    /// Settled at creation, because the menu counts the active icons in setIcons when it starts.
    /// </summary>
    protected override void OnCreated() => Node.SetActive(SpeaksTheLanguage);

    protected override void OnStarted()
    {
        var isFestive = hasFestiveSticker && !HubTheme.IsDefault;
        festiveIcon?.SetActive(isFestive);
        // The festive sticker takes the level tag's place, so the two do not show together.
        levelTag.SetActive(!isFestive);
        // This can only clear the flag. A game that was never marked new stays so, whatever its
        // counter says.
        showNewTag &= Counter < NoLongerNew;
        newTag.SetActive(showNewTag);
        Node.SetActive(!showComingSoon && SpeaksTheLanguage);
    }
}
