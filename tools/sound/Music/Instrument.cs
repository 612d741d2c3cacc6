/*
 * Maps instrument names to General MIDI programs or drum keys, and written symbols to the keys
 * they sound. Named finds the instrument, and KeysOf then reads each symbol as a drum hit, a whole
 * chord, a note name or a chord tone, in that order. NotesLayer passes no chord, so there only
 * note names work on a pitched instrument.
 */
namespace Quillora.SoundTool;

/// <summary>A General MIDI instrument, or one piece of the drum kit.</summary>
sealed record Instrument(string Name, int Program, int? DrumKey = null)
{
    /// <summary>
    /// Pairs of name and program, counted from 0 as in MIDI messages. A name given twice makes
    /// ToDictionary throw when the type is first used.
    /// </summary>
    static readonly Dictionary<string, int> programs = Numbered("""
        piano 0 honky-tonk 3 electric-piano 4 harpsichord 6 clavinet 7 celesta 8 glockenspiel 9 music-box 10 vibraphone 11
        marimba 12 xylophone 13 bells 14 dulcimer 15 organ 16 accordion 21 harmonica 22 guitar 24 steel-guitar 25
        jazz-guitar 26 electric-guitar 27 muted-guitar 28 bass 32 electric-bass 33 slap-bass 36 synth-bass 38 violin 40
        cello 42 pizzicato 45 harp 46 timpani 47 strings 48 slow-strings 49 choir 52 oohs 53 trumpet 56 trombone 57 tuba 58
        muted-trumpet 59 horn 60 brass 61 sax 65 oboe 68 bassoon 70 clarinet 71 piccolo 72 flute 73 recorder 74 pan-flute 75
        bottle 76 whistle 78 ocarina 79 square 80 saw 81 calliope 82 pad 88 warm-pad 89 halo 94 crystal 98 sitar 104 banjo 105
        koto 107 kalimba 108 tinkle 112 steel-drum 114 temple-block 115 taiko 116 melodic-tom 117 seashore 122 bird 123
        applause 126
        """);

    /// <summary>
    /// Here the numbers are keys of the percussion kit, not programs.
    /// </summary>
    static readonly Dictionary<string, int> drums = Numbered("""
        kick 36 rim 37 snare 38 clap 39 hat 42 low-tom 45 open-hat 46 tom 48 crash 49 ride 51 tambourine 54 splash 55
        cowbell 56 bongo 60 low-bongo 61 conga 63 low-conga 64 cabasa 69 maracas 70 guiro 73 claves 75 woodblock 76
        low-woodblock 77 triangle 81 shaker 82 sleigh-bells 83 chimes 84 castanets 85
        """);

    public bool IsDrum => DrumKey is not null;
    /// <summary>
    /// Goes by the name, so a new instrument ending in "bass" also gets the bass role, with its
    /// octave and level, from Role.Of.
    /// </summary>
    public bool IsBass => Name.EndsWith("bass") || Name == "tuba";

    public static Instrument Named(string name)
    {
        if (programs.TryGetValue(name, out var program)) return new Instrument(name, program);
        // Program 0 means nothing for a drum; DrumKey is what marks it as one.
        if (drums.TryGetValue(name, out var key)) return new Instrument(name, 0, key);
        throw new InvalidDataException($"unknown instrument '{name}'; there are: {string.Join(' ', [.. programs.Keys, .. drums.Keys])}");
    }

    /// <summary>The keys that a symbol means: note names or chord tones joined by "+", or "x" for a hit or the whole chord.</summary>
    public IEnumerable<int> KeysOf(string symbol, Chord? chord, int octave)
    {
        if (DrumKey is { } drum) return symbol == "x" ? [drum] : throw new InvalidDataException($"a drum plays 'x', not '{symbol}'");
        if (symbol == "x" && chord is not null) return chord.Voicing(octave);
        // Note names and tones mix freely, since a note starts with a letter and a tone is a
        // number: "C5+5" over a C chord at octave 4 gives keys 72 and 67. The names are read
        // lazily, so a bad one throws only when the caller reaches it.
        return symbol.Split('+').Select(name => Pitch.KeyOf(name) ?? chord?.Tone(name, octave)
            ?? throw new InvalidDataException($"'{name}' is not a note such as C5 or F#4, nor a tone of a chord"));
    }

    static Dictionary<string, int> Numbered(string list) =>
        list.Words().Chunk(2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}
