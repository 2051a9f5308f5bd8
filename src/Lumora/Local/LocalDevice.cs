/*
 * Describes the desktop through values that can be replaced at construction and a random id kept
 * in the preferences. SharedPreferences starts empty and can be filled by the caller; a key that
 * is missing from it reads as null.
 */
using System.Runtime.InteropServices;

namespace Lumora;

/// <summary>The desktop as a device. It tells nothing that names the machine or its owner.</summary>
public sealed class LocalDevice : IDevice
{
    private const string IdKey = "lm_device_id";

    public Platform Platform { get; init; } = Platform.Android;

    /// <summary>
    /// Shifting right by 20 turns bytes into mebibytes: 8,589,934,592 bytes become 8192.
    /// </summary>
    public DeviceInfo Info { get; init; } = new(
        DeviceModel: $"Desktop {RuntimeInformation.OSArchitecture}",
        DeviceType: "Desktop",
        DeviceName: "Desktop",
        SystemMemorySize: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        GraphicsMemorySize: 0,
        Environment.ProcessorCount,
        ProcessorFrequency: 0);

    public Dictionary<string, string> SharedPreferences { get; } = [];

    /// <summary>Drawn at random once, and stored.</summary>
    public string UniqueId
    {
        get
        {
            // An empty string counts as no id yet. Later reads return the stored one, so the id
            // lasts as long as the preference does.
            if (Preferences.GetString(IdKey).Length == 0)
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    public (string Id, bool IsLimited) AdvertisingId => (Guid.Empty.ToString(), true);

    public bool IsDeveloperInstall => App.IsDev;

    public string? GetSharedPreference(string key) => SharedPreferences.GetValueOrDefault(key);

    public void OpenInAppStore(string link, Action closed)
    {
        Journal.Info($"There is no store to open {link} in.");
        MainThread.Post(closed);
    }
}
