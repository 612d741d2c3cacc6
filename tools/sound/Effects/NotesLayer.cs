/*
 * Turns an instrument name and written slots into timed notes, using Notation for the rhythm and
 * Instrument for the keys, and has Synthesiser play them.
 */
namespace Quillora.SoundTool;

/// <summary>A few notes on an instrument, one for each step: "celesta C5 E5 G5+C6 - - step=.09".</summary>
sealed class NotesLayer : Layer
{
    const float DefaultStep = 0.1f;

    readonly Instrument instrument;
    readonly List<Note> notes;

    public NotesLayer(Options options) : base(options)
    {
        instrument = Instrument.Named(options.Plain[0]);
        var step = options.Number("step", 0.01f, 10) ?? DefaultStep;
        var slots = Notation.Slots(string.Join(' ', options.Plain[1..]));
        // The total length is slots times step, so strokes are timed in seconds here, not beats.
        // In "C5 E5 G5+C6 - -" with step=.09, the last two notes start at 0.18 and last 0.27.
        notes =
        [
            .. from stroke in Notation.Strokes(slots, start: 0, length: slots.Count * step)
               from key in instrument.KeysOf(stroke.Symbol, chord: null, octave: 4)
               select new Note(key, stroke.Start, stroke.Length, stroke.Velocity),
        ];
        if (notes.Count == 0) throw new InvalidDataException($"{options.Plain[0]} has no notes to play");
    }

    protected override Wave Synthesise() => Synthesiser.Play(instrument, notes, pan: 0, reverb: 20).Mono().Resampled(Wave.ClipRate);
}
