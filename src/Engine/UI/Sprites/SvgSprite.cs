using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A square vector icon. Its file is read when it is first painted, or when a scene that shows it is prepared.</summary>
public sealed class SvgSprite : DrawnSprite
{
    private readonly Lazy<SKSvg> svg;

    public SvgSprite(string path)
        : this(new Lazy<SKSvg>(() => SKSvg.CreateFromFile(path)))
    {
    }

    private SvgSprite(Lazy<SKSvg> svg)
        : base(Painter(svg)) => this.svg = svg;

    /// <summary>Reads the file now, if it has not been read.</summary>
    public void Read() => _ = svg.Value;

    private static Action<SKCanvas, SKSize> Painter(Lazy<SKSvg> svg) => (canvas, size) =>
    {
        if (svg.Value.Picture is not { } picture)
            return;

        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    };
}
