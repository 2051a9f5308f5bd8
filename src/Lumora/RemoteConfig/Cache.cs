using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora;

/// <summary>The file that keeps configurations and the A/B test between runs: one JSON object.</summary>
public static class Cache
{
    /// <summary>
    /// Bytes. The largest answer that a fetch takes in, written with every character escaped, fits with room to spare; a larger
    /// file is none that the game wrote, and reading it whole would hold the start up for seconds or run out of memory.
    /// </summary>
    public const long LargestFile = 4 << 20;

    public static string CachePath => Path.Combine(App.DataFolder, "remoteConfig.json");

    /// <summary>Makes sure that the file exists.</summary>
    public static void Initialize()
    {
        if (!File.Exists(CachePath))
            SaveCache(JsonNodeHelpers.Placeholder());
    }

    /// <summary>The file's content; a corrupt file reads as empty, and the next save repairs it.</summary>
    public static JsonObject GetRoot()
    {
        Initialize();
        try
        {
            if (new FileInfo(CachePath) is { Exists: true, Length: > LargestFile } file)
                throw new JsonException($"It is too large ({file.Length} bytes).");

            return JsonNodeHelpers.Parse(File.ReadAllText(CachePath)) as JsonObject ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException exception)
        {
            Journal.Warning($"Unable to read the remote configuration cache {Path.GetFileName(CachePath)} [{exception.Message}]");
            return [];
        }
    }

    public static void SaveCache(JsonNode root) => SafeFile.Write(CachePath, Encoding.UTF8.GetBytes(root.ToJsonString()));

    public static bool IsVariableCached(string? key) => key is not null && GetRoot().ContainsKey(key);

    public static void AddNode(JsonNode? node, string key)
    {
        if (node is null)
            return;

        var root = GetRoot();
        root[key] = node.DeepClone();
        SaveCache(root);
    }

    public static void RemoveNode(string? key)
    {
        var root = GetRoot();
        if (key is not null && root.Remove(key))
            SaveCache(root);
    }
}
