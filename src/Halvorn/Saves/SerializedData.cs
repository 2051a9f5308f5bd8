using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorn.Save;

/// <summary>The JSON text of a record, and where it came from.</summary>
public sealed class SerializedData
{
    private static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string serializedData = "";
    private readonly string source = "";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
    public SerializedData(SaveData saveData)
    {
        serializedData = JsonSerializer.Serialize(saveData, saveData.GetType(), json);
        source = "FromSaveData";
    }

    /// <summary>Reads the file at a full path; one that is missing or cannot be read leaves the data invalid.</summary>
    public SerializedData(string fileName)
    {
        if (!File.Exists(fileName))
            return;

        try
        {
            serializedData = File.ReadAllText(fileName);
            source = fileName;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.LogMsg(Log.MsgType.Error, nameof(SerializedData), $"Unable to read the file {fileName} ({error.Message})");
        }
    }

    public bool IsValid => serializedData.Length > 0;

    /// <summary>Writes the text beside the file and only then rotates, so a failure at any point leaves a whole record.</summary>
    public bool Serialize(string filepath, string? backupPath = null)
    {
        try
        {
            var isFirstSave = !File.Exists(filepath);
            SafeFile.Write(filepath, Encoding.UTF8.GetBytes(serializedData), backupPath);

            // A backup that outlived its file belongs to an earlier series of saves.
            if (isFirstSave && backupPath is not null)
                File.Delete(backupPath);

            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.LogMsg(Log.MsgType.Error, nameof(SerializedData), $"Exception while writting to the file {filepath}[{error.Message}]");
            return false;
        }
    }

    /// <summary>The record, or null when the text is not one.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
    public T? Unserialize<T>() where T : SaveData
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(serializedData, json);
            record?.OnPostLoad();
            return record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override string ToString() => $"SerializedData:[Source:{source}]{serializedData}";
}
