using System.Reflection.PortableExecutable;
using System.Threading;
using SkiaSharp;

namespace Engine.UI;

/// <summary>The Inter typeface, read out of the font package that the build embeds.</summary>
internal static class Fonts
{
    private static readonly Dictionary<FontWeight, SKTypeface> typefaces = [];

    /// <summary>A font is set up for each text that it lays out or draws, so each thread that does so has fonts of its own.</summary>
    [ThreadStatic]
    private static Dictionary<FontWeight, SKFont>? fonts;

    /// <summary>
    /// Has Skia look over the system's typefaces on another thread, and then read the game's. It looks them over once, before it
    /// makes its first typeface, and that takes as long as a few frames: the first text would wait for it, and then read its own.
    /// </summary>
    public static void Prepare() => ThreadPool.QueueUserWorkItem(_ =>
    {
        _ = SKFontManager.Default;
        foreach (var weight in Enum.GetValues<FontWeight>())
            TypefaceOf(weight);
    });

    /// <summary>The calling thread's font of a weight, set up for a style. It holds until the thread's next call.</summary>
    public static SKFont For(TextStyle style, float size)
    {
        fonts ??= [];
        if (!fonts.TryGetValue(style.Weight, out var font))
        {
            fonts[style.Weight] = font =
                new SKFont(TypefaceOf(style.Weight)) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }

        font.Size = size;
        font.SkewX = -MathF.Tan(style.Slant * Maths.DegToRad);
        return font;
    }

    /// <summary>Read once for every thread: a typeface is never changed once it is made.</summary>
    private static SKTypeface TypefaceOf(FontWeight weight)
    {
        lock (typefaces)
        {
            if (!typefaces.TryGetValue(weight, out var typeface))
            {
                using var data = SKData.CreateCopy(ReadFromPackage($"Inter-{weight}.ttf"));
                typefaces[weight] = typeface = SKTypeface.FromData(data);
            }

            return typeface;
        }
    }

    /// <summary>Its one resource is an archive: index length, version, count, (path, offset, size) entries, then the files.</summary>
    private static byte[] ReadFromPackage(string fileName)
    {
        using var package = typeof(Fonts).Assembly.GetManifestResourceStream("Fonts")!;
        using var reader = new BinaryReader(package);
        var headers = new PEHeaders(package);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out var resources);

        package.Position = resources + sizeof(int);
        var indexLength = reader.ReadInt32();
        var files = package.Position + indexLength;
        package.Position += sizeof(int);
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            package.Position = files + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package lacks a typeface.", fileName);
    }
}
