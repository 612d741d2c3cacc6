/*
 * Collects the notes of a tune, section by section, into one list per stem. Append expands each
 * player's bars into strokes, and Add turns every stroke into notes timed in seconds, noting
 * melody notes that clash with the chord. Tempo, BeatsPerBar and Swing must be set before the
 * first Append, since notes already added are not retimed.
 */
namespace Quillora.SoundTool;

/// <summary>Lays sections end to end and turns their symbols into timed notes.</summary>
sealed class Score
{
    const double Legato = 0.94;
    const int DownbeatLift = 8, OffbeatDip = 7, Unevenness = 4;

    readonly Random touch = new(1);
    double beatsSoFar;

    public float Tempo { get; set; } = 108;
    public int BeatsPerBar { get; set; } = 4;

    /// <summary>From 0, straight, to 1, where the second half of each beat is a triplet late.</summary>
    public float Swing { get; set; }

    public OrderedDictionary<Stem, List<Note>> Stems { get; } = [];
    public SortedSet<string> Clashes { get; } = [];
    public float Seconds => (float)SecondsAt(beatsSoFar);

    public void Append(Section section, IEnumerable<(Player Player, Instrument Instrument)> band, int transpose)
    {
        foreach (var (player, instrument) in band)
        {
            var bars = section.Lines.GetValueOrDefault(player.Name, player.Pattern);
            if (bars.Count == 0) continue;
            // Bars repeat until the section is full: 3 bars over 8 run 1 2 3 1 2 3 1 2.
            var strokes = Notation.Strokes(Enumerable.Range(0, section.BarCount).Select(bar => bars[bar % bars.Count]), BeatsPerBar);
            // The role is decided anew in each section and is part of the stem, so a player who
            // changes from chord tones to written notes gets a second stem.
            var role = Role.Of(player.Name, instrument, strokes.Any(stroke => char.IsAsciiLetterUpper(stroke.Symbol[0])));
            foreach (var stroke in strokes) Add(new Stem(player, instrument, role), stroke, section, transpose);
        }
        beatsSoFar += section.BarCount * BeatsPerBar;
    }

    void Add(Stem stem, Stroke stroke, Section section, int transpose)
    {
        var chord = section.ChordAt(stroke.Start);
        var start = SecondsAt(beatsSoFar + stroke.Start);
        // Start and end are converted separately, because swing makes beats uneven in time.
        var length = (SecondsAt(beatsSoFar + stroke.Start + stroke.Length) - start) * Legato;
        if (!Stems.TryGetValue(stem, out var notes)) Stems[stem] = notes = [];

        foreach (var key in stem.Instrument.KeysOf(stroke.Symbol, chord, stem.Player.Octave ?? stem.Role.Octave))
        {
            // Transposing a drum would pick another piece of the kit.
            var played = stem.Instrument.IsDrum ? key : Math.Clamp(key + transpose, 0, 127);
            notes.Add(new Note(played, start, length, stroke.Velocity + Stress(stroke.Start)));
            // Key and chord are compared before transposing, as the chord is never transposed.
            if (stem.Role == Role.Melody && chord.ClashesWith(key) && stroke.Length >= (IsDownbeat(stroke.Start) ? 1 : 1.5))
                Clashes.Add($"{section.Name}, bar {(int)stroke.Start / BeatsPerBar + 1}: {stroke.Symbol} is held against {chord.Name}");
        }
    }

    bool IsDownbeat(double beat) => beat % BeatsPerBar == 0;

    // Equal notes sound like a machine: lean on the bar, ease off between beats, and never play two quite alike.
    int Stress(double beat) =>
        (IsDownbeat(beat) ? DownbeatLift : beat % 1 == 0 ? 0 : -OffbeatDip) + touch.Next(-Unevenness, Unevenness + 1);

    /// <summary>
    /// The delay is zero on whole beats and greatest halfway: at full swing, beat 0.5 moves to
    /// 0.667, or 0.333 seconds at tempo 120.
    /// </summary>
    double SecondsAt(double beat) => (beat + Swing / 3 * (0.5 - Math.Abs(beat % 1 - 0.5))) * 60 / Tempo;
}
