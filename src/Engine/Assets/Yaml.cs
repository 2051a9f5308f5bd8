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
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentException(file, line, exception.Message, exception);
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
}
