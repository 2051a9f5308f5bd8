using System.Globalization;

namespace Corlisk;

/// <summary>A local date and time kept in the preferences, in the device's own format.</summary>
internal static class StoredDate
{
    /// <summary>The earliest date when the key is absent or unreadable.</summary>
    public static DateTime Read(string key) =>
        DateTime.TryParse(Preferences.GetString(key), CultureInfo.CurrentCulture, out var date) ? date : DateTime.MinValue;

    public static void Write(string key, DateTime date) => Preferences.SetString(key, Serialize(date));

    public static string Serialize(DateTime date) => date.ToString(CultureInfo.CurrentCulture);
}
