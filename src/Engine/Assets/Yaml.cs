using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Engine;

/// <summary>Reads YAML into public fields and settable properties. A key that is left out keeps its initialiser.</summary>
/// <remarks>
/// Enums go by name; vectors, rectangles and rotations (Euler angles) are lists of numbers; a colour is "#RRGGBB"; a curve is an
/// ease's name or a list of [time, value]; <c>kind:</c> picks a subclass; <c>&lt;&lt;: *anchor</c> inherits; and a plain name where
/// an object is expected is looked up in <see cref="Assets"/>. Only what is declared nullable may be left empty.
/// </remarks>
public static class Yaml
{
    private static readonly ConditionalWeakTable<object, ContentOrigin> origins = [];

    /// <summary>Where an object was written, if it was read from a file; for a mistake that is found only once it is read.</summary>
    public static ContentOrigin? OriginOf(object thing) => origins.TryGetValue(thing, out var origin) ? origin : null;

    /// <param name="file">What errors call the text.</param>
    /// <exception cref="ContentException">A key, a name or a type is wrong, or the text is not YAML.</exception>
    public static T Parse<T>(string text, string file) => (T)Parse(typeof(T), text, file);

    internal static object Parse(Type type, string text, string file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            // The parser's own words for a text that breaks off are about its state, not about the text.
            var (line, problem) = exception is YamlException known
                ? (known.Start.Line, known.Message)
                : (parser.Current?.End.Line ?? 1, "The text breaks off here, or is not well-formed YAML.");
            throw new ContentException(file, line, problem, exception);
        }

        var root = stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        var result = new YamlBinder(file).Read(type, root) ?? throw new ContentException(file, 1, "The file holds nothing.");
        if (result is Asset asset)
        {
            asset.AssetName = Path.GetFileNameWithoutExtension(file);
            asset.OnLoaded();
        }

        return result;
    }

    internal static ContentOrigin Trace(object thing, ContentOrigin origin)
    {
        origins.AddOrUpdate(thing, origin);
        return origin;
    }
}
