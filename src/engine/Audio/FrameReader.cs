using NVorbis;

namespace Quillora.Engine;

/// <summary>Hands out a recording's frames in order: a short one from memory, a long one decoded as it goes.</summary>
sealed class FrameReader(Recording recording)
{
    const int BlockSamples = 2048;

    readonly float[] block = recording.IsStreamed ? new float[BlockSamples] : recording.Samples;
    VorbisReader? decoder;
    int next, filled;
    long frame;

    public bool TryRead(bool loop, out Vector2 leftAndRight)
    {
        leftAndRight = default;
        if (frame == recording.Frames)
        {
            if (!loop) return false;
            (frame, next, filled, decoder) = (0, 0, 0, null);
        }

        if (next == filled)
        {
            next = 0;
            filled = recording.IsStreamed ? DecodeBlock() : block.Length;
            if (filled == 0) throw new InvalidDataException("it ends early");
        }

        leftAndRight = new Vector2(block[next], block[next + recording.Channels - 1]);
        next += recording.Channels;
        frame++;
        return true;
    }

    // Never past the stated length: the decoder does not always stop there by itself.
    int DecodeBlock() => (decoder ??= recording.OpenDecoder())
        .ReadSamples(block, 0, (int)Math.Min(block.Length, (recording.Frames - frame) * recording.Channels));
}
