namespace Halvorn;

/// <summary>Schedules local notifications. Requests made before it has a handler, one frame after it wakes, are dropped.</summary>
public class GameNotifsManager : SingletonBehaviour<GameNotifsManager>
{
    public const string DefaultChannel = "Default";

    private const string Tag = "GameNotifsHandler";

    private NotifsHandler? notifsHandler;

    public enum ChannelImportance { None, Low, Default, High }

    public static Type? RetrieveAdsHandlerType() => ManagerModules.RetrieveHandlerType<NotifsHandler>(ManagerModules.ModuleType.Default);

    public void AddChannel(string id, string name, string description, ChannelImportance importance) =>
        notifsHandler?.AddChannel(id, name, description, importance);

    /// <summary>Schedules a notification so long from now, in place of any with the same id.</summary>
    public void AddPendingNotification(Notification notification, int hours, int minutes, int seconds) =>
        notifsHandler?.AddPendingNotification(notification, hours, minutes, seconds);

    /// <inheritdoc cref="AddPendingNotification(Notification, int, int, int)"/>
    public void AddPendingNotification(
        string title, string text, string channelId, int notificationId, int hours, int minutes, int seconds) =>
        AddPendingNotification(new Notification(title, text, channelId, notificationId), hours, minutes, seconds);

    public void RemovePendingNotif(int id) => notifsHandler?.RemovePendingNotif(id);

    public void RemoveAllPendingNotifs() => notifsHandler?.RemoveAllPendingNotifs();

    protected override void SingletonAwake() => StartRoutine(ChooseHandler());

    private IEnumerator<Wait> ChooseHandler()
    {
        yield return Wait.Frame;
        notifsHandler = HandlerChoice.BestOr<NotifsHandler, DefaultNotifsHandler>(
            Tag, "Unable to initialize a valid handler, use a default Notifs Handler instead\n(There will be no ads events triggered)");
        HandlerChoice.Announce(notifsHandler, Tag, this);
        notifsHandler.Initialize();
        AddChannel(DefaultChannel, App.ProductName, "Default " + App.ProductName, ChannelImportance.Default);
    }

    /// <summary>What a notification says. The icons name resources of the application.</summary>
    public readonly record struct Notification(
        string title, string text, string channelId, int id, string smallIcon = "", string largeIcon = "");
}
