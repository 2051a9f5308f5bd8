using System.Threading;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A square vector icon. Its file is read when it is first painted, or foreseen.</summary>
public sealed class SvgSprite : DrawnSprite
{
    /// <summary>
    /// Only the picture that the file makes is kept: its document and the scene that was built from it to make the picture came
    /// to 2.8 MB for the game's icons, all of it held for as long as the game ran.
    /// </summary>
    private readonly Lazy<SKPicture?> drawing;
    private int isForeseen;

    public SvgSprite(string path)
        : this(new Lazy<SKPicture?>(() => SKSvg.CreateFromFile(path).Picture))
    {
    }

    private SvgSprite(Lazy<SKPicture?> drawing)
        : base(Painter(drawing)) => this.drawing = drawing;

    /// <summary>
    /// Reads the file on the thread pool. A paint that comes first waits for it; a file that cannot be read fails that paint,
    /// as it would have without this.
    /// </summary>
    internal override void Foresee()
    {
        if (!drawing.IsValueCreated && Interlocked.Exchange(ref isForeseen, 1) == 0)
            ThreadPool.QueueUserWorkItem(static drawing => _ = Read(drawing), drawing, preferLocal: false);
    }

    private static SKPicture? Read(Lazy<SKPicture?> drawing)
    {
        try
        {
            return drawing.Value;
        }
        catch (Exception)
        {
            // Kept by the lazy value, and thrown again to the paint that asks for it.
            return null;
        }
    }

    private static Action<SKCanvas, SKSize> Painter(Lazy<SKPicture?> drawing) => (canvas, size) =>
    {
        if (drawing.Value is not { } picture)
            return;

        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    };
}
