/*
 * Carries out notification requests on the device. LMNotification raises each request on the
 * manager's callbacks; this module subscribes to them, calls the device, then raises the matching
 * event on its own Callbacks, a separate object, to report it done. The subscriptions last from
 * InitializeCallbacks to ClearInitialization.
 */
namespace Lumora;

/// <summary>Schedules the SDK's notifications with the device.</summary>
public sealed class LMDeviceNotifs : LMModuleAbstract<LMDeviceNotifs, LMNotificationsCallbacks, LMDeviceNotificationSettings>
{
    protected override LMModule Parent => LMNotificationManager.Instance;

    protected override string EventName => "DeviceNotification";

    protected override string RemoteConfigKey => "LMDeviceNotifications";

    private static INotificationCenter Device => Vendors.Notifications;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        var manager = LMNotification.Callbacks;
        manager.TimeIntervalNotifs += CreateTimeIntervalNotifs;
        manager.RemoveNotifById += RemoveNotifById;
        manager.RemoveAllNotifs += RemoveAllNotifs;
        manager.GetNotifUserOpenAppWith += GetNotifUserOpenAppWith;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        // Must mirror InitializeCallbacks: a handler left subscribed would run twice per request
        // after the next initialization.
        var manager = LMNotification.Callbacks;
        manager.TimeIntervalNotifs -= CreateTimeIntervalNotifs;
        manager.RemoveNotifById -= RemoveNotifById;
        manager.RemoveAllNotifs -= RemoveAllNotifs;
        manager.GetNotifUserOpenAppWith -= GetNotifUserOpenAppWith;
    }

    protected override void InitializeModule()
    {
        // The permission answer is not awaited: the channel is registered and initialization
        // completes whether or not the user has replied.
        if (!Device.HasPermission)
            Device.RequestPermission(TriggerPermissionGrantedCallback);
        SetChannel(LMNotification.ChannelId, "Default Channel", "Generic notifications");
        // Reported last, so that whoever acts on it finds the channel already registered.
        InitializationComplete(true);
    }

    private static void SetChannel(string id, string name, string description) => Device.RegisterChannel(new(id, name, description));

    private void TriggerPermissionGrantedCallback(bool granted)
    {
        Callbacks.RaisePermission(granted);
        LMNotification.Callbacks.RaisePermission(granted);
    }

    private void CreateTimeIntervalNotifs(string title, string text, string channelId, int id, int hours, int minutes, int seconds)
    {
        Device.Schedule(new(id, channelId, title, text, ScheduledNotification.DueIn(hours, minutes, seconds)));
        // Raised after the device call, so a Schedule that throws is not reported as done.
        Callbacks.RaiseTimeInterval(title, text, channelId, id, hours, minutes, seconds);
    }

    private void RemoveAllNotifs()
    {
        Device.CancelAll();
        Callbacks.RaiseRemoveAll();
    }

    private void RemoveNotifById(int id)
    {
        Device.Cancel(id);
        Callbacks.RaiseRemove(id);
    }

    private void GetNotifUserOpenAppWith()
    {
        // When no notification opened the game, nothing is logged, sent or raised.
        if (Device.OpenedFrom is not { } opened)
            return;

        Log(
            $"Last Received Notification: {opened.Id}",
            " - Notification received: ",
            $" - .Channel ID: {opened.ChannelId}",
            $" - .Title: {opened.Title}",
            $" - .Text: {opened.Text}");
        LMAnalytics.NewDesignEvent($"NotificationOpenAppWith:{opened.Id}");
        Callbacks.RaiseOpenedWith();
    }
}
