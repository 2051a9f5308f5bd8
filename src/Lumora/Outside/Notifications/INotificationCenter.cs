namespace Lumora;

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";

    bool HasPermission { get; }

    /// <summary>The notification that the game was opened from, if any.</summary>
    ScheduledNotification? OpenedFrom { get; }

    /// <summary>Asks the player for <see cref="Permission"/>. The answer may never come.</summary>
    void RequestPermission(Action<bool> answered);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any scheduled notification of the same id.</summary>
    void Schedule(ScheduledNotification notification);

    void Cancel(int id);

    void CancelAll();
}
