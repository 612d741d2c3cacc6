using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// A picture with a pivot. Its address names a whole SVG file ("tangram/sky"), or one top-level group of a sheet
/// ("tangram/pieces#part1"), and may swap palette ramps ("kit/buttons#dome@sky=red"). An address converts to its sprite.
/// </summary>
public sealed class Sprite : IShared
{
    readonly SKPoint? pagePivot;
    readonly Vector2? relativePivot;

    internal Sprite(string name, Picture picture, SKPoint? pagePivot = null, Vector4? slice = null, Vector2? relativePivot = null)
    {
        (Name, Picture, Slice) = (name, picture, slice);
        (this.pagePivot, this.relativePivot) = (pagePivot, relativePivot);
    }

    /// <summary>The group's id, or the file's name.</summary>
    public string Name { get; }

    /// <summary>In picture pixels.</summary>
    public Vector2 Size => new(Picture.Box.Width, Picture.Box.Height);

    /// <summary>Its extent in picture pixels, from the pivot, with y up.</summary>
    public Rect Bounds => new(Picture.Box.Left - PagePivot.X, PagePivot.Y - Picture.Box.Bottom, Size.X, Size.Y);

    /// <summary>In fractions of its size, from the bottom left.</summary>
    public Vector2 Pivot => Picture.Box.IsEmpty ? new Vector2(0.5f) : -Bounds.Min / Size;

    /// <summary>The left, top, right and bottom borders that do not stretch, in picture pixels.</summary>
    public Vector4? Slice { get; }

    internal Picture Picture { get; }

    /// <summary>From the SVG's coordinates to pixels from the pivot, with y up.</summary>
    internal Matrix3x2 FromPage => new(1, 0, 0, -1, -PagePivot.X, PagePivot.Y);

    SKPoint PagePivot
    {
        get
        {
            if (pagePivot is { } given) return given;
            var (box, fraction) = (Picture.Box, relativePivot ?? new Vector2(0.5f));
            return new SKPoint(box.Left + box.Width * fraction.X, box.Bottom - box.Height * fraction.Y);
        }
    }

    public static implicit operator Sprite(string address) => Load(address);

    /// <summary>The sprite at an address. A missing one is a fault, and draws nothing.</summary>
    public static Sprite Load(string address)
    {
        if (Find(address) is { } sprite) return sprite;
        Log.Fault($"There is no picture \"{address}\" in the loaded bundles.");
        return new Sprite(address, Picture.Blank);
    }

    /// <summary>The sprite at an address, or null.</summary>
    public static Sprite? Find(string address)
    {
        var variant = address.Split('@', 2);
        var place = variant[0].Split('#', 2);
        var file = SvgFile.Find(place[0]);
        var sprite = place.Length == 1 ? file?.Whole : file?.Group(place[1]);
        if (variant.Length == 2) sprite = sprite?.Recoloured(variant[1]);
        Warmup.Expect(sprite?.Picture);
        return sprite;
    }

    /// <summary>
    /// Makes, on other threads, the bitmaps of sprites that the scene will show later but no node shows yet, such as the
    /// items of a menu's panels, so that the frame that first shows them does not make them. They are made for a longest
    /// side of <paramref name="largestSide"/> pixels of the virtual screen, and held while the scene lasts; until they are
    /// ready, they show nothing.
    /// </summary>
    public static Operation Prepare(IEnumerable<Sprite> sprites, float largestSide) => Warmup.Ready(
        sprites.Where(sprite => sprite.Size.X > 0 && sprite.Size.Y > 0)
            .Select(sprite => (sprite.Picture, largestSide / MathF.Max(sprite.Size.X, sprite.Size.Y))));

    /// <summary>The longest side of a picture from outside that is decoded: a larger one is more than any screen shows.</summary>
    public const int LongestSide = 4096;

    /// <summary>Wraps a decoded PNG or JPEG; null if the bytes are no picture, or one larger than <see cref="LongestSide"/>.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        if (!FitsTheScreen(bytes, out var refusal))
        {
            Log.Error($"The picture \"{name}\" is not shown: {refusal}");
            return null;
        }
        using var data = SKData.CreateCopy(bytes);
        using var encoded = SKImage.FromEncodedData(data);
        using var bitmap = encoded is null ? null : SKBitmap.FromImage(encoded);
        return bitmap is null ? null : new Sprite(name, Picture.Of(SKImage.FromBitmap(bitmap)));
    }

    /// <summary>
    /// Reads only the header of a PNG or JPEG, so that a small file that unpacks to gigabytes is refused before it is decoded.
    /// </summary>
    public static bool FitsTheScreen(byte[] bytes, out string refusal)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        refusal = codec is null ? "it is no picture."
            : codec.Info.Width > LongestSide || codec.Info.Height > LongestSide
                ? $"it is {codec.Info.Width}×{codec.Info.Height} pixels, larger than a screen can use."
                : "";
        return refusal == "";
    }

    /// <summary>The same drawing with the four tones of one ramp replaced by another's.</summary>
    public Sprite Recoloured(Ramp from, Ramp to) => from == to ? this : With(Picture.Recoloured([(from, to)]));

    /// <summary>The same picture with its pivot elsewhere: (0.5, 0) is the middle of the bottom edge.</summary>
    public Sprite Pivoted(float x, float y) => new(Name, Picture, slice: Slice, relativePivot: new Vector2(x, y));

    public override string ToString() => Name;

    Sprite? Recoloured(string swaps)
    {
        var pairs = new List<(Ramp, Ramp)>();
        foreach (var swap in swaps.Split(','))
        {
            if (swap.Split('=') is not [var left, var right] || Ramp.Named(left) is not { } from || Ramp.Named(right) is not { } to) return null;
            pairs.Add((from, to));
        }
        return With(Picture.Recoloured(pairs));
    }

    Sprite With(Picture picture)
    {
        Warmup.Expect(picture);
        return new Sprite(Name, picture, pagePivot, Slice, relativePivot);
    }
}
