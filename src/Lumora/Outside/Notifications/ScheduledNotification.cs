namespace Lumora;

/// <summary>A notification, due at a local time.</summary>
public sealed record ScheduledNotification(
    int Id, string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon = "", string LargeIcon = "");
