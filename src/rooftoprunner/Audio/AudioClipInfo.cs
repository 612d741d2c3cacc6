using System.Text.Json;

namespace rooftoprunner;

/// <summary>A sound's id and its clip.</summary>
public sealed record AudioClipInfo(InfoAudioClip Clip, Sound AudioClip)
{
    /// <summary>Every sound: a spoken one in the current language, any other from the file named like it, such as "box-break".</summary>
    public static AudioClipInfo[] All() => [.. Enum.GetValues<InfoAudioClip>().Select(id => new AudioClipInfo(id, ClipOf(id.ToString())))];

    static Sound ClipOf(string id) => Voices.Find(Constants.VoiceTable, id)
        ?? (Sound)$"rooftoprunner/{JsonNamingPolicy.KebabCaseLower.ConvertName(id.Replace("_", ""))}";
}
