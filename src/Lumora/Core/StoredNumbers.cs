using System.Globalization;

namespace Lumora;

/// <summary>Totals and counts in the preference store. Totals are kept as invariant text, for the store has no doubles.</summary>
internal static class StoredNumbers
{
    /// <summary>The stored total. One that cannot be read is logged and starts again from 0.</summary>
    public static double Read(string key)
    {
        var text = Preferences.GetString(key, "0");
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var total) && double.IsFinite(total))
            return total;

        Journal.Warning($"Unable to read the stored total {key} [{text}]");
        Write(key, 0);
        return 0;
    }

    /// <summary>
    /// A total that is no finite number, as one revenue that is not a number makes of any sum, is refused and the stored one kept:
    /// it would read back as unreadable, and the whole total would start again from 0.
    /// </summary>
    public static void Write(string key, double total)
    {
        if (!double.IsFinite(total))
        {
            Journal.Warning($"Unable to store the total {key} [{total.ToString(CultureInfo.InvariantCulture)}]: the stored one is kept");
            return;
        }

        Preferences.SetString(key, total.ToString(CultureInfo.InvariantCulture));
    }

    public static double Add(string key, double amount)
    {
        var total = Read(key) + amount;
        Write(key, total);
        return total;
    }

    /// <summary>A count at the largest that the store holds stays there, where it would wrap round to the most negative.</summary>
    public static int Increment(string key)
    {
        var count = int.Min(Preferences.GetInt(key, 0), int.MaxValue - 1) + 1;
        Preferences.SetInt(key, count);
        return count;
    }
}
