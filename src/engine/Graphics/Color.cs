/*
 * Holds a colour as four floats and converts it to and from hex text, bytes, vectors and Skia's
 * 8-bit colour. Text is read by TryParse, and what leaves as bytes passes through ToByte, which
 * alone holds channels to 0 to 1; until then they may lie outside.
 */
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A colour with channels from 0 to 1. Text such as "#FFCB38" converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static implicit operator Color(string hex) => TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is no colour.");

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA"; the hash may be left out.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // Each digit is doubled, so F80 is read as FF8800.
        if (text.Length == 3) return TryParse([text[0], text[0], text[1], text[1], text[2], text[2]], out color);
        if (text.Length is not (6 or 8) || !uint.TryParse(text, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // Six digits move up a byte to make room for an opaque alpha: FFCB38 becomes FFCB38FF,
        // with red on top as in eight digits.
        if (text.Length == 6) bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>As "#RRGGBB".</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
