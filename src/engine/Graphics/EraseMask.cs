using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// How much of a picture is hidden, texel by texel, from 0 (shown) to 255 (hidden), for a <see cref="SpriteView"/> to draw
/// the picture through. Texel (0, 0) is at the bottom left of the picture, and a texel's centre is at (x + 0.5, y + 0.5).
/// Stamps add to it, hiding the picture, or take away, showing it, and it tells what share of the picture is hidden.
/// A copy of a node copies its masks with it.
/// </summary>
public sealed class EraseMask : IDisposable
{
    readonly byte[] texels;

    /// <summary>Which texels count towards the share; null while they all do.</summary>
    byte[]? counts;
    int counted;
    long hiddenSum;

    /// <summary>The texels that each of the latest changes reached, oldest first, for a frame to draw again only those.</summary>
    readonly Queue<(int Version, SKRectI Texels)> changes = [];

    // A copy of the mask makes its own picture.
    [NotCloned] SKImage? image;
    [NotCloned] int imageVersion;

    public EraseMask(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A mask of {width} × {height} has no texels.");
        (Width, Height) = (width, height);
        texels = new byte[width * height];
        counted = texels.Length;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Changes with every change to the texels.</summary>
    public int Version { get; private set; }

    /// <summary>How many changes back <see cref="ChangedBetween"/> can tell: more than a finger makes between two frames.</summary>
    const int ChangesKept = 256;

    /// <summary>The share of the picture that is hidden, from 0 to 1 in steps of 1/255, as an 8-bit read of the average.</summary>
    public float Hidden => counted == 0 ? 0 : MathF.Round((float)((double)hiddenSum / counted)) / 255f;

    /// <summary>The share that shows: 0 exactly when <see cref="Hidden"/> is 1.</summary>
    public float Shown => 1 - Hidden;

    public byte this[int x, int y] => texels[y * Width + x];

    /// <summary>A mask of the picture's size in picture pixels, divided by <paramref name="divisor"/>.</summary>
    public static EraseMask Over(Sprite picture, int divisor = 1) => new(
        Math.Max(1, (int)(picture.Size.X / divisor)), Math.Max(1, (int)(picture.Size.Y / divisor)));

    /// <summary>
    /// Leaves out of <see cref="Hidden"/> and <see cref="Shown"/> the texels where the picture is more transparent than
    /// <paramref name="alphaCutOff"/> (0 to 1), so that the shape's edge and holes count for nothing. Null counts all.
    /// </summary>
    public void CountOnly(Sprite? picture, float alphaCutOff = 0.5f)
    {
        counts = null;
        if (picture is not null)
        {
            var limit = (byte)Math.Clamp(MathF.Round(alphaCutOff * 255), 0, 255);
            counts = MaskBrush.Opacity(picture, Width, Height);
            for (var i = 0; i < counts.Length; i++) counts[i] = counts[i] >= limit ? (byte)255 : (byte)0;
        }
        (counted, hiddenSum) = (0, 0);
        for (var i = 0; i < texels.Length; i++)
        {
            if (counts is not null && counts[i] == 0) continue;
            counted++;
            hiddenSum += texels[i];
        }
    }

    /// <summary>Hides the whole picture.</summary>
    public void Fill() => SetAll(255);

    /// <summary>Shows the whole picture.</summary>
    public void Clear() => SetAll(0);

    /// <summary>
    /// Stamps the brush with its centre at a point in texels, at the brush's size unless given another, adding its
    /// strength to each texel or taking it away. Whatever lies beyond the mask is cut off.
    /// </summary>
    /// <returns>Whether the stamp reached the mask.</returns>
    public bool Stamp(MaskBrush brush, Vector2 centre, bool hide, Vector2? size = null)
    {
        var (width, height) = StampSize(brush, size);
        if (width == 0 || height == 0) return false;
        var left = (int)MathF.Round(centre.X - width / 2f);
        var bottom = (int)MathF.Round(centre.Y - height / 2f);
        var (x0, y0) = (Math.Max(left, 0), Math.Max(bottom, 0));
        var (x1, y1) = (Math.Min(left + width, Width), Math.Min(bottom + height, Height));
        if (x0 >= x1 || y0 >= y1) return false;

        var strengths = brush.At(width, height);
        for (var y = y0; y < y1; y++)
        {
            var row = texels.AsSpan(y * Width + x0, x1 - x0);
            var from = strengths.AsSpan((y - bottom) * width + x0 - left, x1 - x0);
            var weights = counts is null ? default : counts.AsSpan(y * Width + x0, x1 - x0);
            var changed = Blend(row, from, weights, hide);
            hiddenSum += hide ? changed : -changed;
        }
        Changed(new SKRectI(x0, y0, x1, y1));
        return true;
    }

    /// <summary>
    /// Hides whole the texels of a box, from (<paramref name="x0"/>, <paramref name="y0"/>) up to but not with
    /// (<paramref name="x1"/>, <paramref name="y1"/>), for which <paramref name="reached"/> holds; the box is cut to the mask.
    /// </summary>
    /// <returns>How many texels were hidden that showed before.</returns>
    public int HideWhere(int x0, int y0, int x1, int y1, Func<int, int, bool> reached)
    {
        (x0, y0, x1, y1) = (Math.Max(x0, 0), Math.Max(y0, 0), Math.Min(x1, Width), Math.Min(y1, Height));
        var hidden = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var i = y * Width + x;
                if (texels[i] == 255 || !reached(x, y)) continue;
                if (counts is null || counts[i] != 0) hiddenSum += 255 - texels[i];
                texels[i] = 255;
                hidden++;
            }
        }
        if (hidden > 0) Changed(new SKRectI(x0, y0, x1, y1));
        return hidden;
    }

    /// <summary>
    /// Stamps along a line, every <paramref name="spacing"/> texels from <paramref name="from"/>, the end itself left
    /// for the next line to begin with. A line shorter than the spacing stamps nothing.
    /// </summary>
    /// <returns>How many of the stamps reached the mask.</returns>
    public int Line(MaskBrush brush, Vector2 from, Vector2 to, bool hide, float spacing = 1, Vector2? size = null)
    {
        var count = (int)(Vector2.Distance(from, to) / MathF.Max(spacing, 1e-3f));
        if (count < 1) return 0;
        var (step, drawn) = ((to - from) / count, 0);
        for (var i = 0; i < count; i++)
        {
            if (Stamp(brush, from + step * i, hide, size)) drawn++;
        }
        return drawn;
    }

    /// <summary>
    /// Adds or takes away the strengths, held to 0 to 255, sixteen texels at a time where the processor can.
    /// </summary>
    /// <returns>How much the counted texels changed in all.</returns>
    static long Blend(Span<byte> texels, ReadOnlySpan<byte> strengths, ReadOnlySpan<byte> weights, bool hide)
    {
        const int Lanes = 16;
        const int ChunksBeforeFlush = 64;   // 64 × 2 × 255 fits a 16-bit lane
        long changed = 0;
        var i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            ref var texel = ref MemoryMarshal.GetReference(texels);
            ref var strength = ref MemoryMarshal.GetReference(strengths);
            ref var weight = ref MemoryMarshal.GetReference(weights);
            var sums = Vector128<ushort>.Zero;
            for (var chunks = 0; i + Lanes <= texels.Length; i += Lanes)
            {
                var before = Vector128.LoadUnsafe(ref texel, (nuint)i);
                var stamp = Vector128.LoadUnsafe(ref strength, (nuint)i);
                // Never more than the room above, or what there is below, so the byte arithmetic cannot wrap.
                var change = Vector128.Min(stamp, hide ? ~before : before);
                (hide ? before + change : before - change).StoreUnsafe(ref texel, (nuint)i);
                if (!weights.IsEmpty) change &= Vector128.LoadUnsafe(ref weight, (nuint)i);
                var (low, high) = Vector128.Widen(change);
                sums += low + high;
                if (++chunks < ChunksBeforeFlush) continue;
                changed += Total(sums);
                (sums, chunks) = (Vector128<ushort>.Zero, 0);
            }
            changed += Total(sums);
        }
        for (; i < texels.Length; i++)
        {
            var before = texels[i];
            var change = Math.Min(strengths[i], hide ? 255 - before : before);
            texels[i] = (byte)(hide ? before + change : before - change);
            if (weights.IsEmpty || weights[i] != 0) changed += change;
        }
        return changed;

        static long Total(Vector128<ushort> sums)
        {
            var (low, high) = Vector128.Widen(sums);
            return Vector128.Sum(low) + Vector128.Sum(high);
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>The texels as an alpha picture whose top row is the mask's bottom, made again only after a change.</summary>
    internal SKImage Image
    {
        get
        {
            if (image is not null && imageVersion == Version) return image;
            image?.Dispose();
            image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul), texels, Width);
            imageVersion = Version;
            return image;
        }
    }

    (int Width, int Height) StampSize(MaskBrush brush, Vector2? size) => size is { } given
        ? (Math.Max(0, (int)MathF.Round(given.X)), Math.Max(0, (int)MathF.Round(given.Y)))
        : (brush.Width, brush.Height);

    void SetAll(byte value)
    {
        Array.Fill(texels, value);
        hiddenSum = (long)counted * value;
        Changed(new SKRectI(0, 0, Width, Height));
    }

    void Changed(SKRectI texels)
    {
        Version++;
        if (changes.Count == ChangesKept) changes.Dequeue();
        changes.Enqueue((Version, texels));
    }

    /// <summary>
    /// The texels that the changes after one version, up to and with another, reached, as one rectangle; null when the
    /// first is further back than is kept.
    /// </summary>
    internal SKRectI? ChangedBetween(int version, int later)
    {
        var reached = SKRectI.Empty;
        if (version == later) return reached;
        if (changes.Count == 0 || changes.Peek().Version > version + 1 || later < version) return null;
        foreach (var (change, texels) in changes)
        {
            if (change > version && change <= later) reached = reached.IsEmpty ? texels : SKRectI.Union(reached, texels);
        }
        return reached;
    }
}
