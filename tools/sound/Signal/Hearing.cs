namespace Quillora.SoundTool;

/// <summary>
/// How loud a clip sounds, rather than how much power it has: the ear is deaf to deep bass and keenest around 2 to 5 kHz, so a
/// shrill chirp and a low thump at one level do not sound alike. The wave is weighted as loudness meters weigh broadcast
/// sound (a high shelf of +4 dB above 1.7 kHz and a cut below 40 Hz), and measured over 0.4 s windows, about as long as the
/// ear sums a sound for. Also how the sound's energy is spread over pitch, which shows the thin and the harsh.
/// </summary>
public sealed record Hearing(float Loudness, float Loudest, float Peak, float Centroid, float Low, float Middle, float High)
{
    const float Window = 0.4f;

    /// <summary>Where the bands part, in hertz: under 300 is body, over 4,000 is hiss and edge.</summary>
    public const float LowTop = 300, HighBottom = 4000;

    public static Hearing Of(Wave wave)
    {
        var mono = wave.Channels == 1 ? wave : wave.Mono();
        var weighted = Weighted(mono.Samples, mono.Rate);
        var (low, middle, high, centroid) = Spread(mono.Samples, mono.Rate);
        return new Hearing(Integrated(weighted, mono.Rate), LoudestWindow(weighted, mono.Rate), wave.Peak, centroid, low, middle, high);
    }

    /// <summary>The mean of the windows that sound, leaving out those 10 dB under the mean (pauses, tails).</summary>
    static float Integrated(float[] samples, int rate)
    {
        var powers = Windows(samples, rate).ToList();
        var heard = powers.Where(power => ToLoudness(power) > -70).DefaultIfEmpty(1e-12).ToList();
        var gate = ToLoudness(heard.Average()) - 10;
        return ToLoudness(heard.Where(power => ToLoudness(power) > gate).DefaultIfEmpty(heard.Max()).Average());
    }

    /// <summary>The loudest window: for a short effect, what the ear takes in of it. A clip shorter than a window counts its silence.</summary>
    static float LoudestWindow(float[] samples, int rate) => ToLoudness(Windows(samples, rate).Max());

    /// <summary>Mean powers of windows of 0.4 s, a tenth of a second apart.</summary>
    static IEnumerable<double> Windows(float[] samples, int rate)
    {
        int length = (int)(Window * rate), hop = rate / 10;
        for (var start = 0; start == 0 || start + length <= samples.Length; start += hop)
        {
            double sum = 0;
            for (var i = start; i < Math.Min(samples.Length, start + length); i++) sum += samples[i] * (double)samples[i];
            yield return sum / length;
        }
    }

    static float ToLoudness(double power) => (float)(-0.691 + 10 * Math.Log10(Math.Max(power, 1e-12)));

    static float[] Weighted(float[] samples, int rate)
    {
        // The shelf that stands for the head, and the cut of the lowest bass, as bilinear two-pole filters for this rate.
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        const double Q = 0.7071752369554196;
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        double[] shelfB = [(vh + vb * k / Q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / Q + k * k) / a0];
        double[] shelfA = [2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0];

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double Qc = 0.5003270373238773;
        a0 = 1 + k / Qc + k * k;
        double[] cutB = [1, -2, 1];
        double[] cutA = [2 * (k * k - 1) / a0, (1 - k / Qc + k * k) / a0];

        return Filtered(Filtered(samples, shelfB, shelfA), cutB, cutA);
    }

    static float[] Filtered(float[] input, double[] b, double[] a)
    {
        var output = new float[input.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var y = b[0] * input[i] + b[1] * x1 + b[2] * x2 - a[0] * y1 - a[1] * y2;
            (x2, x1, y2, y1) = (x1, input[i], y1, y);
            output[i] = (float)y;
        }
        return output;
    }

    /// <summary>The shares of the energy under <see cref="LowTop"/>, between and over <see cref="HighBottom"/>, and its centre.</summary>
    static (float Low, float Middle, float High, float Centroid) Spread(float[] samples, int rate)
    {
        const int Size = 2048;
        var hann = Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Size)).ToArray();
        var energy = new double[Size / 2];
        var re = new double[Size];
        var im = new double[Size];
        for (var start = 0; start < Math.Max(1, samples.Length - Size / 2); start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
            {
                re[i] = start + i < samples.Length ? samples[start + i] * hann[i] : 0;
                im[i] = 0;
            }
            Transform(re, im);
            for (var bin = 1; bin < Size / 2; bin++) energy[bin] += re[bin] * re[bin] + im[bin] * im[bin];
        }

        double total = energy.Sum(), low = 0, high = 0, moment = 0;
        for (var bin = 1; bin < Size / 2; bin++)
        {
            var hertz = (double)bin * rate / Size;
            if (hertz < LowTop) low += energy[bin];
            else if (hertz >= HighBottom) high += energy[bin];
            moment += hertz * energy[bin];
        }
        total = Math.Max(total, 1e-30);
        return ((float)(low / total), (float)((total - low - high) / total), (float)(high / total), (float)(moment / total));
    }

    /// <summary>An in-place radix-2 Fourier transform.</summary>
    static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (re[i], re[j], im[i], im[j]) = (re[j], re[i], im[j], im[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -Math.Tau / length;
            for (var i = 0; i < n; i += length)
            {
                for (var j = 0; j < length / 2; j++)
                {
                    double wr = Math.Cos(angle * j), wi = Math.Sin(angle * j);
                    int a = i + j, b = i + j + length / 2;
                    double tr = re[b] * wr - im[b] * wi, ti = re[b] * wi + im[b] * wr;
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    (re[a], im[a]) = (re[a] + tr, im[a] + ti);
                }
            }
        }
    }
}
