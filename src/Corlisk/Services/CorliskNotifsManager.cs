namespace Corlisk;

/// <summary>The game's reminders: a schedule set once at the first start, and one after each daily bonus.</summary>
public sealed class CorliskNotifsManager : GameNotifsManager
{
    private const float FirstLaunchDelay = 5;
    private const char lineSeperator = '\r';
    private const char fieldSeperator = ',';

    /// <summary>Its id is fixed, so each claim replaces the reminder of the one before.</summary>
    public EditorNotificationField dailyBonusNotificationSettings;

    public EditorNotificationField[] sendNotificationOnFirstStart = [];

    /// <summary>Lines of id, title, body, hours, minutes, seconds and category, without quoting; a header is allowed.</summary>
    public string? notifsCsvFile;

    public string smallIconForCsvNotifs = "default_icon";
    public string largeIconForCsvNotifs = "";
    public string prefsDataKeyFirstStart = "CORLISK_NOTIFS";

    public void SendFirstLaunchNotifications()
    {
        if (Preferences.GetInt(prefsDataKeyFirstStart, -1) != -1)
            return;

        Array.ForEach(sendNotificationOnFirstStart, Schedule);
        Journal.Guard(ParseAndSendNotification);
        Preferences.SetInt(prefsDataKeyFirstStart, 1);
        Preferences.Flush();
    }

    public void ParseAndSendNotification()
    {
        var accepted = 0;
        foreach (var (index, line) in (notifsCsvFile ?? "").Split([lineSeperator, '\n'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (line.Split(fieldSeperator) is not [var id, var title, var body, var hours, var minutes, var seconds, var category, ..])
            {
                Journal.Error($"Invalid line : {accepted}");
                continue;
            }

            var isHeader = index == 0 && !int.TryParse(id, out _);
            if (isHeader)
                continue;

            Journal.Info($"id = {id} Title = {title} Body = {body.Replace("\"", "")} "
                + $"hours = {hours} minutes = {minutes} seconds = {seconds} category = {category}");
            var notification = new Notification(title, body, DefaultChannel, Number(id), smallIconForCsvNotifs, largeIconForCsvNotifs);
            AddPendingNotification(notification, Number(hours), Number(minutes), Number(seconds));
            accepted++;
        }
    }

    protected override void SingletonAwake()
    {
        base.SingletonAwake();
        DailyBonusPreview.OnClaimed += DailyBonusPreview_OnClaimed;
    }

    protected override void OnStart() => StartRoutine(SendOnceSettled());

    protected override void SingletonDestroy()
    {
        base.SingletonDestroy();
        DailyBonusPreview.OnClaimed -= DailyBonusPreview_OnClaimed;
    }

    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;

    private IEnumerator<Wait> SendOnceSettled()
    {
        yield return Wait.RealSeconds(FirstLaunchDelay);
        SendFirstLaunchNotifications();
    }

    private void DailyBonusPreview_OnClaimed() => Schedule(dailyBonusNotificationSettings);

    private void Schedule(EditorNotificationField entry) =>
        AddPendingNotification(entry.Notification, entry.Hours, entry.Minutes, entry.Seconds);

    /// <summary>A notification, and how long after its scheduling it shows.</summary>
    public readonly record struct EditorNotificationField(Notification Notification, int Hours, int Minutes = 0, int Seconds = 0);

    /// <summary>The words of a notification, and its channel.</summary>
    public readonly record struct NotificationData(string ChannelId, string Title, string Body)
    {
        public static NotificationData Default() => new(DefaultChannel, "", "");
    }

    /// <summary>A duration as an author writes it.</summary>
    public readonly record struct SerializedTimeSpan(int Hours, int Minutes, int Seconds)
    {
        public TimeSpan ToTimeSpan() => new(Hours, Minutes, Seconds);
    }
}
