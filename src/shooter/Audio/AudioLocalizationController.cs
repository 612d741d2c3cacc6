/*
 * Plays voice lines from one table. OnPromptPlay turns a kind of prompt into a key, drawn at
 * random where there are several, and ChangeAudio looks the key up and plays it.
 */
namespace CometBlaster;

/// <summary>The spoken lines, in the child's language.</summary>
public sealed class AudioLocalizationController : StaticInstance<AudioLocalizationController>
{
    const string Table = "Shooter_VO";
    const string healthLoosePrompt = "HeartLost";

    static readonly string[] WinPrompt = ["Win1", "Win2", "Win3"];
    static readonly string[] LoosePrompt = ["Lose1", "Lose2"];

    public enum AudioLocalizationEnum { none, winPrompt, loosePrompt, powerupPrompt, healthLoosePrompt }

    public required SoundSource Voice { get; init; }

    /// <summary>
    /// The kinds none and powerupPrompt fall through to null, for which ChangeAudio says nothing.
    /// </summary>
    public void OnPromptPlay(AudioLocalizationEnum kind) => ChangeAudio(kind switch
    {
        AudioLocalizationEnum.winPrompt => Chance.Pick(WinPrompt),
        AudioLocalizationEnum.loosePrompt => Chance.Pick(LoosePrompt),
        AudioLocalizationEnum.healthLoosePrompt => healthLoosePrompt,
        _ => null,
    });

    /// <summary>Says the line with that key, if there is a key.</summary>
    public void ChangeAudio(string? line)
    {
        if (line is null) return;
        // A missing line is logged and whatever the voice was doing goes on.
        if (Voices.Find(Table, line) is { } clip) Voice.Play(clip);
        else Logger.LogError(this, $"error: {Table} has no line \"{line}\"");
    }
}
