using System.Globalization;
using static Halvorn.GameNotifsManager;

namespace Halvorn;

/// <summary>The fallback, which shows nothing and only keeps the pending notifications in a save file.</summary>
public sealed class DefaultNotifsHandler : NotifsHandler
{
    public const string PendingNotifsListFileName = "HVR_PendingNotifs";

    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Default;

    public PendingNotifications PendingNotifs =>
        field ??= SaveSystem.LoadData<PendingNotifications>(PendingNotifsListFileName, useBackup: false) ?? new() { dataVersion = 0 };

    public override void Initialize()
    {
        PendingNotifs.RemoveWhere(notification => !DateTime.TryParse(notification.serializedDate, out var due) || due < Time.Now);
        Save();
    }

    public override void AddChannel(string id, string name, string description, ChannelImportance importance)
    {
        if (PendingNotifs.FindChannel(id) is null)
            PendingNotifs.channels.Add(
                new() { channelId = id, channelName = name, channelDesc = description, importance = (int)importance });
    }

    public override void AddPendingNotification(Notification notification, int hours, int minutes, int seconds)
    {
        var (title, text, channelId, id, _, _) = notification;
        var due = FromNow(hours, minutes, seconds).ToString(CultureInfo.CurrentCulture);
        Report($"Add pending notif : {title} {text} [chanel:{channelId}] [id:{id}] due on {due}");
        PendingNotifs.AddNotif(channelId, new() { title = title, body = text, channelId = channelId, id = id, serializedDate = due });
        Save();
    }

    public override void RemoveAllPendingNotifs()
    {
        PendingNotifs.RemoveWhere(_ => true);
        Report("Remove all pending notification");
        Save();
    }

    public override void RemovePendingNotif(int id)
    {
        PendingNotifs.RemoveWhere(notification => notification.id == id);
        Report($"Remove Pending notification id:{id}");
        Save();
    }

    private static void Complain(Log.MsgType type, string message) => Log.LogMsg(type, nameof(DefaultNotifsHandler), message);

    private void Save() => SaveSystem.SaveData(PendingNotifs, PendingNotifsListFileName, useBackup: false);

    public sealed class InternalNotification
    {
        public string title = "";
        public string body = "";
        public string channelId = "";
        public int id;

        /// <summary>When it is due: local time, in the device's format.</summary>
        public string serializedDate = "";
    }

    public sealed class PendingNotifications : SaveData
    {
        public List<Channel> channels = [];

        public int NotifsCount => channels.Sum(channel => channel.pendingNotifications.Count);

        public void ResetData() => channels.Clear();

        /// <summary>Takes the place of any notification with the same id.</summary>
        public void AddNotif(string channelId, InternalNotification notification)
        {
            RemoveWhere(earlier => earlier.id == notification.id);
            if (FindChannel(channelId) is { } channel)
                channel.pendingNotifications.Add(notification);
            else
                Complain(Log.MsgType.Error, $"There is no channel id:{channelId} to add pending notification:{notification.id}");
        }

        public void RemovePendingNotif(InternalNotification notification)
        {
            if (!channels.Exists(channel => channel.pendingNotifications.Remove(notification)))
                Complain(Log.MsgType.Warning, $"Unable to find specific notif id:{notification.id} in the pending notification");
        }

        internal Channel? FindChannel(string id) => channels.Find(channel => channel.channelId == id);

        internal void RemoveWhere(Predicate<InternalNotification> match) =>
            channels.ForEach(channel => channel.pendingNotifications.RemoveAll(match));

        public sealed class Channel
        {
            public string channelId = "";
            public string channelName = "";
            public string channelDesc = "";
            public int importance;
            public List<InternalNotification> pendingNotifications = [];
        }
    }
}
