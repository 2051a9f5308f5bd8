namespace Lumora.Tools.Utils;

/// <summary>Converts a text as remote values are converted, with the caller's default for one that will not.</summary>
public static class SimpleFormatConverter
{
    public static int GetIntValue(string text, int defaultValue) => ValueConversion.ToInt(text) ?? Failure(text, defaultValue);

    public static double GetDoubleValue(string text, double defaultValue) => ValueConversion.ToDouble(text) ?? Failure(text, defaultValue);

    public static float GetFloat(string text, float defaultValue) => (float)GetDoubleValue(text, defaultValue);

    public static bool GetBooleanValue(string text) => ValueConversion.ToBool(text) ?? Failure(text, false);

    private static T Failure<T>(string text, T defaultValue)
    {
        Journal.Warning($"[SimpleFormatConverter] failed to convert value : \"{text}\" is no {typeof(T).Name}");
        return defaultValue;
    }
}
