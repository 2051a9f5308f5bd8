namespace Lumora.Tools.Utils;

/// <summary>Reads the preferences that the device shares between the game and its libraries.</summary>
public static class AndroidSharedPreferences
{
    public static string GetString(string key, string defaultValue = "") => Vendors.Device.GetSharedPreference(key) ?? defaultValue;
}
