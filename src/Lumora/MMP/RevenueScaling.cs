namespace Lumora;

/// <summary>The three remote values that say how often summed ad revenue is reported, and how it is scaled.</summary>
public sealed class RevenueScaling(string keyPrefix)
{
    private const string Aggregated = "aggregated";

    /// <summary>Impressions to a report.</summary>
    public int Frequency { get; private set; } = 1;

    public double Multiplier { get; private set; } = 1;

    /// <summary>Added to each report, in hundred-thousandths of a dollar.</summary>
    public double Incrementer { get; private set; }

    private string FrequencyKey => keyPrefix + "RevenueEventFrequency";

    private string MultiplierKey => keyPrefix + "RevenueAmountMultiplier";

    private string IncrementerKey => keyPrefix + "RevenueAmountIncrementer";

    internal void RegisterDefaults()
    {
        LMRemoteConfig.AddDefaultValue(FrequencyKey, 1);
        LMRemoteConfig.AddDefaultValue(MultiplierKey, 1);
        LMRemoteConfig.AddDefaultValue(IncrementerKey, 0);
    }

    internal void ReadRemoteValues()
    {
        Frequency = LMRemoteConfig.GetIntValue(FrequencyKey);
        Multiplier = Checked(MultiplierKey, LMRemoteConfig.GetDoubleValue(MultiplierKey), 1);
        Incrementer = Checked(IncrementerKey, LMRemoteConfig.GetDoubleValue(IncrementerKey), 0);
    }

    // Below 0, or not a number, every report would be of less than nothing, or of nothing that a service can read; a value that
    // did not read comes as -1.
    private static double Checked(string key, double remote, double fallback)
    {
        if (remote >= 0 && double.IsFinite(remote))
            return remote;

        Journal.Warning($"Unable to scale revenue reports by {remote}: {key} stays {fallback}");
        return fallback;
    }

    internal double Scale(double revenue) => Multiplier * revenue + Incrementer / 100000;

    /// <summary>A report names its ad only when it stands for that one ad, unscaled.</summary>
    internal (string Network, string Unit, string Placement) SourceOf(LMAdInfo ad) =>
        (Frequency, (int)Multiplier, (int)Incrementer) is (1, 1, 0)
            ? (ad.NetworkName, ad.AdUnitIdentifier, ad.Placement)
            : (Aggregated, Aggregated, Aggregated);
}
