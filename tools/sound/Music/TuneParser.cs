/*
 * Builds a Tune from text, one line at a time, with the parser's fields holding what the lines so
 * far have set. Players must be declared before the lines that name them, and a section before its
 * players' lines and before any turn that plays it. Each turn of a 'play' line appends a section
 * to the score with the band as it stands for that turn. Faults are thrown as
 * InvalidDataException.
 */
namespace Quillora.SoundTool;

/// <summary>Reads a ".tune" file; docs/sound.md describes the notation.</summary>
public sealed class TuneParser
{
    readonly Score score = new();
    readonly OrderedDictionary<string, Player> players = [];
    /// <summary>
    /// Kept in order of declaration, because AddLine takes the last section as the one being
    /// written.
    /// </summary>
    readonly OrderedDictionary<string, Section> sections = [];
    readonly List<string> meaningful = [];
    bool loops = true;
    float level;

    public static ClipSource Parse(string source, string file)
    {
        var parser = new TuneParser();
        SourceLines.Read(source, file, parser.Read);
        if (parser.score.Stems.Count == 0)
            throw new InvalidDataException($"{file}: nothing plays; end it with a line such as 'play A A B A'");
        // Loops and level are read only after the last line, so 'once' and 'level' may stand
        // anywhere.
        return new Tune(Path.ChangeExtension(file, null), string.Join('\n', parser.meaningful), parser.score, parser.loops, parser.level);
    }

    void Read(string line)
    {
        meaningful.Add(string.Join(' ', line.Words()));
        var halves = line.Split(':', 2);
        // Bars are read with the beat count set so far, so a 'beats' line has to come before the
        // bars it is meant for.
        var bars = Notation.Bars(halves.ElementAtOrDefault(1) ?? "", score.BeatsPerBar);
        switch (halves[0].Words())
        {
            case ["tempo", var tempo]: score.Tempo = SourceLines.Number(tempo, 30, 400); break;
            case ["beats", var beats]: score.BeatsPerBar = (int)SourceLines.Number(beats, 2, 12); break;
            case ["swing", var swing]: score.Swing = SourceLines.Number(swing, 0, 1); break;
            case ["once"]: loops = false; break;
            case ["level", var decibels]: level = SourceLines.Number(decibels, -12, 6); break;
            case ["player", var name, var instrument, .. var options]: AddPlayer(name, instrument, options, bars); break;
            case ["section", var name]: AddSection(name, bars); break;
            case ["play", .. var turns]: Array.ForEach(turns, Play); break;
            // Keywords are matched first, so a player called 'once' could not be given a line.
            // Without a section there would be nothing for AddLine to add to.
            case [var name] when bars.Count > 0 && sections.Count > 0: AddLine(PlayerNamed(name), bars); break;
            default:
                throw new InvalidDataException("expected tempo, beats, swing, once, level, player, section, play, or 'name : bars' in a section");
        }
    }

    void AddPlayer(string name, string instrument, string[] words, List<List<string>> pattern)
    {
        var options = new Options(words, "vol", "octave");
        // If the ':' is forgotten, the pattern's symbols land among the options, and the first of
        // them is named here.
        if (options.Plain is [var stray, ..]) throw new InvalidDataException($"a ':' must come before '{stray}'");
        var player = new Player(name, Instrument.Named(instrument), pattern,
            options.Number("vol", 0, 4) ?? 1, (int?)options.Number("octave", 1, 7));
        CheckSymbols(player, pattern);
        if (!players.TryAdd(name, player)) throw new InvalidDataException($"there are two players '{name}'");
    }

    void AddSection(string name, List<List<string>> bars)
    {
        // Chords are parsed at once, so a bad one fails at this line.
        var chords = Notation.Strokes(bars, score.BeatsPerBar).ConvertAll(stroke => (stroke.Start, Chord.Parse(stroke.Symbol)));
        // Section.ChordAt falls back on the first chord, so an empty list would break it.
        if (chords.Count == 0) throw new InvalidDataException("a section needs chords, as in 'section A : C | Am | F | G'");
        if (!sections.TryAdd(name, new Section(name, bars.Count, chords)))
            throw new InvalidDataException($"there are two sections '{name}'");
    }

    // A second line for the same player goes on where the first ended.
    void AddLine(Player player, List<List<string>> bars)
    {
        CheckSymbols(player, bars);
        var section = sections.GetAt(sections.Count - 1).Value;
        var line = section.Lines[player.Name] = [.. section.Lines.GetValueOrDefault(player.Name, []), .. bars];
        // Counted after joining: two lines of 4 bars fit a section of 8, and one more bar is
        // refused.
        if (line.Count > section.BarCount)
            throw new InvalidDataException($"{player.Name} has {line.Count} bars in a section of {section.BarCount}");
    }

    void Play(string turn)
    {
        var changes = turn.Split(',');
        var section = sections.GetValueOrDefault(changes[0]) ?? throw new InvalidDataException($"there is no section '{changes[0]}'");
        // A line must go a whole number of times into its section: 2 bars fit 8, but 3 do not.
        // This waits until the section is played, since a later line may still add bars. With no
        // misfit, the default pair has a null key and the pattern fails.
        if (section.Lines.FirstOrDefault(line => section.BarCount % line.Value.Count != 0) is { Key: { } name, Value: var bars })
            throw new InvalidDataException($"the {bars.Count} bars of {name} do not fill the {section.BarCount} of section {section.Name}");

        // A fresh band for each turn, so rests and swapped instruments do not carry over to the
        // next.
        var band = players.Values.ToDictionary(player => player, player => player.Instrument);
        var transpose = 0;
        foreach (var change in changes[1..])
        {
            // Numbers are tried first, so '-2' transposes and does not rest a player called '2'.
            // Changes apply from left to right, and a later number replaces an earlier one.
            if (int.TryParse(change, out var semitones)) transpose = semitones;
            else if (change is ['-', .. var resting]) band.Remove(PlayerNamed(resting));
            else if (change.Split('=') is [var player, var instrument]) band[PlayerNamed(player)] = Instrument.Named(instrument);
            else throw new InvalidDataException($"'{change}' should be like '+2', '-bass' or 'lead=flute'");
        }
        score.Append(section, band.Select(member => (member.Key, member.Value)), transpose);
    }

    // Against any chord, so that a slip is reported at the line where it was made and not where it is played.
    void CheckSymbols(Player player, List<List<string>> bars) => Notation.Strokes(bars, score.BeatsPerBar)
        .ForEach(stroke => _ = player.Instrument.KeysOf(stroke.Symbol, Chord.Parse("C"), octave: 4).ToList());

    Player PlayerNamed(string name) => players.GetValueOrDefault(name) ?? throw new InvalidDataException($"there is no player '{name}'");
}
