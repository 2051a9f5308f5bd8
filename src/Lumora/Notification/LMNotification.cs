namespace Lumora;

/// <summary>The face of the SDK's local notifications.</summary>
public static class LMNotification
{
    /// <summary>The channel that the SDK registers.</summary>
    public const string ChannelId = "channel_id";

    public static LMNotificationsCallbacks Callbacks => LMNotificationManager.Instance.Callbacks;

    /// <summary>Schedules a notification so long from now, in place of any with the same id.</summary>
    public static void CreateTimeIntervalNotifs(string title, string text, string channelId, int id, int hours, int minutes, int seconds) =>
        Callbacks.RaiseTimeInterval(title, text, channelId, id, hours, minutes, seconds);

    public static void RemoveAllNotifs() => Callbacks.RaiseRemoveAll();

    public static void RemoveNotifById(int id) => Callbacks.RaiseRemove(id);
}
