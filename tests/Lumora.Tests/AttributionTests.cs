/*
 * Checks how ad revenue, stored totals, purchase verification and install attribution are
 * reported. Revenue tests start the kit with chosen remote values, feed amounts through Sdk.Earn
 * and read the attribution and social records, or the stored preferences. Verification talks to a
 * loopback server, and the campaign test replaces the attribution service with one that answers by
 * itself. Remote values and replaced services must be given before or at the start, because the
 * modules take them up while they initialize.
 */
using System.Text.Json.Nodes;

namespace Lumora.Tests;

public sealed class AttributionTests
{
    /// <summary>
    /// The single reports keep the plain amounts in each case; only the aggregated ones are scaled.
    /// A frequency of 3 with a multiplier of 2 gives one report of (0.25 + 0.5 + 1) * 2 = 3.5, a
    /// frequency of 1 reports each ad, and 0 turns aggregation off. The lifetime totals stay
    /// unscaled at 1.75.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "0.25 Revive|0.5 Revive|1 Revive")]
    [InlineData(3, 2, "3.5 aggregated")]
    [InlineData(0, 1, "")]
    public void Revenue_is_reported_for_each_ad_and_aggregated_as_the_remote_values_say(int frequency, int multiplier, string aggregated) =>
        Launch.Fresh(host =>
        {
            Sdk.Start(host, ("RevenueEventFrequency", frequency), ("RevenueAmountMultiplier", multiplier));
            Array.ForEach([0.25, 0.5, 1], revenue => Sdk.Earn(host, revenue));

            Assert.Equal("0.25 Revive|0.5 Revive|1 Revive", Revenue("applovin_max_sdk"));
            Assert.Equal(aggregated, Revenue("applovin_max_sdk_aggregated"));
            Assert.Equal(("1.75", "1.75"), (LMMediationLtvTracker.GetImpressionLtv(), LMLTVMeasurement.GetLtv()));
        });

    /// <summary>
    /// With a frequency of 3 the three amounts add up to 1.75, and an unusable scale must leave
    /// exactly that sum rather than a negative amount or NaN.
    /// </summary>
    [Theory]
    [InlineData("RevenueAmountMultiplier", -2)]
    [InlineData("RevenueAmountMultiplier", "NaN")]
    [InlineData("RevenueAmountMultiplier", "double")]
    [InlineData("RevenueAmountIncrementer", -100000)]
    [InlineData("RevenueAmountIncrementer", "Infinity")]
    public void A_scale_below_0_or_no_number_leaves_the_revenue_reported_as_it_is(string key, object value) => Launch.Fresh(host =>
    {
        Sdk.Start(host, ("RevenueEventFrequency", 3), (key, value));
        Array.ForEach([0.25, 0.5, 1], revenue => Sdk.Earn(host, revenue));

        Assert.Equal("1.75 aggregated", Revenue("applovin_max_sdk_aggregated"));
        host.AllowErrors(key);
    });

    [Fact]
    public void An_impression_before_the_remote_values_does_not_stop_aggregation() => Launch.Fresh(host =>
    {
        Sdk.Wake();
        // This impression arrives before any frame has run. It carries no placement, so it is
        // reported as "default", and the later one must still be aggregated with its own.
        LMMax.Instance.CrosspromoImpressionValidated("unit", new LMAdInfo(revenue: 2));
        host.Step(10);
        Sdk.Earn(host, 1);
        Assert.Equal("2 default|1 Revive", Revenue("applovin_max_sdk_aggregated"));
    });

    [Fact]
    public void Counts_and_thresholds_are_reported_as_they_are_crossed_even_from_unreadable_totals() => Launch.Fresh(host =>
    {
        // Text that is no number counts as a total of 0, so the thresholds below are reached from
        // the new revenue alone.
        Array.ForEach(["lm_ltv", "lm_ltv_ad_impression", "FBStoredRevenue"], key => Preferences.SetString(key, "lots"));
        Sdk.Start(host, ("Adjust_LTV_Threshold", 1));
        // The running total goes 0.004, 0.011, 0.05, 0.12, 0.12. One earning may cross several
        // thresholds: the step from 0.05 to 0.12 passes 0.07, 0.09 and 0.1. The fifth ad earns
        // nothing but still counts towards rewarded-5.
        Array.ForEach([0.004, 0.007, 0.039, 0.07, 0], revenue => Sdk.Earn(host, revenue));

        var tokens = Sdk.Recorded("attribution").Select(line => (string?)line.Data["token"])
            .Where(token => token is not (null or "rewarded"));
        Assert.Equal(["ltv-0", "ltv-0.1", "rewarded-5"], tokens);
        Assert.Equal(
            ["0_0", "0_01", "0_03", "0_05", "0_07", "0_09", "0_1"], Sdk.RecordedNames("social", "ad_").Select(name => name[11..^4]));
        // The first 0.004 is below the minimum of 0.01, so it is only stored. Each of the four
        // later ads then reports one purchase of 0.01, even the one that earned 0, and 0.12 - 0.04
        // = 0.08 remains stored.
        Assert.Equal(4, Sdk.RecordedNames("social", "purchase").Count);
        Assert.Equal(0.08, double.Parse(Preferences.GetString("FBStoredRevenue"), System.Globalization.CultureInfo.InvariantCulture), 9);
    });

    [Fact]
    public void A_revenue_that_is_no_number_leaves_the_stored_totals_as_they_were() => Launch.Fresh(host =>
    {
        Sdk.Start(host);
        // One NaN added to a total would make it NaN for good. Both odd amounts are skipped, so
        // 0.25 + 0.5 gives 0.75.
        Array.ForEach([0.25, double.NaN, double.PositiveInfinity, 0.5], revenue => Sdk.Earn(host, revenue));

        Assert.Equal(("0.75", "0.75"), (LMMediationLtvTracker.GetImpressionLtv(), LMLTVMeasurement.GetLtv()));
    });

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData("NaN")]
    [InlineData("cheap")]
    public void A_minimum_report_of_no_positive_amount_keeps_the_default(object minimum) => Launch.Fresh(host =>
    {
        Sdk.Start(host, ("FBRevenueMinValue", minimum));
        Array.ForEach([0.25, 0.25], revenue => Sdk.Earn(host, revenue));

        var purchases = Sdk.Recorded("social").Where(line => line.Name == "purchase").Select(line => (double)line.Data["amount"]!);
        Assert.Equal([0.01, 0.01], purchases);
        // Two ads earn 0.5 and each reports the default 0.01, which leaves 0.48.
        Assert.Equal("0.48", Preferences.GetString("FBStoredRevenue"));
        host.AllowErrors("FBRevenueMinValue");
    });

    [Fact]
    public void The_social_module_switched_off_reports_nothing() => Launch.Fresh(host =>
    {
        Sdk.Start(host, ("LMFacebook", 0));
        Sdk.Earn(host, 1);
        Assert.Empty(Sdk.Recorded("social"));
    });

    [Theory]
    [InlineData(200)]
    [InlineData(403)]
    public void Verification_signs_its_body_and_logs_no_secret(int status) => Launch.Fresh(host =>
    {
        using var api = new LoopbackServer("no", status);
        bool? accepted = null;
        Sdk.Start(host);
        // Cleared after the start, so that the search below covers only what the verification
        // itself logs.
        host.Log.Clear();
        (Sdk.Settings.ApiAddress, Sdk.Settings.SigningKey) = (api.Address, "0123456789abcdef");
        LMRZAdjustVerification.SendEvent("level-10", answer => accepted = answer);
        // Null means that no answer has come yet, which keeps a refusal (false) apart from
        // silence.
        host.AwaitOutside(() => accepted is not null);

        var (_, headers, body) = Assert.Single(api.Requests);
        // The token is computed again from the body as the server received it, so a signature made
        // over any other text would not match the header.
        string[] secrets = [LMAPIHelpers.CreateToken(body), "local-app-token", Vendors.Device.UniqueId];
        Assert.Equal(status == 200, accepted);
        Assert.Equal($"HMAC 4032af8d61035123906e58e067140cc5 {secrets[0]}", headers["Authorization"]);
        Assert.Equal(["0", "0", secrets[1], "level-10"], JsonNode.Parse(body)!.AsObject().Take(4).Select(field => (string?)field.Value));
        Assert.DoesNotContain(host.Log, entry => secrets.Any(entry.Message.Contains));
        if (status != 200)
            host.ExpectError("POST Request failed : HTTP 403:no");
    });

    /// <summary>
    /// Joins amount and placement of each line from one source, in recorded order; it gives an
    /// empty string when there is none.
    /// </summary>
    private static string Revenue(string source) => string.Join('|', Sdk.Recorded("attribution")
        .Where(line => (string?)line.Data["source"] == source)
        .Select(line => $"{line.Data["amount"]} {line.Data["placement"]}"));

    [Fact]
    public void A_campaign_and_a_deep_link_reach_the_game() => Launch.Fresh(host =>
    {
        var heard = new List<string>();
        App.Host.Provide<IAttributionService>(new ClaimedInstall());
        Sdk.Wake();
        LMMMP.Callbacks.OnAttributionChanged += info => heard.Add(info.campaign);
        LMMMP.Callbacks.OnDeferredDeepLink += heard.Add;
        host.Step(15);

        Assert.Equal(["Spring", "corlisk://shop"], heard);
        Assert.Single(Sdk.RecordedNames("events", "DesignEvent_NetworkAttribution_Posters"));
    });

    private sealed class ClaimedInstall : IAttributionService
    {
        public string DeviceId => "";

        /// <summary>
        /// Both answers are posted to the main thread instead of being given inside Start, so
        /// listeners added after Wake can still hear them. The campaign is posted ahead of the
        /// link, the order the test expects.
        /// </summary>
        public void Start(AttributionConfig config) => MainThread.Post(() =>
        {
            config.AttributionChanged(new LMAttributionInfo.Builder().SetNetwork("Posters").SetCampaign("Spring").Build());
            config.DeferredDeepLink("corlisk://shop");
        });

        public void AddSessionParameter(string key, string value) { }

        public void TrackEvent(string token) { }

        public void TrackAdRevenue(AdRevenue revenue) { }

        public void TrackMeasurementConsent(bool consented) { }

        public void TrackPartnerSharing(bool enabled, string partner, EventFields options) { }
    }
}
