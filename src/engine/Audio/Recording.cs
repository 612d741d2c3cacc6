using System.Buffers.Binary;
using NVorbis;

namespace Quillora.Engine;

/// <summary>An Ogg Vorbis file in memory. Its format and length are read from the page headers, with no decoding.</summary>
sealed class Recording
{
    const float LongestKeptDecoded = 2;
    const int PageHeaderSize = 27, GranuleOffset = 6, LastPageFlag = 4;

    readonly byte[] file;

    /// <exception cref="InvalidDataException">It is not a whole mono or stereo Ogg Vorbis file.</exception>
    public Recording(byte[] file)
    {
        this.file = file;
        var identification = file.AsSpan().IndexOf("\u0001vorbis"u8);
        if (identification < 0 || identification + 16 > file.Length) throw new InvalidDataException("it is not Ogg Vorbis");

        Channels = file[identification + 11];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(identification + 12));
        Frames = CountFrames(file);
        if (Channels is not (1 or 2) || SampleRate <= 0 || Frames <= 0) throw new InvalidDataException("its format is unusable");
    }

    /// <exception cref="InvalidDataException">It is not a whole mono or stereo Ogg Vorbis file.</exception>
    public static Recording Of(byte[] file) => new(file);

    public int Channels { get; }
    public int SampleRate { get; }
    public long Frames { get; }
    public float Length => (float)Frames / SampleRate;
    public bool IsStreamed => Length > LongestKeptDecoded;

    /// <summary>What the decoder stumbled over, left by the device's thread for the game's thread to report.</summary>
    public string? Damage { get; set; }

    /// <summary>The whole clip, decoded at the first use. For the device's thread only.</summary>
    public float[] Samples => field ??= Decode();

    public VorbisReader OpenDecoder() => new(new MemoryStream(file, writable: false));

    float[] Decode()
    {
        using var decoder = OpenDecoder();
        var samples = new float[Frames * Channels];
        decoder.ReadSamples(samples);
        return samples;
    }

    static long CountFrames(ReadOnlySpan<byte> pages)
    {
        while (pages.Length >= PageHeaderSize && pages.StartsWith("OggS"u8))
        {
            var size = PageHeaderSize + pages[PageHeaderSize - 1];
            if (size > pages.Length) break;
            foreach (var segment in pages[PageHeaderSize..size]) size += segment;
            if (size > pages.Length) break;
            if ((pages[5] & LastPageFlag) != 0) return BinaryPrimitives.ReadInt64LittleEndian(pages[GranuleOffset..]);
            pages = pages[size..];
        }
        throw new InvalidDataException("it is cut short");
    }
}
