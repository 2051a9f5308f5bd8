namespace Lumora.Tools.Utils;

/// <summary>Questions about the platform that the game runs on.</summary>
public static class CurrentPlatform
{
    public static bool IsFireOS => Vendors.Device.Info.DeviceModel is var model && (model.Contains("Amazon") || model.Contains("Fire"));

    public static bool Is(Platform platform) => Vendors.Device.Platform == platform;

    public static void GetAdvertisingId(out string id, out bool limited) => (id, limited) = Vendors.Device.AdvertisingId;

    /// <summary>The one of three per-store settings that applies here, trimmed.</summary>
    internal static string Pick(string android, string fireOS, string ios) => (Is(Platform.IOS) ? ios : IsFireOS ? fireOS : android).Trim();
}
