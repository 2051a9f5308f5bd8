namespace Lumora;

/// <summary>Relays notification requests to its module, and has it report the notification that opened the game.</summary>
public sealed class LMNotificationManager : LMAfterConsentManager<LMNotificationManager, LMNotificationsCallbacks, LMNotificationSettings>
{
    protected override string EventName => "Notification";

    protected override string RemoteConfigKey => "LMNotifications";

    public void GetNotifUserOpenAppWith() => Callbacks.RaiseOpenedWith();

    protected override void OnAwake() => Callbacks.OnInitialized += _ => GetNotifUserOpenAppWith();
}
