using System.Text;
using System.Text.Json;

namespace Halvorn;

/// <summary>The JSON text of a record, and where it came from.</summary>
public sealed class SerializedData
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private readonly string serializedData = "";
    private readonly string source = "";

    public SerializedData(SaveData saveData)
    {
        serializedData = JsonSerializer.Serialize(saveData, saveData.GetType(), Json);
        source = "FromSaveData";
    }

    /// <summary>Reads the file at a full path; a missing one leaves the data invalid.</summary>
    public SerializedData(string fileName)
    {
        if (File.Exists(fileName))
            (serializedData, source) = (File.ReadAllText(fileName), fileName);
    }

    public bool IsValid => serializedData.Length > 0;

    /// <summary>Writes the text beside the file and only then rotates, so a failure at any point leaves a whole record.</summary>
    public bool Serialize(string filepath, string? backupPath = null)
    {
        try
        {
            SafeFile.Write(filepath, Encoding.UTF8.GetBytes(serializedData), backupPath);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.LogMsg(Log.MsgType.Error, nameof(SerializedData), $"Exception while writting to the file {filepath}[{error.Message}]");
            return false;
        }
    }

    /// <summary>The record, or null when the text is not one.</summary>
    public T? Unserialize<T>() where T : SaveData
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(serializedData, Json);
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
