using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// Bitmaps that are drawn turned into pixels in memory, filtered here into bitmaps that lie along the surface's pixels,
/// which are then copied. Skia filters a turned bitmap through its general pipeline, at several times what the same
/// filtering costs here and some thirty times a copy; and a screen that the child only looks at is full of things that
/// rock. Each copy is kept while the frames go on drawing it the same way, so a card that stands tilted is filtered once.
/// A copy is cut by a clip pixel for pixel, unlike a bitmap that Skia turns, whose edges it rounds anew where a clip cuts
/// them.
/// </summary>
static unsafe class TurnedCopies
{
    /// <summary>Copies larger than this, in pixels, are left to Skia: a turned bitmap as large as the screen is rare.</summary>
    const int MostPixels = 2048 * 2048;

    /// <summary>
    /// Smaller bitmaps are left to Skia. A screen of a hundred small things that spin, each in a new copy every frame,
    /// held some fifteen megabytes more for them; most of what a quiet screen turns is large: cards, heroes, the sun.
    /// </summary>
    const int LeastPixels = 160 * 160;

    /// <summary>The filtering's fixed point: a pixel is this many steps.</summary>
    const int One = 1 << 16, Half = One / 2;

    const ulong Channels = 0x00FF00FF00FF00FF, Rounding = 0x0080008000800080;

    /// <summary>Copies are filtered on the cores in parts of about this many pixels.</summary>
    const int PartPixels = 16 * 1024;

    static readonly Dictionary<Key, Copy> Kept = [];
    static readonly List<Key> Stale = [];
    static readonly List<Copy> Waiting = [];
    static readonly List<(Copy Copy, int Top, int Bottom)> Parts = [];
    // What the last frame drew for the first time.
    static readonly HashSet<Key> seenLast = [];
    static long sweptAt = -1;

    /// <summary>Whether a bitmap drawn through this matrix, from its pixels to the surface's, is drawn from a copy made here.</summary>
    public static bool Turns(Raster bitmap, in Matrix3x2 pixelsToSurface)
    {
        if (pixelsToSurface.M12 == 0 && pixelsToSurface.M21 == 0) return false;
        var image = bitmap.Image;
        if (image.Width * image.Height < LeastPixels) return false;
        if (bitmap.Card is not null || image.IsTextureBacked || image.IsLazyGenerated) return false;
        if (image.ColorType != SKImageInfo.PlatformColorType || image.AlphaType != SKAlphaType.Premul) return false;
        var box = Box(image, pixelsToSurface);
        return !box.IsEmpty && (long)box.Width * box.Height <= MostPixels && Matrix3x2.Invert(pixelsToSurface, out _);
    }

    /// <summary>The copy of a bitmap turned through the matrix, with where its top left pixel lands; null where <see cref="Turns"/> says no.</summary>
    /// <param name="later">
    /// The copy is only recorded now, and drawn when the recording is played: it is filtered then, with the others of the
    /// frame, on all cores.
    /// </param>
    public static (SKImage Image, SKPointI Corner)? Of(Raster bitmap, in Matrix3x2 pixelsToSurface, bool later = false)
    {
        if (!Turns(bitmap, pixelsToSurface)) return null;
        // A copy moved by whole pixels is the same copy, moved.
        var (whole, fraction) = Split(pixelsToSurface);
        var key = new Key(bitmap, fraction);
        if (!Kept.TryGetValue(key, out var copy))
        {
            if (Prepare(bitmap, fraction) is not { } made) return null;
            Kept[key] = copy = made;
            Made++;
            copy.StandsStill = seenLast.Contains(key);
            Waiting.Add(copy);
        }
        if (!later && copy.IsWaiting) Finish();
        copy.UsedAt = Picture.Frame;
        return (copy.Image, new SKPointI(copy.Corner.X + whole.X, copy.Corner.Y + whole.Y));
    }

    /// <summary>How many copies have been made so far.</summary>
    internal static long Made { get; private set; }

    /// <summary>Filters the copies that wait for it, on all cores if they are many: before what recorded them is played.</summary>
    internal static void Finish()
    {
        if (Waiting.Count == 0) return;
        long pixels = 0;
        foreach (var copy in Waiting)
        {
            var (height, rows) = (copy.Box.Height, Math.Max(PartPixels / Math.Max(copy.Box.Width, 1), 1));
            for (var top = 0; top < height; top += rows) Parts.Add((copy, top, Math.Min(top + rows, height)));
            pixels += (long)copy.Box.Width * height;
        }
        if (Parts.Count == 1 || pixels < Bands.SharedFrom) for (var i = 0; i < Parts.Count; i++) FillPart(i);
        else Bands.Share(Parts.Count, FillPart);
        foreach (var copy in Waiting) copy.IsWaiting = false;
        Waiting.Clear();
        Parts.Clear();
    }

    static readonly Action<int> FillPart = i =>
    {
        var (copy, top, bottom) = Parts[i];
        Filter(copy.From, copy.To, copy.Stride, copy.Box, copy.Inverse, top, bottom);
    };

    /// <summary>Frees every copy and the pixels kept for the next, as the app ends: they would live on in the statics.</summary>
    internal static void FreeAll()
    {
        Finish();
        foreach (var copy in Kept.Values) copy.Image.Dispose();
        Kept.Clear();
        seenLast.Clear();
        Memory.FreeAll();
    }

    /// <summary>
    /// Lets go of the copies that the last frame did not draw, and of those that it drew for the first time: a thing that
    /// rocks needs a new one in every frame, and only one that was drawn alike in two frames is kept on.
    /// </summary>
    internal static void Sweep()
    {
        if (sweptAt == Picture.Frame) return;
        sweptAt = Picture.Frame;
        Finish();
        Memory.Trim();
        seenLast.Clear();
        foreach (var (key, copy) in Kept)
        {
            if (copy.UsedAt < Picture.Frame - 1 || !copy.StandsStill) Stale.Add(key);
            if (!copy.StandsStill) seenLast.Add(key);
        }
        foreach (var key in Stale)
        {
            Kept.Remove(key, out var copy);
            copy!.Image.Dispose();
        }
        Stale.Clear();
    }

    static (SKPointI Whole, Matrix3x2 Fraction) Split(in Matrix3x2 m)
    {
        var (x, y) = (MathF.Floor(m.M31), MathF.Floor(m.M32));
        return (new SKPointI((int)x, (int)y), m with { M31 = m.M31 - x, M32 = m.M32 - y });
    }

    static SKRectI Box(SKImage image, in Matrix3x2 m)
    {
        var (a, b) = (Vector2.Transform(Vector2.Zero, m), Vector2.Transform(new Vector2(image.Width, 0), m));
        var (c, d) = (Vector2.Transform(new Vector2(0, image.Height), m), Vector2.Transform(new Vector2(image.Width, image.Height), m));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y) || max.X - min.X > 1 << 14 || max.Y - min.Y > 1 << 14) return SKRectI.Empty;
        return new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>A copy of the bitmap through the matrix, whose pixels are yet to be filtered.</summary>
    static Copy? Prepare(Raster bitmap, in Matrix3x2 m)
    {
        using var source = bitmap.Image.PeekPixels();
        if (source is null || !Matrix3x2.Invert(m, out var inverse)) return null;
        var box = Box(bitmap.Image, m);
        var info = Raster.Pixels(box.Width, box.Height);
        var bytes = (nuint)info.BytesSize64;
        var memory = Memory.Take(ref bytes);
        using var pixels = new SKPixmap(info, memory, info.RowBytes);
        var image = SKImage.FromPixels(pixels, Memory.Release, bytes);
        if (image is null)
        {
            Memory.Give(memory, bytes);
            return null;
        }
        using var target = image.PeekPixels();
        // The pixels stay where they are while the bitmap and the copy live: the key holds the one, the copy the other.
        var from = new Pixels((uint*)source.GetPixels(), source.Width, source.Height, source.RowBytes / 4);
        return new Copy(image, box, from, (uint*)target.GetPixels(), target.RowBytes / 4, inverse);
    }

    /// <summary>
    /// Fills the box of the surface with the bitmap, sampled smoothly between its four nearest pixels at the middle of
    /// each pixel of the surface, as Skia samples it, and clear where that falls outside the bitmap.
    /// </summary>
    static void Filter(in Pixels from, uint* to, int stride, SKRectI box, in Matrix3x2 inverse, int firstRow, int endRow)
    {
        var (across, down) = ((long)Math.Round(inverse.M11 * One), (long)Math.Round(inverse.M12 * One));
        var (wide, high) = ((long)from.Width << 16, (long)from.Height << 16);
        for (var y = firstRow; y < endRow; y++)
        {
            var row = to + (long)y * stride;
            var centre = new Vector2(box.Left + 0.5f, box.Top + y + 0.5f);
            var u = (long)Math.Round(((double)inverse.M11 * centre.X + (double)inverse.M21 * centre.Y + inverse.M31) * One);
            var v = (long)Math.Round(((double)inverse.M12 * centre.X + (double)inverse.M22 * centre.Y + inverse.M32) * One);
            // Where the row meets the bitmap at all, with a pixel to spare, and where it samples only inside it, with a
            // pixel less: beyond the first it is clear, and the pixels in between are filtered one by one.
            var (meets, leaves) = Within(u, across, 0, wide, box.Width);
            var (meetsDown, leavesDown) = Within(v, down, 0, high, box.Width);
            (meets, leaves) = (Math.Max(Math.Max(meets, meetsDown) - 1, 0), Math.Min(Math.Min(leaves, leavesDown) + 1, box.Width));
            if (meets >= leaves)
            {
                new Span<uint>(row, box.Width).Clear();
                continue;
            }
            var (inside, outside) = Within(u, across, Half, wide - Half, box.Width);
            var (insideDown, outsideDown) = Within(v, down, Half, high - Half, box.Width);
            (inside, outside) = (Math.Clamp(Math.Max(inside, insideDown) + 1, meets, leaves), Math.Clamp(Math.Min(outside, outsideDown) - 1, meets, leaves));
            outside = Math.Max(inside, outside);
            if (!Avx2.IsSupported) (inside, outside) = (leaves, leaves);

            new Span<uint>(row, meets).Clear();
            OneByOne(from, row, meets, inside - meets, u, v, across, down);
            var x = inside;
            for (; x + 8 <= outside; x += 8)
            {
                if (!EightAtOnce(from, row + x, u + x * across, v + x * down, across, down)) OneByOne(from, row, x, 8, u, v, across, down);
            }
            OneByOne(from, row, x, leaves - x, u, v, across, down);
            new Span<uint>(row + leaves, box.Width - leaves).Clear();
        }
    }

    /// <summary>The pixels of a row, from the first to one past the last, at which a + b x lies within [least, most).</summary>
    static (int First, int End) Within(long a, long b, long least, long most, int width)
    {
        if (b == 0) return a >= least && a < most ? (0, width) : (0, 0);
        var (one, other) = ((least - a) / (double)b, (most - a) / (double)b);
        var (from, to) = (Math.Min(one, other), Math.Max(one, other));
        return ((int)Math.Clamp(Math.Ceiling(from), 0, width), (int)Math.Clamp(Math.Floor(to) + 1, 0, width));
    }

    /// <summary>Filters <paramref name="count"/> pixels of a row from the one at <paramref name="first"/>.</summary>
    static void OneByOne(in Pixels from, uint* row, int first, int count, long u, long v, long across, long down)
    {
        var (wide, high) = ((ulong)from.Width << 16, (ulong)from.Height << 16);
        (u, v) = (u + first * across, v + first * down);
        for (var x = first; x < first + count; x++, u += across, v += down)
        {
            if ((ulong)u >= wide || (ulong)v >= high)
            {
                row[x] = 0;
                continue;
            }
            var (su, sv) = (u - Half, v - Half);
            var (i, j) = ((int)(su >> 16), (int)(sv >> 16));
            var (fx, fy) = ((uint)(su >> 8) & 0xFF, (uint)(sv >> 8) & 0xFF);
            // At the bitmap's edges its outermost pixels reach on.
            var (left, right) = (Math.Max(i, 0), Math.Min(i + 1, from.Width - 1));
            var (top, bottom) = (Math.Max(j, 0), Math.Min(j + 1, from.Height - 1));
            var upper = from.Start + (long)top * from.Stride;
            var lower = from.Start + (long)bottom * from.Stride;
            var (a, b, c, d) = (upper[left], upper[right], lower[left], lower[right]);
            if ((a | b | c | d) == 0)
            {
                row[x] = 0;
                continue;
            }
            var above = ((Spread(a) * (256 - fx) + Spread(b) * fx + Rounding) >> 8) & Channels;
            var below = ((Spread(c) * (256 - fx) + Spread(d) * fx + Rounding) >> 8) & Channels;
            row[x] = Pack(((above * (256 - fy) + below * fy + Rounding) >> 8) & Channels);
        }
    }

    /// <summary>
    /// Eight pixels of a row at once, where all that they sample lies inside the bitmap, within sixteen pixels of two or
    /// three of its rows, as it does for a bitmap turned a little at about its own size. Answers whether they did.
    /// </summary>
    static bool EightAtOnce(in Pixels from, uint* row, long u, long v, long across, long down)
    {
        var (lastU, lastV) = (u + 7 * across, v + 7 * down);
        var (leastU, mostU) = (Math.Min(u, lastU) - Half, Math.Max(u, lastU) - Half);
        var (leastV, mostV) = (Math.Min(v, lastV) - Half, Math.Max(v, lastV) - Half);
        if (leastU < 0 || mostU >= (long)(from.Width - 1) << 16 || leastV < 0 || mostV >= (long)(from.Height - 1) << 16) return false;
        var (first, last) = ((int)(leastU >> 16), (int)(mostU >> 16));
        var (top, bottom) = ((int)(leastV >> 16), (int)(mostV >> 16));
        if (last - first > 14 || bottom - top > 1 || first + 16 > from.Stride) return false;

        var su = Vector256.Create((int)(u - Half)) + Steps * (int)across;
        var sv = Vector256.Create((int)(v - Half)) + Steps * (int)down;
        var fx = Vector256.ShiftRightArithmetic(su, 8) & Byte;
        var fy = Vector256.ShiftRightArithmetic(sv, 8) & Byte;
        var at = Vector256.ShiftRightArithmetic(su, 16) - Vector256.Create(first);
        var next = at + Vector256<int>.One;
        var (atHigh, nextHigh) = (Vector256.GreaterThan(at, Seven), Vector256.GreaterThan(next, Seven));
        var upper = (int*)from.Start + (long)top * from.Stride + first;
        var (upperLeft, upperRight) = (Vector256.Load(upper), Vector256.Load(upper + 8));
        var (lowerLeft, lowerRight) = (Vector256.Load(upper + from.Stride), Vector256.Load(upper + from.Stride + 8));
        Vector256<int> a, b, c, d;
        if (top == bottom)
        {
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector256<int>.Zero)
            {
                Vector256<uint>.Zero.Store(row);
                return true;
            }
            (a, b) = (Pick(upperLeft, upperRight, at, atHigh), Pick(upperLeft, upperRight, next, nextHigh));
            (c, d) = (Pick(lowerLeft, lowerRight, at, atHigh), Pick(lowerLeft, lowerRight, next, nextHigh));
        }
        else
        {
            // The row crosses from one of the bitmap's rows to the next within these eight.
            var third = upper + 2 * from.Stride;
            var (thirdLeft, thirdRight) = (Vector256.Load(third), Vector256.Load(third + 8));
            if ((upperLeft | upperRight | lowerLeft | lowerRight | thirdLeft | thirdRight) == Vector256<int>.Zero)
            {
                Vector256<uint>.Zero.Store(row);
                return true;
            }
            var isLower = Vector256.Equals(Vector256.ShiftRightArithmetic(sv, 16), Vector256.Create(bottom));
            var (a0, b0) = (Pick(upperLeft, upperRight, at, atHigh), Pick(upperLeft, upperRight, next, nextHigh));
            var (a1, b1) = (Pick(lowerLeft, lowerRight, at, atHigh), Pick(lowerLeft, lowerRight, next, nextHigh));
            var (a2, b2) = (Pick(thirdLeft, thirdRight, at, atHigh), Pick(thirdLeft, thirdRight, next, nextHigh));
            (a, b) = (Vector256.ConditionalSelect(isLower, a1, a0), Vector256.ConditionalSelect(isLower, b1, b0));
            (c, d) = (Vector256.ConditionalSelect(isLower, a2, a1), Vector256.ConditionalSelect(isLower, b2, b1));
        }

        var (gx, gy) = (Full - fx, Full - fy);
        var aboveEven = Vector256.ShiftRightLogical((a & Pairs) * gx + (b & Pairs) * fx + Round, 8) & Pairs;
        var aboveOdd = Vector256.ShiftRightLogical((Vector256.ShiftRightLogical(a, 8) & Pairs) * gx + (Vector256.ShiftRightLogical(b, 8) & Pairs) * fx + Round, 8) & Pairs;
        var belowEven = Vector256.ShiftRightLogical((c & Pairs) * gx + (d & Pairs) * fx + Round, 8) & Pairs;
        var belowOdd = Vector256.ShiftRightLogical((Vector256.ShiftRightLogical(c, 8) & Pairs) * gx + (Vector256.ShiftRightLogical(d, 8) & Pairs) * fx + Round, 8) & Pairs;
        var even = Vector256.ShiftRightLogical(aboveEven * gy + belowEven * fy + Round, 8) & Pairs;
        var odd = (aboveOdd * gy + belowOdd * fy + Round) & ~Pairs;
        (even | odd).AsUInt32().Store(row);
        return true;
    }

    static readonly Vector256<int> Steps = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
    static readonly Vector256<int> Pairs = Vector256.Create(0x00FF00FF), Round = Vector256.Create(0x00800080);
    static readonly Vector256<int> Full = Vector256.Create(256), Byte = Vector256.Create(0xFF), Seven = Vector256.Create(7);

    /// <summary>The pixels at the offsets, from sixteen in a row.</summary>
    static Vector256<int> Pick(Vector256<int> left, Vector256<int> right, Vector256<int> at, Vector256<int> isRight) =>
        Vector256.ConditionalSelect(isRight, Avx2.PermuteVar8x32(right, at), Avx2.PermuteVar8x32(left, at));

    /// <summary>A pixel's four channels, each with eight bits of room above it.</summary>
    static ulong Spread(uint c) => (c & 0x00FF00FFu) | ((ulong)(c & 0xFF00FF00u) << 24);

    static uint Pack(ulong x) => (uint)(x & 0x00FF00FF) | (uint)((x >> 24) & 0xFF00FF00);

    /// <summary>
    /// The pixels of copies, which Skia hands back once nothing draws a copy any more, and which the next frame's copies
    /// take again: freed to the C library, a frame's copies would leave holes in its heap that stay resident.
    /// </summary>
    static class Memory
    {
        /// <summary>Blocks are made in steps of this many bytes, so that a copy a little larger than the last fits.</summary>
        const nuint Step = 16 << 10;

        static readonly Lock Gate = new();
        static readonly List<(nint Start, nuint Bytes, long FreedAt)> Free = [];

        public static readonly SKImageRasterReleaseDelegate Release = (start, bytes) => Give(start, (nuint)bytes!);

        /// <summary>A block of at least the bytes asked for, which are then set to the block's own size.</summary>
        public static nint Take(ref nuint bytes)
        {
            lock (Gate)
            {
                var (best, size) = (-1, nuint.MaxValue);
                for (var i = 0; i < Free.Count; i++)
                {
                    var free = Free[i].Bytes;
                    if (free >= bytes && free < size && free <= bytes + bytes / 2 + Step) (best, size) = (i, free);
                }
                if (best >= 0)
                {
                    var start = Free[best].Start;
                    (bytes, Free[best]) = (size, Free[^1]);
                    Free.RemoveAt(Free.Count - 1);
                    return start;
                }
            }
            bytes = (bytes + Step - 1) / Step * Step;
            return (nint)NativeMemory.Alloc(bytes);
        }

        public static void Give(nint start, nuint bytes)
        {
            lock (Gate) Free.Add((start, bytes, Picture.Frame));
        }

        public static void FreeAll()
        {
            lock (Gate)
            {
                foreach (var (start, _, _) in Free) NativeMemory.Free((void*)start);
                Free.Clear();
            }
        }

        /// <summary>
        /// Frees the blocks that the last frame's copies did not take again: those that its own copies free, once the frame
        /// is shown, are left for the next frame's.
        /// </summary>
        public static void Trim()
        {
            lock (Gate)
            {
                for (var i = Free.Count - 1; i >= 0; i--)
                {
                    if (Free[i].FreedAt >= Picture.Frame) continue;
                    NativeMemory.Free((void*)Free[i].Start);
                    (Free[i], Free[^1]) = (Free[^1], Free[i]);
                    Free.RemoveAt(Free.Count - 1);
                }
            }
        }
    }

    readonly struct Pixels(uint* start, int width, int height, int stride)
    {
        public readonly uint* Start = start;
        public readonly int Width = width, Height = height, Stride = stride;
    }

    readonly record struct Key(Raster Bitmap, Matrix3x2 Matrix)
    {
        // A record compares its bitmap by value, and a bitmap of the same pixels may be a new one.
        public bool Equals(Key other) => ReferenceEquals(Bitmap, other.Bitmap) && Matrix == other.Matrix;

        public override int GetHashCode() => HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Bitmap), Matrix);
    }

    sealed class Copy(SKImage image, SKRectI box, Pixels from, uint* to, int stride, Matrix3x2 inverse)
    {
        public readonly SKImage Image = image;
        public readonly SKRectI Box = box;
        public readonly Pixels From = from;
        public readonly uint* To = to;
        public readonly int Stride = stride;
        public readonly Matrix3x2 Inverse = inverse;

        public SKPointI Corner => new(Box.Left, Box.Top);

        public long UsedAt { get; set; }

        /// <summary>Whether it was drawn alike in the frame before it was made, and so is kept while frames draw it.</summary>
        public bool StandsStill { get; set; }

        /// <summary>Whether its pixels are yet to be filtered.</summary>
        public bool IsWaiting { get; set; } = true;
    }
}
