using System.Threading;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A square vector icon. Its file is read when it is first painted, or foreseen.</summary>
public sealed class SvgSprite : DrawnSprite
{
    /// <summary>Elements within elements, at most: far more than any picture needs.</summary>
    private const int Deepest = 100;

    /// <summary>
    /// Only the picture that the file makes is kept: its document and the scene that was built from it to make the picture came
    /// to 2.8 MB for the game's icons, all of it held for as long as the game ran.
    /// </summary>
    private readonly Lazy<SKPicture> drawing;
    private int isForeseen;

    /// <param name="path">The file.</param>
    /// <param name="file">The file as a mistake in it is told, as "icons/heart.svg"; the path when left out.</param>
    public SvgSprite(string path, string? file = null)
        : this(new Lazy<SKPicture>(() => ReadFile(path, file ?? path)))
    {
    }

    private SvgSprite(Lazy<SKPicture> drawing)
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

    private static SKPicture? Read(Lazy<SKPicture> drawing)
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

    /// <summary>
    /// A file that is missing or broken is a mistake in the content, which stops the game from the paint that
    /// meets it: the icon would otherwise be left out of every screen, with an error at each of its paints.
    /// </summary>
    /// <exception cref="ContentException">The file cannot make a picture.</exception>
    private static SKPicture ReadFile(string path, string file)
    {
        if (!File.Exists(path))
            throw new ContentException($"{file}: {(Directory.Exists(path) ? "it is a folder, not a file" : "the file is missing")}");

        try
        {
            // Read once: the check of its nesting and the reader of the picture both go through these bytes.
            var contents = File.ReadAllBytes(path);
            RefuseDeepNesting(contents, file);
            return SKSvg.CreateFromStream(new MemoryStream(contents)).Picture ?? throw new ContentException($"{file}: it draws nothing");
        }
        catch (XmlException broken)
        {
            throw new ContentException(file, Math.Max(1, broken.LineNumber), broken.Message, broken);
        }
        catch (Exception other) when (other is not ContentException)
        {
            // The reader of the pictures fails in its own ways on a document that is XML but not a picture.
            throw new ContentException($"{file}: it is not a picture that can be drawn ({other.GetType().Name}: {other.Message})");
        }
    }

    /// <summary>
    /// The reader of the pictures builds and draws a document by recursion: ten thousand groups nested in each other overflowed
    /// the stack, which ends the process with no word of the file.
    /// </summary>
    private static void RefuseDeepNesting(byte[] contents, string file)
    {
        using var reader = XmlReader.Create(new MemoryStream(contents), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.Element && reader.Depth >= Deepest)
                throw new ContentException(file, ((IXmlLineInfo)reader).LineNumber, $"The picture is nested more than {Deepest} deep.");
        }
    }

    private static Action<SKCanvas, SKSize> Painter(Lazy<SKPicture> drawing) => (canvas, size) =>
    {
        var picture = drawing.Value;
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    };
}
