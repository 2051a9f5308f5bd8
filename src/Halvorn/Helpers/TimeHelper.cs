namespace Halvorn.Helper;

/// <summary>Writes durations as a watch shows them.</summary>
public static class TimeHelper
{
    /// <summary>Minutes and seconds, after the hours when there are any. Whole days are dropped.</summary>
    public static string SerializeSecondsToWatchDisplay(double seconds, char separator = ':', bool forceHourDisplay = false)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var hours = span.Hours > 0 || forceHourDisplay ? $"{span.Hours:D2}{separator}" : "";
        return $"{hours}{span.Minutes:D2}{separator}{span.Seconds:D2}";
    }
}
