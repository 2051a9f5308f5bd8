namespace Lumora;

/// <summary>The sum of every impression's revenue, in US dollars, over all runs.</summary>
public static class LMMediationLtvTracker
{
    private const string Key = "lm_ltv_ad_impression";

    public static string GetImpressionLtv() => Preferences.GetString(Key, "0");

    public static double GetImpressionLtvValue() => StoredNumbers.Read(Key);

    public static void SaveImpressionRevenue(LMAdInfo info)
    {
        StoredNumbers.Add(Key, info.Revenue);
        LMLTVMeasurement.AddRevenue(info.Revenue);
        LMMediationManager.Instance.Log("[Measurement][AdLtv]Impression LTV Stored, Total = " + GetImpressionLtv());
    }
}
