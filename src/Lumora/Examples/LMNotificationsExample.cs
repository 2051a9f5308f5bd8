namespace Lumora;

/// <summary>Buttons that schedule test notifications.</summary>
public sealed class LMNotificationsExample : Behaviour
{
    private const int DelaySeconds = 10;
    private const float QuitSeconds = 2;

    public LMNotificationCSV? csv;

    public void SendTestNotification(int id = 1234567890)
    {
        Journal.Info($"Notification sent! it should be received in {DelaySeconds} seconds !");
        LMNotification.CreateTimeIntervalNotifs("Test Notif", "This a test notification", LMNotification.ChannelId, id, 0, 0, DelaySeconds);
    }

    public void SendNotifAndCloseApp()
    {
        SendTestNotification();
        StartRoutine(QuitSoon());
    }

    public void SendNotifFromCSV()
    {
        Journal.Info("You should receive 2 notifications !");
        csv?.SendAbtestNotification();
    }

    private static IEnumerator<Wait> QuitSoon()
    {
        yield return Wait.Seconds(QuitSeconds);
        App.Quit();
    }
}
