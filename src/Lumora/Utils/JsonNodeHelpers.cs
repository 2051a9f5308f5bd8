using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Tools.Utils;

/// <summary>Reads and builds JSON trees.</summary>
public static class JsonNodeHelpers
{
    /// <summary>A number as a double, a boolean as a boolean, and anything else as its text.</summary>
    public static object? GetObjectFromJsonNode(JsonNode? node) => node?.GetValueKind() switch
    {
        null => null,
        JsonValueKind.Number => ValueConversion.ToDouble(node.ToJsonString()),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => Text(node),
    };

    /// <summary>The member of that key, searched depth first.</summary>
    public static JsonNode? FindNode(JsonNode? json, string key) =>
        (json as JsonObject)?[key] ?? Children(json).Select(child => FindNode(child, key)).FirstOrDefault(found => found is not null);

    public static void AddObjectToJsonArray(JsonArray array, object? value)
    {
        if (ToNode(value) is { } node)
            array.Add(node);
    }

    public static void AddObjectToJsonObject(JsonObject json, string key, object? value)
    {
        if (ToNode(value) is { } node)
            json[key] = node;
    }

    public static JsonObject CreateJsonRange(RangeInt range) => new() { ["range"] = new JsonArray(range.Start, range.End) };

    /// <summary>Parses text from outside. Whatever is wrong with it shows here, as a <see cref="JsonException"/>.</summary>
    internal static JsonNode? Parse(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Strings are decoded only when they are read, and a broken escape would throw then.
            _ = root?.ToJsonString();
            return root;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>What a cache file holds before anything is stored in it.</summary>
    internal static JsonObject Placeholder() => new() { [""] = new JsonObject() };

    /// <summary>The text of a plain value; empty for anything else.</summary>
    internal static string Text(JsonNode? node) => node is JsonValue value ? value.ToString() : "";

    internal static IEnumerable<JsonNode?> Children(JsonNode? node) => node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray items => items,
        _ => [],
    };

    private static JsonNode? ToNode(object? value) => value switch
    {
        bool flag => flag,
        string text => text,
        int number => number,
        double number => number,
        RangeInt range => CreateJsonRange(range),
        _ => null,
    };
}
