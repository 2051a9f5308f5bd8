namespace Engine;

/// <summary>A colour in four bytes, as a device stores it.</summary>
internal readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public Color32(Color color)
        : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A))
    {
    }

    public static byte ToByte(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * 255 + 0.5f);

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
