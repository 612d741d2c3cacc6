/*
 * Synthesises a gliding tone, reed or noise sample by sample. The constructor settles pitches,
 * length and envelope; Synthesise then feeds the pitch of each moment to a generator and shapes
 * what comes back. Generators keep their phase or filter state between calls, so each synthesis
 * makes a new one and calls it once per sample, in order.
 */
namespace Quillora.SoundTool;

/// <summary>A tone or a band of noise that glides through pitches: "tone 300>900 .08", "noise 400>2500>600 .4 shape=swell".</summary>
sealed class SweepLayer : Layer
{
    public static readonly string[] OwnOptions = ["shape", "wobble", "depth"];

    const float Attack = 0.006f, HoldRamp = 0.04f;
    const float NoiseDamping = 0.7f;

    readonly string kind;
    readonly float[] hertz;
    readonly float seconds, wobble, depth;
    readonly Func<float, float> envelope;

    public SweepLayer(Options options) : base(options)
    {
        if (options.Plain is not [var source, var pitches, var length])
            throw new InvalidDataException($"expected pitches and seconds, as in '{options.Plain[0]} 300>900 .1'");
        kind = source;
        // Note names and hertz may be mixed: "A4>880" glides from 440 to 880.
        hertz = [.. pitches.Split('>').Select(p => Pitch.KeyOf(p) is { } key ? Pitch.Hertz(key) : SourceLines.Number(p, 20, 9000))];
        seconds = SourceLines.Number(length, 0.01f, 60);
        wobble = options.Number("wobble", 0, 200) ?? 0;
        depth = options.Number("depth", 0, 24) ?? 2;
        // Each shape takes the place in the sound, from 0 to 1. "rise" falls off in the last
        // twelfth, and "hold" ramps for HoldRamp seconds at both ends, so a sound shorter than
        // 0.08 seconds never reaches full volume.
        envelope = options.Text("shape") switch
        {
            null or "pluck" => t => (1 - t) * MathF.Exp(-2.5f * t),
            "swell" => t => MathF.Pow(MathF.Sin(MathF.PI * t), 2),
            "rise" => t => t * t * MathF.Min(1, (1 - t) * 12),
            "hold" => t => MathF.Min(1, MathF.Min(t, 1 - t) * seconds / HoldRamp),
            var other => throw new InvalidDataException($"unknown shape '{other}'; there are: pluck, swell, rise, hold"),
        };
    }

    protected override Wave Synthesise()
    {
        var samples = new float[(int)(seconds * Wave.ClipRate)];
        var next = kind == "noise" ? Noise() : Oscillator(harmonics: kind == "reed" ? 6 : 1);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Wave.ClipRate;
            // The attack ramp applies to every shape; without it "pluck", which starts at its
            // peak, would begin with a click.
            samples[i] = next(PitchAt(time)) * envelope(time / seconds) * MathF.Min(1, time / Attack);
        }
        return new Wave(samples, 1, Wave.ClipRate);
    }

    // The glide is even in octaves, not in hertz, as the ear is.
    float PitchAt(float time)
    {
        // The whole part picks the pair of pitches and the fraction the way between them. For
        // "400>2500>600 .4" at 0.3 seconds, place is 1.5, halfway from 2500 to 600: about 1225
        // hertz. A single pitch is paired with itself and stays put.
        var place = time / seconds * (hertz.Length - 1);
        var (from, to) = (hertz[(int)place], hertz[Math.Min((int)place + 1, hertz.Length - 1)]);
        var vibrato = MathF.Pow(2, depth / 12 * MathF.Sin(MathF.Tau * wobble * time));
        // The cap stays below half the sample rate, where the tangent in BandPass would run off to
        // infinity.
        return MathF.Min(from * MathF.Pow(to / from, place % 1) * vibrato, Wave.ClipRate * 0.45f);
    }

    static Func<float, float> Oscillator(int harmonics)
    {
        var phase = 0f;
        return pitch =>
        {
            // Adding up phase, rather than computing it from the time, keeps the wave unbroken
            // while the pitch moves.
            phase = (phase + pitch / Wave.ClipRate) % 1;
            var sum = 0f;
            // Harmonics from half the sample rate upwards are left out, as they would fold back as
            // false tones.
            for (var n = 1; n <= harmonics && n * pitch < Wave.ClipRate / 2; n++)
                sum += MathF.Sin(MathF.Tau * n * phase) / MathF.Pow(n, 1.4f);
            return sum;
        };
    }

    // White noise through two band-pass filters in a row: a single one leaves too much hiss.
    static Func<float, float> Noise()
    {
        // The fixed seed gives the same noise on every render.
        var random = new Random(1);
        var (first, second) = (BandPass(), BandPass());
        // A band widens with its pitch and lets more noise through; the root evens that out, with
        // a factor of 0.5 at 4000 hertz and 2 at 250.
        return pitch => second(first(random.NextSingle() * 2 - 1, pitch), pitch) * MathF.Sqrt(1000 / pitch);
    }

    static Func<float, float, float> BandPass()
    {
        float bandState = 0, lowState = 0;
        return (input, pitch) =>
        {
            // A state-variable filter. The band must be computed from both old states before
            // either is updated.
            var g = MathF.Tan(MathF.PI * pitch / Wave.ClipRate);
            var band = (bandState + g * (input - lowState)) / (1 + g * (g + NoiseDamping));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;
            return band;
        };
    }
}
