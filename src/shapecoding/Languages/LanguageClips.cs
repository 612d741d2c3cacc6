/*
 * Gathers one language's recordings for one version of the game, building each key from a stem
 * and, for praise and retries, a number, such as Correct0 to Correct7.
 */
namespace CodingGame;

/// <summary>All that is said in one language. A line that was not recorded is null.</summary>
public sealed record LanguageClips(Sound? title_clip, Sound?[] correct_audios, Sound?[] wrong_audios, Sound?[] video_audios, Sound? reset_audio)
{
    const string Table = "ShapeCoding_VO";
    const int Praises = 8;
    const int Retries = 4;

    public static LanguageClips Load(string locale, GameVersion version)
    {
        var vehicle = version == GameVersion.Rocket ? "Rocket" : "Car";
        return new(Line($"{vehicle}Title"), Lines("Correct", Praises), Lines("Wrong", Retries), [Line($"{vehicle}Story")], Line("Reset"));

        Sound? Line(string key) => Voices.In(locale, Table, key);
        // A missing line keeps its place as null, so the same index means the same line in each
        // language and English can stand in for it.
        Sound?[] Lines(string stem, int count) => [.. Enumerable.Range(0, count).Select(number => Line($"{stem}{number}"))];
    }
}
