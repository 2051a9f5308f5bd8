using System.Globalization;

namespace Corlisk;

/// <summary>
/// A local date and time kept in the preferences, in one form whatever the device's language and calendar: written in the
/// device's own format, a date was read as another day, or another century, once either had changed. A date in the device's
/// format, as earlier versions wrote it, is still read.
/// </summary>
internal static class StoredDate
{
    /// <summary>The round-trip form, here with no zone: 2026-03-02T12:01:56.0000000.</summary>
    private const string Form = "o";

    /// <summary>
    /// The earliest date when the key is absent or unreadable. A date that is still to come, as after the clock was set back, is
    /// taken and stored as now, at once: a wait counted from it would last until the clock caught up with it again.
    /// </summary>
    public static DateTime Read(string key)
    {
        var (text, now) = (Preferences.GetString(key), Time.Now);
        if (!TryParse(text, out var date))
            return DateTime.MinValue;
        if (date <= now)
            return date;

        Write(key, now);
        Preferences.Flush();
        return now;
    }

    public static void Write(string key, DateTime date) => Preferences.SetString(key, Serialize(date));

    public static string Serialize(DateTime date) =>
        DateTime.SpecifyKind(date, DateTimeKind.Unspecified).ToString(Form, CultureInfo.InvariantCulture);

    private static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date);
}
