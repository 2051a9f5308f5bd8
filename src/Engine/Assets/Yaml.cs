using YamlDotNet.Core;
using YamlDotNet.Core.Events;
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
    // Kept as long as what Assets keeps, which is for good; the origins of any other file, only while it checks itself.
    private static readonly Dictionary<object, ContentOrigin> kept = new(ReferenceEqualityComparer.Instance);

    [ThreadStatic]
    private static Dictionary<object, ContentOrigin>? reading;

    /// <summary>Where an object was written, for a mistake that is found only once the file is read.</summary>
    /// <remarks>Known for what <see cref="Assets"/> has loaded, and for the file of an asset while its <c>OnLoaded</c> runs.</remarks>
    public static ContentOrigin? OriginOf(object thing)
    {
        if (reading?.GetValueOrDefault(thing) is { } origin)
            return origin;
        lock (kept)
            return kept.GetValueOrDefault(thing);
    }

    /// <param name="file">What errors call the text.</param>
    /// <exception cref="ContentException">A key, a name or a type is wrong, or the text is not YAML.</exception>
    public static T Parse<T>(string text, string file) => (T)Parse(typeof(T), text, file, keepsOrigins: false);

    /// <param name="keepsOrigins">Whether <see cref="OriginOf"/> knows the objects for good, as it should for files loaded once.</param>
    internal static object Parse(Type type, string text, string file, bool keepsOrigins)
    {
        var stream = new YamlStream();
        var parser = new Nesting(new Parser(new StringReader(text)));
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
        var binder = new YamlBinder(file);
        var result = binder.Read(type, root) ?? throw new ContentException(file, 1, "The file holds nothing.");
        if (result is Asset asset)
        {
            asset.AssetName = Path.GetFileNameWithoutExtension(file);
            var outer = reading;
            reading = binder.Origins;
            try
            {
                asset.OnLoaded();
            }
            finally
            {
                reading = outer;
            }
        }

        if (keepsOrigins)
        {
            lock (kept)
            {
                foreach (var (thing, origin) in binder.Origins)
                    kept[thing] = origin;
            }
        }

        return result;
    }

    /// <summary>
    /// Refuses a text nested deeper than any authored file needs. The tree of a text is built, and read, by recursion: a hundred
    /// thousand brackets overflowed the stack, which ends the process with no word of the file.
    /// </summary>
    /// <remarks>
    /// Also refuses, at its own line, an alias to an anchor that its document never sets: the tree is told of it only once the
    /// document is read, with no place in the text. An alias may still come before its anchor.
    /// </remarks>
    private sealed class Nesting(IParser parser) : IParser
    {
        private const int Deepest = 100;

        private readonly HashSet<AnchorName> anchors = [];
        private readonly List<AnchorAlias> aliases = [];

        private int depth;

        public ParsingEvent? Current => parser.Current;

        public bool MoveNext()
        {
            if (!parser.MoveNext())
                return false;

            if (parser.Current is MappingStart or SequenceStart && ++depth > Deepest)
                throw new YamlException(parser.Current.Start, parser.Current.End, $"The text is nested more than {Deepest} deep.");
            if (parser.Current is MappingEnd or SequenceEnd)
                depth--;

            switch (parser.Current)
            {
                case AnchorAlias alias:
                    aliases.Add(alias);
                    break;
                case NodeEvent { Anchor.IsEmpty: false } node:
                    anchors.Add(node.Anchor);
                    break;
                case DocumentEnd when aliases.FirstOrDefault(alias => !anchors.Contains(alias.Value)) is { } unknown:
                    throw new YamlException(unknown.Start, unknown.End, $"There is no anchor '{unknown.Value}' for this alias.");
                case DocumentEnd:
                    anchors.Clear();
                    aliases.Clear();
                    break;
            }

            return true;
        }
    }
}
