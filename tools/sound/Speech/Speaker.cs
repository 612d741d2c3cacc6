namespace Quillora.SoundTool;

/// <summary>Who says a line: a voice of flite for English, and a variant of espeak-ng for the other languages.</summary>
/// <param name="WarbleHertz">A tremble that makes the voice a machine's, or 0.</param>
sealed record Speaker(string Name, string EnglishVoice, string Variant, float WarbleHertz = 0)
{
    const int WordsAMinute = 150;

    // Small children follow a voice better when it is a little slower than the synthesiser's own pace.
    const float EnglishStretch = 1.08f;

    static readonly Speaker[] all = [new("woman", "slt", "f3"), new("man", "rms", "m3"), new("robot", "slt", "f4", 45)];

    public static Speaker Named(string name) => all.FirstOrDefault(speaker => speaker.Name == name)
        ?? throw new InvalidDataException($"unknown speaker '{name}'; there are: {string.Join(", ", all.Select(s => s.Name))}");

    public Wave Say(string text, string language, float pace)
    {
        using var scratch = new ScratchFolder();
        var (script, speech) = (scratch["line.txt"], scratch["line.wav"]);
        text = text.ReplaceLineEndings(" ").Replace('’', '\'');

        if (language == Locale.English)
        {
            External.Run("flite", "-voice", EnglishVoice, "--setf", $"duration_stretch={EnglishStretch / pace}",
                "-t", text, "-o", speech);
        }
        else
        {
            // Plain "cmn" garbles Chinese characters.
            var voice = language == "zh-Hans" ? "cmn-latn-pinyin" : language;
            File.WriteAllText(script, text);
            External.Run("espeak-ng", "-v", $"{voice}+{Variant}", "-s", $"{(int)(WordsAMinute * pace)}", "-a", "70", "-b", "1",
                "-f", script, "-w", speech);
        }

        var wave = Wave.FromWav(File.ReadAllBytes(speech));
        return WarbleHertz == 0 ? wave : wave with
        {
            Samples = [.. wave.Samples.Select((s, i) => s * (0.6f + 0.4f * MathF.Sin(MathF.Tau * WarbleHertz * i / wave.Rate)))],
        };
    }
}
