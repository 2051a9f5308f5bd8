namespace Halvorn.Data;

/// <summary>The registry that ties each preference name to the one variable that owns it.</summary>
public static partial class PrefsData
{
    /// <summary>Follows every element of a stored array or list, the last one too.</summary>
    public const string cellArraySeparator = "|";

    private static readonly OrderedDictionary<string, IPrefsVar> variables = [];

    /// <summary>Writes every registered variable and flushes the store.</summary>
    public static void SaveAll()
    {
        foreach (var variable in variables.Values)
            variable.Apply();
        Preferences.Flush();
    }

    private static bool RegisterVariable(IPrefsVar variable)
    {
        if (variables.TryAdd(variable.VarName, variable))
            return true;

        Log.LogMsg(Log.MsgType.Error, nameof(PrefsData), $"There is already a variable named {variable.VarName}");
        Log.LogMsg(Log.MsgType.Error, "PrefsArray", $"Unable to load/create prefs array {variable.VarName} already registered");
        return false;
    }

    private static void UnbindVariable(IPrefsVar variable)
    {
        if (IsRegistered(variable))
            variables.Remove(variable.VarName);
        else
            Log.LogMsg(Log.MsgType.Error, nameof(PrefsData), $"Unable to release the variable {variable.VarName}[NotBinded]");
    }

    private static bool IsRegistered(IPrefsVar variable) => variables.GetValueOrDefault(variable.VarName) == variable;

    private static bool HaveSavedValue(IPrefsVar variable) => Preferences.Has(variable.VarName);

    private static void ApplyValue<T>(string name, T value) => PrefsCodec.SaveValuePrefs(name, value);

    private static void ApplyArray<T>(string name, IEnumerable<T> array) => PrefsCodec.SaveArrayPrefs(name, array);
}
