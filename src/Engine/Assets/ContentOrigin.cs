using YamlDotNet.RepresentationModel;

namespace Engine;

/// <summary>Where an object that was read from a file is written: the line that opens it, and the lines of its keys and items.</summary>
public sealed class ContentOrigin(string file, long line)
{
    private readonly Dictionary<string, long[]> keys = [];

    public string File => file;

    public long Line => line;

    /// <summary>
    /// As "file:line", at the key that sets a field or at one item of the list that it holds; where the object opens when the
    /// file leaves the field out.
    /// </summary>
    public string At(string? field = null, int? item = null) => $"{file}:{LineOf(field, item)}";

    internal void Add(string field, YamlNode key, YamlNode value) =>
        keys[field] = value is YamlSequenceNode list ? [key.Start.Line, .. list.Children.Select(child => child.Start.Line)] : [key.Start.Line];

    private long LineOf(string? field, int? item) =>
        field is null || !keys.TryGetValue(field, out var lines) ? line
        : item is { } index && index >= 0 && index + 1 < lines.Length ? lines[index + 1]
        : lines[0];
}
