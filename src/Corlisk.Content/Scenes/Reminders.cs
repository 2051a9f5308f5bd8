using static Halvorn.GameNotifsManager;

namespace Corlisk.Content;

/// <summary>What the game's notifications say, and when.</summary>
public static class Reminders
{
    public static CorliskNotifsManager Manager() => new()
    {
        dailyBonusNotificationSettings = new(new("Your cut is ready", "A new bonus is on your desk.", DefaultChannel, 1), Hours: 24),
        sendNotificationOnFirstStart = [new(new("Unfinished business", "The district will not take itself.", DefaultChannel, 2), Hours: 6)],
        notifsCsvFile = File.ReadAllText(Path.Combine(App.Host.ContentFolder, "notifications.csv")),
    };
}
