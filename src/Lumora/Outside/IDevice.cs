namespace Lumora;

/// <summary>The device that the game is installed on.</summary>
public interface IDevice
{
    Platform Platform { get; }

    DeviceInfo Info { get; }

    string UniqueId { get; }

    (string Id, bool IsLimited) AdvertisingId { get; }

    /// <summary>The game was installed by other means than a store.</summary>
    bool IsDeveloperInstall { get; }

    /// <summary>A text that a library left in the device's shared preferences.</summary>
    string? GetSharedPreference(string key);

    void OpenInAppStore(string link, Action closed);
}
