/*
 * Decodes clips to waves, encodes waves through oggenc, and stamps each file with a fingerprint.
 * HasFingerprint looks for that stamp to tell whether a clip is up to date, without decoding it.
 */
using System.Text;
using NVorbis;

namespace Quillora.SoundTool;

/// <summary>Reads and writes the committed clips.</summary>
public static class OggFile
{
    const string FingerprintTag = "SOURCE=";
    /// <summary>
    /// The tag must lie wholly within this many bytes of the start, or the clip counts as out of
    /// date.
    /// </summary>
    const int TagsEndBefore = 512;

    public static Wave Read(string path)
    {
        // Without clipping, peaks above full scale stay visible to whoever measures the wave.
        using var decoder = new VorbisReader(path) { ClipSamples = false };
        var samples = new float[decoder.TotalSamples * decoder.Channels];
        if (decoder.ReadSamples(samples) < samples.Length) throw new InvalidDataException("it ends early");
        return new Wave(samples, decoder.Channels, decoder.SampleRate);
    }

    public static void Write(string path, Wave wave, string fingerprint)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch["in.raw"], wave.ToPcm());

        // A fixed serial number makes the same sound the same bytes.
        External.Run("oggenc", "--quiet", "--raw", $"--raw-chan={wave.Channels}", $"--raw-rate={wave.Rate}", "--quality=3",
            "--serial=1", $"--comment={FingerprintTag}{fingerprint}", "-o", scratch["out.ogg"], scratch["in.raw"]);
        new FileInfo(path).Directory?.Create();
        // Moved only once the encoder has succeeded, so a failed run leaves the old clip in place.
        File.Move(scratch["out.ogg"], path, overwrite: true);
    }

    public static bool HasFingerprint(string path, string fingerprint)
    {
        if (!File.Exists(path)) return false;
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[TagsEndBefore];
        file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        return head.IndexOf(Encoding.ASCII.GetBytes(FingerprintTag + fingerprint)) >= 0;
    }
}
