/*
 * Keeps a running total of ad revenue under one stored key, to which AddRevenue adds each amount
 * before it tells its subscribers.
 */
namespace Lumora;

/// <summary>The player's lifetime ad revenue, in US dollars.</summary>
public static class LMLTVMeasurement
{
    private const string Key = "lm_ltv";

    public static event Action<double>? OnNewRevenueTracked;

    public static string GetLtv() => Preferences.GetString(Key, "0");

    public static double GetLtvValue() => StoredNumbers.Read(Key);

    public static void AddRevenue(double revenue)
    {
        var ltv = GetLtvValue();
        StoredNumbers.Write(Key, ltv + revenue);
        Journal.Info($"LTV Stored: - Last Stored LTV: {ltv}- Current Revenue tracked: {revenue}- New LTV stored: {GetLtv()}");
        // Handlers get the new amount, not the total: with 1.5 stored, AddRevenue(0.25) stores
        // 1.75 and passes on 0.25.
        OnNewRevenueTracked?.Invoke(revenue);
    }
}
