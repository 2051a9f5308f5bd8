namespace Engine;

/// <summary>A colour in four bytes, as a device stores it.</summary>
internal readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public Color32(Color color)
        : this(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A))
    {
    }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
