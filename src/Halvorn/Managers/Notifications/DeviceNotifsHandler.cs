using Lumora;
using static Halvorn.GameNotifsManager;

namespace Halvorn;

/// <summary>Schedules notifications with the device, queueing them until the player has had time to grant the permission.</summary>
public sealed class DeviceNotifsHandler : NotifsHandler
{
    private const float PermissionSeconds = 3;

    private readonly List<PendingNotification> preInitializePendingNotifications = [];
    private bool isPermissionGranted;
    private bool isInitialized;

    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Device;

    private static INotificationCenter Device => Vendors.Notifications;

    public override void Initialize()
    {
        Report("Initialize the handler...");
        if (Device.HasPermission)
            TriggerPermissionGrantedCallback(true);
        else
            Device.RequestPermission(TriggerPermissionGrantedCallback);

        AddChannel(DefaultChannel, App.ProductName, $"Default {App.ProductName} channel", ChannelImportance.Default);
        GameNotifsManager.Existing?.StartRoutine(GiveUpWaiting());
    }

    public override void AddChannel(string id, string name, string description, ChannelImportance importance)
    {
        Report($"Add notification channel id:{id}, name:{name}, desc:{description}, importance:{importance}");

        // The device's scale has a step between none and low.
        Device.RegisterChannel(new(id, name, description, importance == ChannelImportance.None ? 0 : (int)importance + 1));
    }

    public override void AddPendingNotification(Notification notification, int hours, int minutes, int seconds)
    {
        var pending = new PendingNotification(notification, FromNow(hours, minutes, seconds));
        if (isInitialized)
        {
            CreateTimeIntervalNotif(pending);
            return;
        }

        Report("Add pending notification before initialization " + notification.title);
        preInitializePendingNotifications.Add(pending);
    }

    public override void RemoveAllPendingNotifs()
    {
        preInitializePendingNotifications.Clear();
        Device.CancelAll();
    }

    public override void RemovePendingNotif(int id)
    {
        preInitializePendingNotifications.RemoveAll(pending => pending.notification.id == id);
        Device.Cancel(id);
    }

    private IEnumerator<Wait> GiveUpWaiting()
    {
        yield return Wait.Frame;
        yield return Wait.RealSeconds(PermissionSeconds);
        OnInitialize(false);
    }

    private void TriggerPermissionGrantedCallback(bool success)
    {
        isPermissionGranted = success;
        Report($"TriggerPermissionGrantedCallback granted:{success}");
        OnInitialize(success);
    }

    /// <summary>Sends the queue whatever the answer was: showing notifications or not is the device's affair.</summary>
    private void OnInitialize(bool success)
    {
        if (isInitialized)
            return;

        Report($"Notification handler initialization success:{success} permissionGranted:{isPermissionGranted}");
        isInitialized = true;
        preInitializePendingNotifications.ForEach(CreateTimeIntervalNotif);
        preInitializePendingNotifications.Clear();
        if (Device.OpenedFrom is { } opened)
            Report($"NotifUserOpenAppWith id:{opened.Id}\ntitle:{opened.Title} text:{opened.Text}");
    }

    private void CreateTimeIntervalNotif(PendingNotification pending)
    {
        var ((title, text, channelId, id, smallIcon, largeIcon), fireTime) = pending;
        Report($"Pending notification sent {title} : due to : {fireTime}");
        Device.Schedule(new(id, channelId, title, text, fireTime, smallIcon, largeIcon));
    }

    /// <summary>A notification that waits for the permission's answer, with the local time it was asked for.</summary>
    public readonly record struct PendingNotification(Notification notification, DateTime fireTime);
}
