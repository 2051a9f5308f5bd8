using System.Globalization;

namespace Lumora.Tools.Utils;

/// <summary>Writes stored dates, and reads them so that a bad one never stops its reader.</summary>
public static class DateUtils
{
    public static string ToInvariant(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static DateTime ConvertInvariant(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date))
            return date;

        Journal.Warning("Current date is not stored with InvariantCulture format!");
        return ConvertSimple(text);
    }

    /// <summary>Reads the device's format, and falls back on the present.</summary>
    public static DateTime ConvertSimple(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date))
            return date;

        Journal.Error($"Unable to read a date [{text}]");
        return Time.Now;
    }
}
