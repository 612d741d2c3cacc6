using System.Runtime.InteropServices;

namespace Quillora.SoundTool;

/// <summary>Samples in memory, channels interleaved. Every operation gives a new wave.</summary>
public sealed record Wave(float[] Samples, int Channels, int Rate)
{
    /// <summary>The rate of voices and effects.</summary>
    public const int ClipRate = 22050;

    public int Frames => Samples.Length / Channels;
    public float Seconds => (float)Frames / Rate;
    public float Peak => Levels.ToDecibels(Samples.Select(MathF.Abs).DefaultIfEmpty().Max());

    /// <summary>The mean level while something sounds: pauses and faint tails do not count.</summary>
    public float Loudness
    {
        get
        {
            var powers = Samples.Chunk(Rate / 20 * Channels).Select(window => window.Average(s => s * s)).DefaultIfEmpty().ToList();
            var gate = powers.Max() / 50;
            return Levels.ToDecibels(MathF.Sqrt(powers.Where(power => power >= gate).Average()));
        }
    }

    /// <summary>Reads a mono 16-bit WAV file with the plain 44-byte header, as both speech synthesisers write it.</summary>
    public static Wave FromWav(byte[] file) => new(
        [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray().Select(sample => sample / 32768f)],
        Channels: 1, Rate: BitConverter.ToInt32(file, 24));

    public static Wave Sum(IReadOnlyList<Wave> waves)
    {
        var sum = new float[waves.Max(wave => wave.Samples.Length)];
        foreach (var wave in waves)
        {
            for (var i = 0; i < wave.Samples.Length; i++) sum[i] += wave.Samples[i];
        }
        return waves[0] with { Samples = sum };
    }

    public byte[] ToPcm() =>
        [.. MemoryMarshal.AsBytes(Array.ConvertAll(Samples, s => (short)MathF.Round(Math.Clamp(s, -1, 1) * 32767)).AsSpan())];

    public Wave Scaled(float gain) => this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };

    public Wave Delayed(float seconds) => this with { Samples = [.. new float[SamplesIn(seconds)], .. Samples] };

    public Wave Mono() => new([.. Samples.Chunk(Channels).Select(frame => frame.Average())], 1, Rate);

    /// <summary>At the given loudness, or as near to it as the peaks allow.</summary>
    public Wave Levelled(float loudness) => Scaled(Levels.ToGain(MathF.Min(loudness - Loudness, Levels.Ceiling - Peak)));

    /// <summary>Without what lies, at either end, further below the peak than the given decibels.</summary>
    public Wave Trimmed(float depth)
    {
        var threshold = Levels.ToGain(Peak - depth);
        var first = Array.FindIndex(Samples, sample => MathF.Abs(sample) > threshold) / Channels * Channels;
        var last = Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > threshold) / Channels * Channels;
        if (Peak < -90) throw new InvalidDataException("it came out silent");
        return this with { Samples = Samples[Math.Max(0, first - SamplesIn(0.005f))..Math.Min(Samples.Length, last + SamplesIn(0.02f))] };
    }

    /// <summary>No longer than the given time; if that cuts it, the last third dies away.</summary>
    public Wave Within(float seconds) =>
        Seconds <= seconds ? this : (this with { Samples = Samples[..SamplesIn(seconds)] }).Faded(0, seconds / 3);

    public Wave Faded(float secondsIn, float secondsOut)
    {
        float rise = Math.Max(1, SamplesIn(secondsIn)), fall = Math.Max(1, SamplesIn(secondsOut));
        return this with
        {
            Samples = [.. Samples.Select((s, i) => s * MathF.Min(1, (i + 1) / rise) * MathF.Min(1, (Samples.Length - i) / fall))],
        };
    }

    /// <summary>Exactly the given length, with all that rings on past it laid over the start, so that it loops with no seam.</summary>
    public Wave Looped(float seconds)
    {
        var loop = new float[SamplesIn(seconds)];
        for (var i = 0; i < Samples.Length; i++) loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    /// <summary>A mono wave at another rate, through a windowed sinc.</summary>
    public Wave Resampled(int rate)
    {
        const int Reach = 12;
        if (rate == Rate) return this;
        var step = (double)Rate / rate;
        var cutoff = Math.Min(1, 1 / step);
        var result = new float[(int)(Frames / step)];
        for (var i = 0; i < result.Length; i++)
        {
            var centre = i * step;
            for (var k = Math.Max(0, (int)centre - Reach + 1); k <= Math.Min(Frames - 1, (int)centre + Reach); k++)
            {
                var x = (k - centre) * Math.PI;
                var sinc = x == 0 ? cutoff : Math.Sin(x * cutoff) / x;
                result[i] += (float)(Samples[k] * sinc * (0.5 + 0.5 * Math.Cos(x / Reach)));
            }
        }
        return new Wave(result, 1, rate);
    }

    int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Rate) * Channels;
}
