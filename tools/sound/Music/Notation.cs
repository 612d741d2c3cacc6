/*
 * Reads written rhythm into timed strokes. Bars splits a line into bars of slots, and Append gives
 * every slot an equal share of its span, calling itself for a bracketed group. Times come out in
 * the unit of the length passed in: beats for Score, seconds for NotesLayer.
 */
using System.Text.RegularExpressions;

namespace Quillora.SoundTool;

/// <summary>
/// Written rhythm. The slots of a bar share it evenly; "." rests, "-" holds, "(a b)" shares one slot, and "%" repeats a bar.
/// A "!" after a symbol plays it louder, a "?" softer.
/// </summary>
static partial class Notation
{
    const int Plain = 84, Loud = 102, Soft = 60;

    public static List<string> Slots(string bar) => [.. Slot().Matches(bar).Select(match => match.Value)];

    public static List<List<string>> Bars(string line, int beats)
    {
        var bars = new List<List<string>>();
        foreach (var bar in line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // A repeated bar is the same list object as the one before it, so slots must not be
            // changed in place.
            var slots = bar == "%" && bars.Count > 0 ? bars[^1] : Slots(bar);
            // With 4 beats, 1, 2, 4, 8 or 12 slots fit, while 3 or 6 throw.
            if (slots.Count % beats != 0 && beats % slots.Count != 0)
                throw new InvalidDataException($"the {slots.Count} slots of '{bar}' do not fit a bar of {beats} beats");
            bars.Add(slots);
        }
        return bars;
    }

    /// <summary>The strokes of bars in a row, timed in beats.</summary>
    public static List<Stroke> Strokes(IEnumerable<List<string>> bars, int beats)
    {
        var strokes = new List<Stroke>();
        foreach (var (index, bar) in bars.Index()) Append(strokes, bar, index * beats, beats);
        return strokes;
    }

    public static List<Stroke> Strokes(List<string> slots, double start, double length) => Append([], slots, start, length);

    static List<Stroke> Append(List<Stroke> strokes, List<string> slots, double start, double length)
    {
        var share = length / slots.Count;
        foreach (var (index, slot) in slots.Index())
        {
            var time = start + index * share;
            if (slot is ['(', .. var inner, ')'])
            {
                // The group adds to the same list, so a "-" at its start can hold the stroke
                // before the bracket.
                Append(strokes, Slots(inner), time, share);
            }
            else if (slot == "-")
            {
                // A hold lengthens the last stroke only if that one ends where this slot begins;
                // after a rest it stays silent. In "C5 - . -" over 4 beats, C5 lasts 2. The
                // tolerance absorbs rounding in the summed shares.
                if (strokes is [.., var held] && Math.Abs(held.Start + held.Length - time) < 1e-4)
                    strokes[^1] = held with { Length = held.Length + share };
            }
            else if (slot != ".")
            {
                strokes.Add(new Stroke(slot.TrimEnd('!', '?'), time, share, slot[^1] switch { '!' => Loud, '?' => Soft, _ => Plain }));
            }
        }
        return strokes;
    }

    [GeneratedRegex(@"\([^()]*\)|\S+")]
    private static partial Regex Slot();
}
