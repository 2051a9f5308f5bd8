using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Pixels that code can read and write, counted from the bottom left. Writes show after <see cref="Apply"/>.</summary>
public sealed class Texture : Picture
{
    private readonly Color32[] pixels;
    private SKImage? image;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipChain = true)
        : base(width, height)
    {
        pixels = new Color32[width * height];
        Format = format;
        MipCount = mipChain ? BitOperations.Log2((uint)Math.Max(width, height)) + 1 : 1;
    }

    /// <summary>Another texture over the same pixels.</summary>
    public Texture(Texture shared, TextureFormat format, bool mipChain)
        : this(shared.Width, shared.Height, format, mipChain) => pixels = shared.pixels;

    public TextureFormat Format { get; }

    public int MipCount { get; }

    /// <summary>Shows each pixel as a hard square.</summary>
    public bool PointFiltered { get; set; }

    /// <summary>Counts the calls of <see cref="Apply"/>.</summary>
    internal int Version { get; private set; }

    internal ReadOnlySpan<Color32> Pixels => pixels;

    private bool HasAlpha => Format is not (TextureFormat.Rgb24 or TextureFormat.Etc2Rgb);

    /// <summary>The longest side of a picture that a file may hold, as long as graphics devices commonly allow a texture.</summary>
    private const int LongestSide = 16384;

    /// <summary>The picture in a JPEG or PNG file, or null when the bytes are not a whole one.</summary>
    /// <remarks>
    /// The sides that a file claims are checked before any pixel is made: a JPEG of a few hundred bytes that claimed 20000 by
    /// 20000 took 3 GB and ten seconds to decode, and one that claimed more overflowed.
    /// </remarks>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var stream = new SKMemoryStream(file.ToArray());
        using var codec = SKCodec.Create(stream);
        if (codec is null || codec.Info.Width > LongestSide || codec.Info.Height > LongestSide)
            return null;

        if (codec.GetPixels(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul), out var rows)
            is not SKCodecResult.Success)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        FlipRows(MemoryMarshal.Cast<byte, Color32>(rows), texture.pixels, texture.Width);
        return texture;
    }

    public Color GetPixel(int x, int y) => pixels[IndexOf(x, y)].ToColor();

    public void SetPixel(int x, int y, Color color) => pixels[IndexOf(x, y)] = new Color32(HasAlpha ? color : color with { A = 1 });

    /// <summary>The rows of a mip level from the bottom up. Each level halves the one before.</summary>
    public Color[] GetPixels(int mipLevel = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)mipLevel, (uint)MipCount, nameof(mipLevel));
        var (width, height) = (Math.Max(1, Width >> mipLevel), Math.Max(1, Height >> mipLevel));
        return [.. Enumerable.Range(0, width * height).Select(i => Average(i % width, i / width, Width / width, Height / height))];
    }

    /// <summary>Sets every pixel, in rows from the bottom up.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, pixels.Length, nameof(colors));
        for (var i = 0; i < colors.Length; i++)
            SetPixel(i % Width, i / Width, colors[i]);
    }

    public void Apply()
    {
        image?.Dispose();
        image = null;
        Version++;
    }

    /// <summary>The picture as a JPEG file of a quality from 1 to 100.</summary>
    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>The pixels, four bytes each, for a device to fill.</summary>
    internal Span<byte> Bytes() => MemoryMarshal.AsBytes(pixels.AsSpan());

    protected override SKImage Bitmap(SKSizeI size) => image ??= Snapshot();

    private static void FlipRows(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[^(start + width)..]);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var snapshot = Snapshot();
        using var data = snapshot.Encode(format, quality);
        return data.ToArray();
    }

    private SKImage Snapshot()
    {
        var upright = new Color32[pixels.Length];
        FlipRows(pixels, upright, Width);

        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, HasAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(upright.AsSpan()));
    }

    private Color Average(int column, int row, int width, int height)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < width * height; i++)
            sum += GetPixel(column * width + i % width, row * height + i / width).ToVector4() / (width * height);

        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    }

    private int IndexOf(int x, int y) => Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1);
}
