namespace Lumora;

/// <summary>Reads the TCF answers that the consent form left on the device.</summary>
public static class LMCMPReader
{
    private const string PurposeConsents = "IABTCF_PurposeConsents";

    private static readonly string[] details =
    [
        "IABTCF_VendorConsents", "IABTCF_VendorLegitimateInterests",
        PurposeConsents, "IABTCF_PurposeLegitimateInterests",
        "IABTCF_PublisherConsent", "IABTCF_PublisherLegitimateInterests",
    ];

    public static string GetString(string key)
    {
        var value = Vendors.Device.Platform switch
        {
            Platform.Android => AndroidSharedPreferences.GetString(key),
            Platform.IOS => Preferences.GetString(key, ""),
            _ => "",
        };
        LMGDPRManager.Instance.Log($"[LMCMPReader] {key}: {value}");
        return value;
    }

    /// <summary>The consent string. The details are read first, so that the log shows them.</summary>
    public static string GetTCFString()
    {
        Array.ForEach(details, key => GetString(key));
        return GetString("IABTCF_TCString");
    }

    /// <summary>The player consented to each of the first ten purposes.</summary>
    public static bool HasGenericConsent() => GetString(PurposeConsents).StartsWith("1111111111", StringComparison.Ordinal);
}
