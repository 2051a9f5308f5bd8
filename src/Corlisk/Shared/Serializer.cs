using System.Globalization;

namespace Corlisk;

/// <summary>Flat records of numbers, texts and enums joined by a separator: no names and no escaping.</summary>
public static class Serializer
{
    private const char DefaultSeparator = ':';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Serialize(params object[] values) => Serialize(DefaultSeparator, values);

    /// <summary>An empty field vanishes with its separator, so a record must keep its middle texts non-empty.</summary>
    public static string Serialize(char separator, params object[] values) =>
        string.Join(separator, values.Select(Format).Where(field => field.Length > 0));

    public static void Unserialize(string stream, out object[] results, params object[] values) =>
        Unserialize(stream, DefaultSeparator, out results, values);

    /// <summary>Reads each field as the type of its entry in <paramref name="values"/>, which stands in for a bad or missing one.</summary>
    public static void Unserialize(string stream, char separator, out object[] results, params object[] values)
    {
        var pieces = stream.Split(separator);
        results = [.. values];
        for (var i = 0; i < int.Min(pieces.Length, values.Length); i++)
        {
            if (Parse(pieces[i], values[i]) is { } parsed)
                results[i] = parsed;
            else
                Journal.Error($"Unable to parse variable {pieces[i]} (index:{i}) fullstream : {stream} Wanted type {values[i].GetType()}");
        }
    }

    private static string Format(object value)
    {
        if (value is float or double)
            return string.Create(Invariant, $"{value:F2}");
        if (value is byte or short or int or long or string or Enum)
            return string.Create(Invariant, $"{value}");

        Journal.Error($"Unable to serialize type {value.GetType()}");
        return "";
    }

    private static object? Parse(string piece, object model) => model switch
    {
        string => piece,
        byte => ParseNumber<byte>(piece, NumberStyles.Integer),
        short => ParseNumber<short>(piece, NumberStyles.Integer),
        int => ParseNumber<int>(piece, NumberStyles.Integer),
        long => ParseNumber<long>(piece, NumberStyles.Integer),
        float => ParseNumber<float>(piece, NumberStyles.Float),
        double => ParseNumber<double>(piece, NumberStyles.Float),
        Enum => Enum.TryParse(model.GetType(), piece, out var named) ? named : null,
        _ => null,
    };

    private static object? ParseNumber<T>(string piece, NumberStyles style) where T : INumber<T> =>
        T.TryParse(piece.Replace(',', '.'), style, Invariant, out var number) ? number : null;
}
