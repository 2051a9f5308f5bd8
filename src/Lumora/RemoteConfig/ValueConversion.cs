using System.Globalization;

namespace Lumora;

/// <summary>Reads a stored remote value as the type a caller wants; null when it cannot be.</summary>
internal static class ValueConversion
{
    public static int? ToInt(object? value) => value switch
    {
        int number => number,
        bool flag => flag ? 1 : 0,
        double number when Math.Round(number) is >= int.MinValue and <= int.MaxValue => (int)Math.Round(number),
        string text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    public static double? ToDouble(object? value) => value switch
    {
        int number => number,
        float number => number,
        double number => number,
        string text when double.TryParse(WithDecimalPoint(text), CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    public static bool? ToBool(object? value) => value switch
    {
        bool flag => flag,
        int number => number != 0,
        double number => number != 0,
        "0" => false,
        "1" => true,
        string text when bool.TryParse(text, out var flag) => flag,
        _ => null,
    };

    // Next to a point, a comma separates thousands. So may any blank, such as the no-break space of many locales.
    private static string WithDecimalPoint(string text) =>
        string.Concat((text.Contains('.') ? text : text.Replace(',', '.')).Where(letter => !char.IsWhiteSpace(letter)));
}
