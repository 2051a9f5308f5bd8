namespace Lumora;

/// <summary>A group of notifications that the player can silence. Importance is the device's, from 0 (none) to 4 (high).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = NotificationChannel.DefaultImportance)
{
    public const int DefaultImportance = 3;
}
