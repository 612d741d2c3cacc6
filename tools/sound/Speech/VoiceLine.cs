/*
 * Turns each row of a voice table into one clip per language, spoken by the row's speaker.
 * ParseTable is lazy, so a bad setting throws only when its row is enumerated. Render speaks the
 * text whole or in timed parts, and Say hurries whatever overruns the limit.
 */
namespace Quillora.SoundTool;

/// <summary>One cell of a voice table: a line in one language.</summary>
public sealed class VoiceLine : ClipSource
{
    const float SilenceDepth = 42;
    const float FastestPace = 1.5f;

    readonly Speaker speaker;
    readonly float pace;
    readonly float longest;
    readonly float? every;

    /// <summary>
    /// These values make up the fingerprinted source, so a new setting that alters the sound must
    /// join them.
    /// </summary>
    VoiceLine(string name, string language, string text, Speaker speaker, float pace, float longest, float? every)
        : base(name, $"{language}|{text}|{speaker.Name}|{pace}|{longest}{(every is null ? "" : $"|{every}")}")
    {
        (Language, Text, this.speaker, this.pace, this.longest, this.every) = (language, text, speaker, pace, longest, every);
        if (language == "ja" && text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF'))
            throw new InvalidDataException($"{name}: Japanese is spoken from kana only, and '{text}' has kanji");
    }

    public string Language { get; }
    public string Text { get; }

    public static IEnumerable<VoiceLine> ParseTable(string source, string file) =>
        from row in LanguageTable.Parse(source, file).Rows
        let settings = new Options(row.Settings.Select(setting => $"{setting.Key}={setting.Value}"), "speaker", "pace", "within", "every")
        from cell in row.Texts
        select new VoiceLine($"{Path.ChangeExtension(file, null)}/{cell.Key}/{row.Key}", cell.Key, cell.Value,
            Speaker.Named(settings.Text("speaker") ?? "woman"),
            settings.Number("pace", 0.5f, FastestPace) ?? 1,
            settings.Number("within", 0.2f, 60) ?? 60,
            settings.Number("every", 0.2f, 60));

    /// <summary>
    /// Parts start at index * gap however long the earlier ones last: with a gap of 2,
    /// "one/two/three" starts at 0, 2 and 4 s. The length limit holds for each part, not the sum.
    /// </summary>
    public override Wave Render() => every is { } gap
        ? Wave.Sum([.. Text.Split('/', StringSplitOptions.TrimEntries).Select((part, index) => Say(part).Delayed(index * gap))])
        : Say(Text);

    Wave Say(string words)
    {
        var speed = pace;
        while (true)
        {
            var wave = speaker.Say(words, Language, speed).Trimmed(SilenceDepth);
            if (wave.Seconds <= longest) return wave.Resampled(Wave.ClipRate).Faded(0.004f, 0.015f).Levelled(Levels.Voice);
            if (speed >= FastestPace)
                throw new InvalidDataException($"even hurried it takes {wave.Seconds:F2} s, not {longest}: shorten '{words}'");
            // Speed grows by over 3% a round until the cap, so the loop ends. From speed 1, 2.4 s
            // against a limit of 2 gives 1.03 * 2.4 / 2 = 1.236.
            speed = MathF.Min(FastestPace, speed * 1.03f * wave.Seconds / longest);
        }
    }
}
