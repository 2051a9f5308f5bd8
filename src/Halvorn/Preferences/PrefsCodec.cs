/*
 * Translates preference values to and from the entries of the store. Single integers, flags and
 * floats use the store's number entries; other types, and all arrays, become text through
 * Serialize and come back through Deserialize. Loaders signal a missing or malformed entry by
 * throwing, and Read turns that into a warning and the fallback, so loaders are meant to run
 * inside it.
 */
using System.Globalization;

namespace Halvorn.Data;

/// <summary>The stored forms of preference values. Numbers are written invariant and read with either decimal mark.</summary>
internal static class PrefsCodec
{
    private const char ComponentSeparator = ':';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Reads a stored entry; one that is unreadable gives the fallback.</summary>
    public static T Read<T>(string name, T fallback, Func<string, T> read)
    {
        try
        {
            return read(name);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Only format and overflow errors mean a bad entry; any other exception passes through
            // to the caller.
            Log.LogMsg(Log.MsgType.Warning, nameof(PrefsData), $"Unable to read the variable {name} ({error.Message})");
            return fallback;
        }
    }

    public static void SaveValuePrefs<T>(string name, T value)
    {
        // The choice of entry type must match LoadValuePrefs, because Stored rejects an entry of
        // another type. A flag shares the integer entry, as 1 or 0.
        if (value is int integer)
            Preferences.SetInt(name, integer);
        else if (value is bool flag)
            Preferences.SetInt(name, flag ? 1 : 0);
        else if (value is float number)
            Preferences.SetFloat(name, number);
        else
            Preferences.SetString(name, Serialize(value));
    }

    /// <summary>
    /// The default value serves only to select by type. For string it is null, which matches no
    /// type pattern and falls to the text case, as do long, vectors and colours.
    /// </summary>
    public static T LoadValuePrefs<T>(string name) => default(T) switch
    {
        int => (T)(object)Stored<int>(name),
        bool => (T)(object)(Stored<int>(name) != 0),
        float => (T)(object)Stored<float>(name),
        _ => Deserialize<T>(Stored<string>(name)),
    };

    /// <summary>
    /// A separator follows every element, the last included: with S as the separator, 1 and 2 are
    /// stored as 1S2S.
    /// </summary>
    public static void SaveArrayPrefs<T>(string name, IEnumerable<T> elements) =>
        Preferences.SetString(name, string.Concat(elements.Select(element => Serialize(element) + PrefsData.cellArraySeparator)));

    public static T[] LoadArrayPrefs<T>(string name)
    {
        // Splitting 1S2S leaves a surplus cell after the last separator, which is dropped before
        // the rest are converted.
        var cells = Stored<string>(name).Split(PrefsData.cellArraySeparator);
        return Array.ConvertAll(cells is [.., ""] ? cells[..^1] : cells, Deserialize<T>);
    }

    /// <summary>An entry of another type is unreadable: taken for zero, it would turn a switch off.</summary>
    private static TEntry Stored<TEntry>(string name) =>
        Preferences.TryGet<TEntry>(name, out var entry) ? entry : throw new FormatException($"It is not stored as {typeof(TEntry).Name}.");

    private static string Serialize<T>(T value) => value switch
    {
        bool flag => flag ? "1" : "0",
        float number => Join(number),
        Vector2 vector => Join(vector.X, vector.Y),
        Vector3 vector => Join(vector.X, vector.Y, vector.Z),
        Color color => Join(color.R, color.G, color.B, color.A),
        _ => Convert.ToString(value, Invariant) ?? "",
    };

    /// <summary>
    /// Converting through object lets one switch return any T. A vector or colour with the wrong
    /// number of components gives its default without an error, whereas a component that is not a
    /// number throws and so leads to Read's fallback.
    /// </summary>
    private static T Deserialize<T>(string text) => (T)(object)(default(T) switch
    {
        int => int.Parse(text, Invariant),
        long => long.Parse(text, Invariant),
        bool => int.Parse(text, Invariant) != 0,
        float => ParseFloat(text),
        Vector2 => Split(text) is [var x, var y] ? new Vector2(x, y) : default,
        Vector3 => Split(text) is [var x, var y, var z] ? new Vector3(x, y, z) : default,
        Color => Split(text) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : default,
        _ => (object)text,
    });

    /// <summary>
    /// Keeps at most seven significant digits, so 0.123456789 is stored as 0.1234568.
    /// </summary>
    private static string Join(params float[] components) =>
        string.Join(ComponentSeparator, components.Select(component => component.ToString("G7", Invariant)));

    /// <summary>
    /// Text without a separator gives no components, which Deserialize turns into the default.
    /// </summary>
    private static float[] Split(string text) =>
        text.Contains(ComponentSeparator) ? Array.ConvertAll(text.Split(ComponentSeparator), ParseFloat) : [];

    /// <summary>
    /// Both marks become a point, so "0,5" reads as 0.5. A comma is never a thousands mark: "1,000"
    /// reads as 1.
    /// </summary>
    private static float ParseFloat(string text) => float.Parse(text.Replace(',', '.'), NumberStyles.Float, Invariant);
}
