namespace Halvorn;

/// <summary>A back end for local notifications.</summary>
public abstract class NotifsHandler : ManagerModules.ManagerHandler
{
    public abstract void Initialize();

    public abstract void AddChannel(string id, string name, string description, GameNotifsManager.ChannelImportance importance);

    public abstract void AddPendingNotification(GameNotifsManager.Notification notification, int hours, int minutes, int seconds);

    public abstract void RemoveAllPendingNotifs();

    public abstract void RemovePendingNotif(int id);

    protected static DateTime FromNow(int hours, int minutes, int seconds) => Lumora.ScheduledNotification.DueIn(hours, minutes, seconds);

    protected void Report(string message) => Log.LogMsg(Log.MsgType.Msg, GetType().Name, message);
}
