/*
 * Checks the form in which analytics events reach two libraries, and that events are kept while
 * they cannot be sent. Each test runs inside Launch.Fresh, which hands it a host. The tests that
 * need the kit wake or start it, call its public methods and then compare what was recorded.
 * Settings and replaced services are put in place before the kit starts, and recorded events are
 * read after its frames have run.
 */
namespace Lumora.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_sent_before_consent_reach_both_libraries_once_in_order_and_in_their_own_forms() => Launch.Fresh(host =>
    {
        Sdk.Wake();
        LMAnalytics.NewProgressionEvent(LevelStatus.Start, "Level 5");
        LMAnalytics.NewProgressionEvent(LevelStatus.Complete, "Level 5", "", 312);
        LMAnalytics.NewDesignEvent("RV_Suggested:Revive", 2);
        LMAnalytics.NewAdEvent(AdAction.Show, AdType.Video, "a net", "Revive");
        LMAnalytics.NewAdEvent(AdAction.Impression, AdType.MREC, "a net", "Revive");
        host.Step(10);

        // One call takes two forms. Level 5 with an empty second level and a score of 312 gives
        // the levels Level_5 and ND with a separate score here, but the single name "Level 5;;312"
        // in the other library. The MREC impression becomes a design event here.
        Assert.Equal(
            [
                """progression {"status":"Start","levels":["Level_5"],"score":null}""",
                """progression {"status":"Complete","levels":["Level_5","ND"],"score":312}""",
                """design {"eventId":"RV_Suggested:Revive","value":2}""",
                """ad {"action":"Show","type":"Video","sdkName":"a_net","placement":"Revive"}""",
                """design {"eventId":"AdImpression:MREC:Revive","fields":{"sdkNetwork":"a_net"}}""",
            ],
            Lines("analytics"));
        Assert.Equal(
            [
                """Start {"level_name":"Level 5"}""",
                """Complete {"level_name":"Level 5;;312"}""",
                """DesignEvent_RV_Suggested_Revive {"value":2}""",
                """AdShow_Video_Revive {"sdkNetwork":"a net"}""",
                """AdImpression_MREC_Revive {"sdkNetwork":"a net"}""",
            ],
            Lines("events"));
        Assert.Equal(["HardwareInfo", "GdprResult", "SDKLoadComplete"], Sdk.RecordedNames("events").Where(IsReport));

        static bool IsReport(string name) => name is "HardwareInfo" or "GdprResult" or "SDKLoadComplete";

        static IEnumerable<string> Lines(string file) => Sdk.Recorded(file)
            .Select(line => $"{line.Name} {line.Data.ToJsonString()}")
            .Where(line => line.Contains("Level") || line.Contains("Revive"));
    });

    [Fact]
    public void Pooled_impressions_keep_their_own_values_and_are_replayed_as_both_events() => Launch.Fresh(host =>
    {
        var reused = new LMAdInfo("unit");
        Sdk.Wake();
        foreach (var revenue in new[] { 1, 2 })
        {
            // The same object is changed between the two calls, before any frame runs. Each call
            // must therefore keep the values it was given, or both impressions would be replayed
            // with a revenue of 2.
            reused.Revenue = revenue;
            LMMax.Instance.CrosspromoImpressionValidated("unit", reused);
        }

        host.Step(10);
        Assert.Equal(
            ["ad_impression 1", "custom_ad_impression 1", "ad_impression 2", "custom_ad_impression 2"],
            Sdk.Recorded("events").Where(line => line.Name.EndsWith("ad_impression")).Select(line => $"{line.Name} {line.Data["value"]}"));
    });

    [Fact]
    public void A_module_that_failed_keeps_its_events() => Launch.Fresh(host =>
    {
        App.Host.Provide<IEventAnalytics>(new LocalEventAnalytics { Dependencies = DependencyStatus.Unavailable });
        LMAnalyticsKitSettings.settings!.secretKeyAndroid = " ";
        Sdk.Start(host);

        Assert.Empty(Sdk.Recorded("events"));
        Assert.Equal(["start"], Sdk.RecordedNames("analytics"));
        Assert.NotEmpty(LMFireBase.Instance.PoolEvents);
    });

    [Fact]
    public void A_record_stays_bounded() => Launch.Fresh(host =>
    {
        var record = new LocalRecord("big");
        // A hundred lines of 10,000 characters make a million in total, yet only two files may
        // remain, neither empty nor larger than LargestFile.
        for (var line = 0; line < 100; line++)
            record.Append(new string('x', 10_000));

        var sizes = new FileInfo(record.Path).Directory!.GetFiles().Select(file => file.Length).ToList();
        Assert.Equal(2, sizes.Count);
        Assert.All(sizes, size => Assert.InRange(size, 1, LocalRecord.LargestFile));
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    public void Load_diagnostics_are_sent_only_when_asked_for(int asked, int eventsPerLoad) => Launch.Fresh(host =>
    {
        Sdk.Network.HasFill = unit => unit != "banner";
        Sdk.Start(host, ("SendMaxLoadingEvents", asked));

        var names = Sdk.RecordedNames("events", "MaxLoadError");
        // The slice cuts the 12 characters of MaxLoadError and the last ten characters, which
        // leaves the part that tells the events of one load apart. With 0 asked, Take(0) expects
        // no event.
        Assert.Equal(
            new[] { "_", "_Wf_", "_Wf_Nw0_", "_Wf_Nw0_Cr_", "_Wf_Nw0_Er_" }.Take(eventsPerLoad), names.Select(name => name[12..^10]));
        // The last ten characters are shared by the five events of one load, so they count as one
        // distinct ending.
        Assert.Equal(asked, names.DistinctBy(name => name[^10..]).Count());
    });
}
