using System.Text.RegularExpressions;

namespace Quillora.SoundTool;

/// <summary>Plays English lines to a speech recogniser, as a rough test of whether they can be understood.</summary>
static partial class Recogniser
{
    const string Model = "/usr/share/pocketsphinx/model/en-us";
    const int Rate = 16000;
    const float Margin = 0.3f;

    /// <summary>A line of report for each line that was misheard, then the total.</summary>
    public static IEnumerable<string> Check(IReadOnlyList<VoiceLine> lines, AudioFolder folder)
    {
        int missed = 0, total = 0;
        foreach (var (line, heard) in lines.Zip(Transcribe(lines.Select(folder.PathOf).ToList())))
        {
            var said = WordsOf(line.Text);
            var lost = said.Except(WordsOf(heard)).Count();
            (missed, total) = (missed + lost, total + said.Count);
            if (lost > 0) yield return $"{line.Name}: \"{line.Text}\" was heard as \"{heard}\"";
        }
        yield return $"The recogniser missed {missed} of {total} words.";
    }

    // One run for all the clips, because loading the model takes longer than hearing a line.
    static List<string> Transcribe(List<string> clips)
    {
        using var scratch = new ScratchFolder();
        foreach (var (index, clip) in clips.Index())
        {
            var wave = OggFile.Read(clip).Resampled(Rate).Delayed(Margin);
            File.WriteAllBytes(scratch[$"{index}.raw"], wave.Looped(wave.Seconds + Margin).ToPcm());
        }
        File.WriteAllLines(scratch["list"], clips.Select((_, index) => $"{index}"));
        External.Run("pocketsphinx_batch", "-adcin", "yes", "-cepdir", scratch[""], "-cepext", ".raw", "-ctl", scratch["list"],
            "-hmm", $"{Model}/en-us", "-lm", $"{Model}/en-us.lm.bin", "-dict", $"{Model}/cmudict-en-us.dict",
            "-dither", "yes", "-hyp", scratch["heard"]);
        return [.. File.ReadLines(scratch["heard"]).Select(line => line.Split('(')[0].Trim())];
    }

    static List<string> WordsOf(string text) => [.. Word().Matches(text.ToLowerInvariant()).Select(match => match.Value)];

    [GeneratedRegex("[a-z']+")]
    private static partial Regex Word();
}
