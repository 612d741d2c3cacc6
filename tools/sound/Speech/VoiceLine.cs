namespace Quillora.SoundTool;

/// <summary>One cell of a voice table: a line in one language.</summary>
public sealed class VoiceLine : ClipSource
{
    const float SilenceDepth = 42;
    const float FastestPace = 1.5f;

    readonly Speaker speaker;
    readonly float pace;
    readonly float longest;

    VoiceLine(string name, string language, string text, Speaker speaker, float pace, float longest)
        : base(name, $"{language}|{text}|{speaker.Name}|{pace}|{longest}")
    {
        (Language, Text, this.speaker, this.pace, this.longest) = (language, text, speaker, pace, longest);
        if (language == "ja" && text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF'))
            throw new InvalidDataException($"{name}: Japanese is spoken from kana only, and '{text}' has kanji");
    }

    public string Language { get; }
    public string Text { get; }

    public static IEnumerable<VoiceLine> ParseTable(string source, string file) =>
        from row in LanguageTable.Parse(source, file).Rows
        let settings = new Options(row.Settings.Select(setting => $"{setting.Key}={setting.Value}"), "speaker", "pace", "within")
        from cell in row.Texts
        select new VoiceLine($"{Path.ChangeExtension(file, null)}/{cell.Key}/{row.Key}", cell.Key, cell.Value,
            Speaker.Named(settings.Text("speaker") ?? "woman"),
            settings.Number("pace", 0.5f, FastestPace) ?? 1,
            settings.Number("within", 0.2f, 60) ?? 60);

    public override Wave Render()
    {
        var speed = pace;
        while (true)
        {
            var wave = speaker.Say(Text, Language, speed).Trimmed(SilenceDepth);
            if (wave.Seconds <= longest) return wave.Resampled(Wave.ClipRate).Faded(0.004f, 0.015f).Levelled(Levels.Voice);
            if (speed >= FastestPace)
                throw new InvalidDataException($"even hurried it takes {wave.Seconds:F2} s, not {longest}: shorten '{Text}'");
            speed = MathF.Min(FastestPace, speed * 1.03f * wave.Seconds / longest);
        }
    }
}
