using System.Text.Json.Serialization;

namespace Halvorn.Save;

/// <summary>A record that <see cref="SaveSystem"/> stores as JSON: its public fields, by name.</summary>
public abstract class SaveData
{
    private const int Unset = -1;

    [JsonInclude]
    internal int dataVersion = Unset;

    /// <summary>-1 until it is set.</summary>
    public int Version => dataVersion;

    /// <summary>A record's version can be set only once.</summary>
    public void SetVersion(int version)
    {
        if (dataVersion == Unset)
            dataVersion = version;
        else
            Log.LogMsg(Log.MsgType.Error, nameof(PersistentData), "Trying to change an already setted version");
    }

    public virtual object Clone() => MemberwiseClone();

    /// <summary>A shallow copy, whose version is unset unless <paramref name="cloneVersion"/> keeps it.</summary>
    public T Clone<T>(bool cloneVersion = false) where T : SaveData
    {
        var copy = (T)Clone();
        copy.dataVersion = cloneVersion ? dataVersion : Unset;
        return copy;
    }

    /// <summary>Runs on every record just read from JSON.</summary>
    public virtual void OnPostLoad() { }
}
