using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A square vector icon. Its file is read when it is first painted.</summary>
public sealed class SvgSprite(string path) : DrawnSprite(Painter(new Lazy<SKSvg>(() => SKSvg.CreateFromFile(path))))
{
    private static Action<SKCanvas, SKSize> Painter(Lazy<SKSvg> svg) => (canvas, size) =>
    {
        if (svg.Value.Picture is not { } picture)
            return;

        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    };
}
