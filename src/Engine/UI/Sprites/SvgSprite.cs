using System.Threading;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A square vector icon. Its file is read when it is first painted, or foreseen.</summary>
public sealed class SvgSprite : DrawnSprite
{
    private readonly Lazy<SKSvg> svg;
    private int isForeseen;

    public SvgSprite(string path)
        : this(new Lazy<SKSvg>(() => SKSvg.CreateFromFile(path)))
    {
    }

    private SvgSprite(Lazy<SKSvg> svg)
        : base(Painter(svg)) => this.svg = svg;

    /// <summary>
    /// Reads the file on the thread pool. A paint that comes first waits for it; a file that cannot be read fails that paint,
    /// as it would have without this.
    /// </summary>
    internal override void Foresee()
    {
        if (!svg.IsValueCreated && Interlocked.Exchange(ref isForeseen, 1) == 0)
            ThreadPool.QueueUserWorkItem(static svg => _ = Read(svg), svg, preferLocal: false);
    }

    private static SKSvg? Read(Lazy<SKSvg> svg)
    {
        try
        {
            return svg.Value;
        }
        catch (Exception)
        {
            // Kept by the lazy value, and thrown again to the paint that asks for it.
            return null;
        }
    }

    private static Action<SKCanvas, SKSize> Painter(Lazy<SKSvg> svg) => (canvas, size) =>
    {
        if (svg.Value.Picture is not { } picture)
            return;

        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    };
}
