namespace Lumora;

/// <summary>At its start, replaces every scheduled notification with one row, picked at random, of each category of its list.</summary>
public sealed class LMNotificationCSV : Behaviour
{
    public string notifsCsvFile = "";

    private NotificationLM[][] listNotif = [];

    public void SendAbtestNotification()
    {
        LMNotification.RemoveAllNotifs();
        foreach (var row in listNotif.Select(Rng.Shared.Pick))
            LMNotification.CreateTimeIntervalNotifs(
                row.title, row.body, LMNotification.ChannelId, row.id, row.hours, row.minutes, row.seconds);
    }

    protected override void OnStart()
    {
        var rows = NotificationLM.ParseCsv(notifsCsvFile);
        rows.ForEach(row => Journal.Info(row.ToString()));
        listNotif = [.. rows.GroupBy(row => row.category, (_, category) => category.ToArray())];
        SendAbtestNotification();
    }
}
