/*
 * Renders a player's notes by turning them into a one-track MIDI file, running FluidSynth on it
 * and reading back the raw samples. Play drives it all: Events lists timed messages, MidiFile
 * sorts and packs them, and the two files live in a scratch folder that goes when Play ends. The
 * notes must not be empty, since the end of the track is reckoned from the last of them.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillora.SoundTool;

/// <summary>Plays notes through FluidSynth, by way of a MIDI file.</summary>
static class Synthesiser
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const int Rate = 44100;
    /// <summary>
    /// The end-of-track event falls this long after the last note ends, which leaves time for
    /// releases and reverb to be rendered.
    /// </summary>
    const double RingSeconds = 3;

    // At MIDI's default of two beats a second, 500 ticks a beat make a tick one millisecond.
    const int TicksPerBeat = 500, TicksPerSecond = 1000;
    const int NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, ProgramChange = 0xC0;
    const int PanController = 10, ReverbController = 91, DrumChannel = 9;

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="reverb">From 0 to 127.</param>
    public static Wave Play(Instrument instrument, IReadOnlyList<Note> notes, float pan, int reverb)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch["notes.mid"], MidiFile(Events(instrument, notes, pan, reverb)));
        External.Run("fluidsynth", "-niq", "-C0", "-r", $"{Rate}", "-g", "0.5", "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.lock-memory=0", "-o", "synth.default-soundfont=", "-o", "synth.reverb.room-size=0.5",
            "-T", "raw", "-O", "float", "-F", scratch["out.raw"], SoundFont, scratch["notes.mid"]);

        // The raw file has no header, only interleaved stereo floats, so the channel count and
        // rate given here must match the command above.
        var wave = new Wave(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch["out.raw"]).AsSpan()).ToArray(), 2, Rate);
        // Peak is in decibels and bottoms out at -120 for pure silence, so -80 catches a render in
        // which nothing was heard.
        return wave.Peak > -80 ? wave : throw new InvalidDataException($"{instrument.Name} makes no sound on those notes");
    }

    /// <summary>
    /// Pan becomes a controller value from 1 to 127: -1 gives 1, 0 gives 64 and 1 gives 127.
    /// </summary>
    static List<(int Tick, int[] Message)> Events(Instrument instrument, IReadOnlyList<Note> notes, float pan, int reverb)
    {
        var channel = instrument.IsDrum ? DrumChannel : 0;
        return
        [
            (0, [ProgramChange | channel, instrument.Program]),
            (0, [Controller | channel, PanController, 64 + (int)(pan * 63)]),
            (0, [Controller | channel, ReverbController, reverb]),
            // Endings are listed first, so that a repeated key is let go before it is struck again.
            .. notes.Select(note => (Tick(note.Start + note.Length), new[] { NoteOff | channel, note.Key, 0 })),
            .. notes.Select(note => (Tick(note.Start), new[] { NoteOn | channel, note.Key, note.Velocity })),
            (Tick(notes.Max(note => note.Start + note.Length) + RingSeconds), [0xFF, 0x2F, 0]),
        ];
    }

    static int Tick(double seconds) => (int)Math.Round(seconds * TicksPerSecond);

    static byte[] MidiFile(List<(int Tick, int[] Message)> events)
    {
        var track = new List<byte>();
        var now = 0;
        // OrderBy is stable, so events on one tick keep their listed order: settings, then
        // endings, then strikes.
        foreach (var (tick, message) in events.OrderBy(entry => entry.Tick))
        {
            // MIDI stores the wait since the previous event, seven bits to a byte, high bits
            // first, with the top bit set on each byte but the last. A wait of 200 becomes 0x81,
            // 0x48, as 200 = 1 * 128 + 72.
            var wait = tick - now;
            for (var shift = 21; shift > 0; shift -= 7)
            {
                if (wait >> shift > 0) track.Add((byte)(wait >> shift | 0x80));
            }
            track.Add((byte)(wait & 0x7F));
            track.AddRange(message.Select(value => (byte)value));
            now = tick;
        }

        var size = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(size, track.Count);
        // The header is six bytes long: format 0, one track, and 500 ticks a beat as the bytes 1
        // and 244.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF, .. "MTrk"u8, .. size, .. track];
    }
}
