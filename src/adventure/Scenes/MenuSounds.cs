/*
 * Pairs audio clip ids with the paths of their recordings, for the menu's own board and for the
 * praise and retry lists that Menu also hands to the GameManager.
 */
namespace OttoAndOla.Scenes;

/// <summary>The menu's sound board, and the decks of praise and retry lines that every activity draws from.</summary>
static class MenuSounds
{
    /// <summary>
    /// Episode names take consecutive ids counted from Common_TreasureHunt_VO: the episode at i = 1
    /// gets the id one above it. Art.Episodes must therefore keep the order of those enum members,
    /// or a title is spoken for the wrong episode.
    /// </summary>
    public static IEnumerable<AudioClipInfo> Board() =>
    [
        new(eAudioClip.Common_MiniGameMusic, $"{Art.Menu}/menu-music"),
        new(eAudioClip.Common_ButtonClick, $"{Art.Menu}/click"),
        new(eAudioClip.Common_EpisodesPopsIn, $"{Art.Menu}/tiles-pop"),
        new(eAudioClip.Common_AdventuresOfOttoAndOla, Art.Voice("Title")),
        new(eAudioClip.Common_IAmOtto, Art.Voice("IAmOtto")),
        new(eAudioClip.Common_IAmOla, Art.Voice("IAmOla")),
        .. Art.Episodes.Select((episode, i) => new AudioClipInfo(eAudioClip.Common_TreasureHunt_VO + i, Art.Voice(episode))),
        .. Praise(),
        .. Retry(),
    ];

    /// <summary>
    /// Each clip listed here or in Retry needs the "Common_" prefix, because Lines cuts off that
    /// many characters without checking them.
    /// </summary>
    public static IEnumerable<AudioClipInfo> Praise() => Lines(
        eAudioClip.Common_OlaWayToGo, eAudioClip.Common_OttoWayToGo, eAudioClip.Common_OlaYouGotItRight,
        eAudioClip.Common_OttoYouGotItRight, eAudioClip.Common_OttoGoodJob, eAudioClip.Common_OlaGoodJob, eAudioClip.Common_OlaJobWellDone);

    public static IEnumerable<AudioClipInfo> Retry() => Lines(
        eAudioClip.Common_OttoLetsTryAgain, eAudioClip.Common_OlaLetsTryAgain, eAudioClip.Common_OttoThatDoesntSeemCorrect,
        eAudioClip.Common_OlaThatDoesntSeemCorrect, eAudioClip.Common_OlaUhOh, eAudioClip.Common_OttoUhOh);

    /// <summary>"Common_OttoGoodJob" is the line "OttoGoodJob" of the menu's voices.</summary>
    static IEnumerable<AudioClipInfo> Lines(params eAudioClip[] clips) =>
        clips.Select(clip => new AudioClipInfo(clip, Art.Voice(clip.ToString()["Common_".Length..])));
}
