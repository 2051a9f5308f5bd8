/*
 * Orders dotted version strings part by part as whole numbers; GetLatest folds a sequence with
 * CompareVersions to find the greatest.
 */
using System.Globalization;

namespace Lumora.Tools.Utils;

/// <summary>Compares dotted versions by number.</summary>
public static class VersionUtils
{
    /// <summary>Missing parts count as 0. A part that is not a number makes the versions equal.</summary>
    public static CompareVersionResult CompareVersions(string v1, string v2)
    {
        if (v1 == v2)
            return CompareVersionResult.Equal;

        try
        {
            string[] first = v1.Split('.'), second = v2.Split('.');
            // The first difference decides, and the parts after it are not even parsed: for 1.10
            // and 1.9 it is 10 against 9, so the first is greater, while 1.2 and 1.2.0 show none
            // and give 0.
            var order = Enumerable.Range(0, Math.Max(first.Length, second.Length))
                .Select(index => NumberAt(first, index).CompareTo(NumberAt(second, index)))
                .FirstOrDefault(difference => difference != 0);
            return order switch
            {
                > 0 => CompareVersionResult.FirstIsGreater,
                < 0 => CompareVersionResult.SecondIsGreater,
                _ => CompareVersionResult.Equal,
            };
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Journal.Warning("Error while comparing versions: " + exception.Message);
            return CompareVersionResult.Equal;
        }
    }

    /// <summary>
    /// On a tie the earlier version stays, and an empty sequence makes Aggregate throw.
    /// </summary>
    public static string GetLatest(IEnumerable<string> versions) =>
        versions.Aggregate((best, next) => CompareVersions(best, next) == CompareVersionResult.SecondIsGreater ? next : best);

    private static int NumberAt(string[] parts, int index) =>
        index < parts.Length ? int.Parse(parts[index], CultureInfo.InvariantCulture) : 0;
}
