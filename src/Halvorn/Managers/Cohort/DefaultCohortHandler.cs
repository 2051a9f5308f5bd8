using System.Globalization;

namespace Halvorn;

/// <summary>Answers from the local value set that the cohort profile picks, after a pause that imitates a fetch.</summary>
public sealed class DefaultCohortHandler : CohortHandler
{
    private delegate T? ConvertFunc<T>(string text) where T : struct;

    /// <summary>The store that all instances share; each <see cref="Initialize"/> starts a new one.</summary>
    public static InternalHandler? Hander { get; private set; }

    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Default;

    public override bool IsAvailable => Hander is { IsValid: true };

    public override void Initialize()
    {
        var store = Hander = InternalHandler.RetrieveInstance();
        if (GameCohortManager.IsValid())
            GameCohortManager.Instance.StartRoutine(Fetch(store));
        else
            CohortProfileData.Instance.ApplyValueSet(store);
    }

    public override int GetIntValue(string id, int defaultValue) => Convert(id, ParseNumber<int>, defaultValue);

    public override float GetFloatValue(string id, float defaultValue) => Convert(id, ParseNumber<float>, defaultValue);

    public override double GetDoubleValue(string id, double defaultValue) => Convert(id, ParseNumber<double>, defaultValue);

    public override bool GetBoolValue(string id, bool defaultValue) => Convert(id, ParseBool, defaultValue);

    public override string GetStringValue(string id, string defaultValue) => GetStringValueByKey(id) ?? defaultValue;

    private static IEnumerator<Wait> Fetch(InternalHandler store)
    {
        yield return Wait.RealSeconds(store.fetchDataDuration);
        CohortProfileData.Instance.ApplyValueSet(store);
    }

    private static string? GetStringValueByKey(string key) => Hander?.RemoteVariables.GetValueOrDefault(key);

    private static T Convert<T>(string key, ConvertFunc<T> converter, T defaultValue) where T : struct =>
        GetStringValueByKey(key) is { Length: > 0 } text ? converter(text) ?? defaultValue : defaultValue;

    private static T? ParseNumber<T>(string text) where T : struct, IParsable<T> =>
        T.TryParse(FormatNumberToParseable(text), CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Removes every blank, the no-break spaces that some locales put between thousands among them.</summary>
    private static string FormatNumberToParseable(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter))).Replace(',', '.');

    private static bool? ParseBool(string text) => text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.TryParse(text, out var value) ? value : null,
    };

    /// <summary>The values of the chosen cohort, as text.</summary>
    public sealed class InternalHandler
    {
        /// <summary>Real seconds before the values arrive.</summary>
        public float fetchDataDuration = 1.5f;

        private readonly Dictionary<string, string> remoteVariables = [];

        public IReadOnlyDictionary<string, string> RemoteVariables => remoteVariables;

        public bool IsValid => remoteVariables.Count > 0;

        public static InternalHandler RetrieveInstance() => new();

        public void RetrieveDictionary(CohortValueSet? valueSet, int index)
        {
            if (valueSet is not null)
                RegisterValues(valueSet.RetrieveValues(index));
        }

        public void RegisterValues(CohortValueSet.CohortValueDictionary values)
        {
            foreach (var variable in values.variables.Where(variable => !string.IsNullOrEmpty(variable.key)))
            {
                if (!remoteVariables.TryAdd(variable.key, variable.value))
                    Log.LogMsg(Log.MsgType.Error, nameof(DefaultCohortHandler), $"Unable to add variable {variable.key} (KeyAlreadyTaken)");
            }
        }
    }
}
