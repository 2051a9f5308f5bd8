namespace Lumora;

/// <summary>Keeps notifications by id and logs them; none is ever shown.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    public Dictionary<int, ScheduledNotification> Scheduled { get; } = [];

    public bool HasPermission { get; set; } = true;

    /// <summary>What the player says when asked for the permission; null for nothing.</summary>
    public bool? PermissionAnswer { get; set; } = true;

    public ScheduledNotification? OpenedFrom { get; init; }

    public void RequestPermission(Action<bool> answered)
    {
        if (PermissionAnswer is { } granted)
            MainThread.Post(() => answered(HasPermission = granted));
    }

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public void Schedule(ScheduledNotification notification)
    {
        Scheduled[notification.Id] = notification;
        Journal.Info($"Notification {notification.Id} is due at {notification.FireTime}: {notification.Title}");
    }

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();
}
