using System.Diagnostics.CodeAnalysis;

namespace Halvorn.Settings;

/// <summary>A settings asset that any code can reach. With no file named after <typeparamref name="T"/> it is an empty one.</summary>
public abstract class GlobalSettings<T> : Asset where T : GlobalSettings<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= Assets.Find<T>() ?? new T();

    public static string DefaultPath => typeof(T).Name;

    /// <summary>Replaces the instance by the asset at a path. After a miss, the next read searches again.</summary>
    public static void Load(string resourcePath)
    {
        instance = Assets.Load<T>(resourcePath);
        if (instance is null)
            Report(Log.MsgType.Error, $"There is no GameSettings[{DefaultPath}] at : {resourcePath}");
    }

    public static void LoadInstance(T? newInstance)
    {
        instance = newInstance;
        if (instance is null)
            Report(Log.MsgType.Warning, $"There is no instance GameSettings[{DefaultPath}]");
    }

    /// <summary>Reads a public field by name; it must be of exactly the type asked for.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = NativeProgram.KeptWhole)]
    public static TValue GetProperty<TValue>(string propName, TValue defaultValue)
    {
        var field = typeof(T).GetField(propName);
        if (field?.FieldType == typeof(TValue))
            return (TValue)field.GetValue(Instance)!;

        Report(Log.MsgType.Error, field is null
            ? $"The property {propName} does not exist in {DefaultPath}"
            : $"The property {propName} type wanted incoherency (Wanted:{typeof(TValue).Name} - Current: {field.FieldType.Name})");
        return defaultValue;
    }

    private static void Report(Log.MsgType type, string message) => Log.LogMsg(type, "GlobalSettings", message);
}
