namespace Lumora;

/// <summary>Starts the social network's library, and reports ad revenue to it in chunks of a minimum value.</summary>
public class LMFacebook : LMModuleAbstract<LMFacebook, LMMMPCallbacks, LMFacebookSettings>
{
    private const string MinValueKey = "FBRevenueMinValue";
    private const string StoredRevenueKey = "FBStoredRevenue";
    private const double DefaultMinValue = 0.01;

    protected RevenueScaling Scaling { get; } = new("FB");

    /// <summary>Impressions since the last report.</summary>
    protected int ImpressionCounter { get; private set; }

    /// <summary>US dollars not yet reported, kept between runs.</summary>
    protected static double AggregatedRevenue
    {
        get => StoredNumbers.Read(StoredRevenueKey);
        private set => StoredNumbers.Write(StoredRevenueKey, value);
    }

    protected double RevMinValue { get; private set; } = DefaultMinValue;

    protected override LMModule Parent => LMMMPManager.Instance;

    protected override string EventName => "Facebook";

    protected override string RemoteConfigKey => "LMFacebook";

    private static ISocialNetwork Library => Vendors.SocialNetwork;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        Scaling.RegisterDefaults();
        LMRemoteConfig.AddDefaultValue(MinValueKey, DefaultMinValue);
        LMRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfValues;
        LMMediation.Callbacks.AddImpressionListener(
            ImpressionEvent, LMAdType.Interstitial, LMAdType.Banner, LMAdType.Rewarded, LMAdType.CROSSPROMO, LMAdType.MREC);
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        LMMediation.Callbacks.RemoveImpressionListener(ImpressionEvent);
    }

    protected override void InitializeModule()
    {
        if (!Preferences.Has(StoredRevenueKey))
            AggregatedRevenue = 0;
        Log("Revenue Stored at init: " + AggregatedRevenue);
        if (Library.IsInitialized)
            InitCallback();
        else
            Library.Initialize(InitCallback);
    }

    /// <summary>Reports at most one chunk, however much is stored; the rest carries over.</summary>
    protected virtual void ImpressionEvent(string unitId, LMAdInfo adInfo)
    {
        ImpressionCounter++;
        AggregatedRevenue += adInfo.Revenue;
        Log("Impression revenue : " + adInfo.Revenue);
        if (AggregatedRevenue >= RevMinValue && ImpressionCounter >= Scaling.Frequency)
        {
            SendAggregatedRevenueEvent(adInfo);
            ImpressionCounter = 0;
            AggregatedRevenue -= RevMinValue;
        }
        else
        {
            Log("Revenue not sent, stored in cache: " + AggregatedRevenue);
        }

        LogStatus(adInfo);
    }

    private void InitCallback()
    {
        Library.ActivateApp();
        InitializationComplete(Library.IsInitialized);
    }

    private void UpdateRemoteConfValues(bool success)
    {
        Scaling.ReadRemoteValues();
        RevMinValue = MinValue(LMRemoteConfig.GetDoubleValue(MinValueKey));
    }

    // A minimum of 0 or less would report a purchase of nothing, or of less than nothing, at every impression, and take nothing
    // from the stored revenue or add to it; a value that does not read comes as -1.
    private double MinValue(double remote)
    {
        if (remote > 0 && double.IsFinite(remote))
            return remote;

        LogWarning($"Unable to report revenue in chunks of {remote} USD: {MinValueKey} stays {DefaultMinValue}");
        return DefaultMinValue;
    }

    private void SendAggregatedRevenueEvent(LMAdInfo adInfo)
    {
        var amount = decimal.CreateSaturating(Scaling.Scale(RevMinValue));
        var (network, unit, placement) = Scaling.SourceOf(adInfo);
        Library.LogPurchase(amount, "USD", new EventFields
        {
            ["adRevenueNetwork"] = network,
            ["adRevenueUnit"] = unit,
            ["adRevenuePlacement"] = placement,
        });
        Log("Revenue sent: " + amount);
    }

    private void LogStatus(LMAdInfo adInfo) => Log(
        "\n- impression counter " + ImpressionCounter,
        " - frequency : " + Scaling.Frequency,
        " - multiplier : " + Scaling.Multiplier,
        " - incrementer : " + Scaling.Incrementer,
        " - aggregate revenue : " + AggregatedRevenue,
        " - ad revenue : " + adInfo.Revenue,
        "- rev minimum " + RevMinValue);
}
