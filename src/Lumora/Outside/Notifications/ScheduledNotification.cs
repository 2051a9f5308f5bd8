namespace Lumora;

/// <summary>A notification, due at a local time.</summary>
public sealed record ScheduledNotification(
    int Id, string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon = "", string LargeIcon = "")
{
    /// <summary>
    /// The local time so long from now. A delay that reaches past either end of the calendar, as an authored or a worked-out one
    /// may, stops at that end rather than failing, so that it cannot cost the notifications after it their scheduling.
    /// </summary>
    public static DateTime DueIn(int hours, int minutes, int seconds)
    {
        var now = Time.Now;
        var delay = hours * 3600L + minutes * 60L + seconds;
        if (delay > (DateTime.MaxValue - now).Ticks / TimeSpan.TicksPerSecond)
            return DateTime.SpecifyKind(DateTime.MaxValue, now.Kind);
        if (-delay > (now - DateTime.MinValue).Ticks / TimeSpan.TicksPerSecond)
            return DateTime.SpecifyKind(DateTime.MinValue, now.Kind);
        return now.AddTicks(delay * TimeSpan.TicksPerSecond);
    }
}
