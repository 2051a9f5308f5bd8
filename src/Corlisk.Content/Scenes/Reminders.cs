using static Halvorn.GameNotifsManager;

namespace Corlisk.Content;

/// <summary>What the game's notifications say, and when.</summary>
public static class Reminders
{
    private const string ListFile = "notifications.csv";

    public static CorliskNotifsManager Manager() => new()
    {
        dailyBonusNotificationSettings = new(new("Your cut is ready", "A new bonus is on your desk.", DefaultChannel, 1), Hours: 24),
        sendNotificationOnFirstStart = [new(new("Unfinished business", "The district will not take itself.", DefaultChannel, 2), Hours: 6)],
        notifsCsvFile = ReadList(),
    };

    /// <summary>The notifications that are listed in the content: none when the list cannot be read.</summary>
    private static string? ReadList()
    {
        try
        {
            return File.ReadAllText(Path.Combine(App.Host.ContentFolder, ListFile));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Journal.Warning($"Unable to read {ListFile}, so none of its notifications is scheduled ({exception.Message})");
            return null;
        }
    }
}
