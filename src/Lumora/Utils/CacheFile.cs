/*
 * Reads and writes one JSON record, keeping it in memory. Data answers from memory once a record
 * has been read, Read goes to the file each time, and Update replaces both copies.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Lumora.Tools.Utils;

/// <summary>A record kept as a JSON file in the data folder.</summary>
public sealed class CacheFile<T>(string fileName) where T : class
{
    /// <summary>
    /// The serializer leaves public fields out unless asked for them.
    /// </summary>
    private static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    private T? data;

    public string Path => System.IO.Path.Combine(App.DataFolder, fileName + ".json");

    /// <summary>
    /// A null result is not kept, so while the file is missing each access looks, and warns, again.
    /// </summary>
    public T? Data => data ??= Read();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
    public T? Read()
    {
        if (File.Exists(Path))
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path), options);

        Journal.Warning(Path + "doesn't exist !");
        return null;
    }

    public void Create()
    {
        if (File.Exists(Path))
            Journal.Warning(Path + "already exist !");
        else
            SafeFile.Write(Path, Encoding.UTF8.GetBytes(JsonNodeHelpers.Placeholder().ToJsonString()));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
    public void Update(T newData)
    {
        // The file comes first: if the write throws, Data keeps the old record.
        SafeFile.Write(Path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(newData, options)));
        data = newData;
    }
}
