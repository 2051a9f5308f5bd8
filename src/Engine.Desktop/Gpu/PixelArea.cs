namespace Engine.Desktop;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    /// <summary>The largest area of some width to height that fits in the middle of this one.</summary>
    public PixelArea Fit(float aspect)
    {
        var width = Math.Clamp((int)MathF.Round(Height * aspect), 1, Math.Max(1, Width));
        var height = Math.Clamp((int)MathF.Round(Width / aspect), 1, Math.Max(1, Height));
        return new PixelArea(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }

    /// <summary>The part of it that a rectangle of fractions stands for.</summary>
    public PixelArea Part(Rect fractions) => new(
        X + (int)MathF.Round(fractions.X * Width),
        Y + (int)MathF.Round(fractions.Y * Height),
        (int)MathF.Ceiling(fractions.Width * Width),
        (int)MathF.Ceiling(fractions.Height * Height));
}
