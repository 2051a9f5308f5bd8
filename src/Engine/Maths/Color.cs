/*
 * Holds a colour as four floats, with conversions to and from hex text and per-channel arithmetic.
 * Construction, multiplying, shading and unclamped mixing don't limit the channels, so values may
 * leave 0..1 until ToByte clamps them on the way to ToHex. Hex wraps TryParse and throws where
 * that returns false.
 */
using System.Globalization;

namespace Engine;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default skips the constructor's alpha of 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        // The length is checked as well because the parse alone accepts shorter text such as
        // "FFF".
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) && digits.Length is 6 or 8;
        // Six digits move up a byte to make room for full alpha: "FF8000" becomes FF8000FF, so red
        // is 255 / 255 = 1 and green 128 / 255, about 0.5.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        color = isValid ? new(Channel(24), Channel(16), Channel(8), Channel(0)) : default;
        return isValid;

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }

    /// <summary>Clamps <paramref name="t"/> to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t)
    {
        // Colour isn't weighted by alpha: halfway from White to Clear is grey at half opacity. To
        // fade opacity alone, use WithAlpha.
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>A channel as a byte.</summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, at the same opacity.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"RRGGBB", or "RRGGBBAA".</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";
}
