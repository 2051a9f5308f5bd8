using System.Text.Json.Nodes;

namespace Lumora.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// The lines of every kind that the stand-ins write, as files written by earlier versions hold them: whatever serializes them,
    /// they must stay the same to the byte, so that a record read by a tool or compared with an older one tells no difference.
    /// </summary>
    [Fact]
    public void Every_stand_in_writes_its_lines_byte_for_byte_as_before() => Launch.Fresh(host =>
    {
        var fields = new EventFields { ["text"] = "é <b>&'\"\n", ["whole"] = 3, ["real"] = 0.1, ["none"] = null, ["flag"] = true };
        var network = new LocalAdNetwork { Revenue = 0.25 };
        var kit = new LocalAnalyticsKit { SubmissionEnabled = true, CustomDimension = "HighEnd" };
        kit.AddOrUpdatePlatform(Platform.Android, "key", "secret", "1.6.0");
        // An empty version is still written, as "IOS":"" among the builds.
        kit.AddOrUpdatePlatform(Platform.IOS, "key", "secret", "");
        kit.EnableHealthReports();
        kit.TrackAdRevenueOf(network);
        // Writes the start line from the builds, health reports and custom dimension set so far,
        // so the setup has to come before it.
        kit.Initialize();
        kit.SendProgression(LevelStatus.Start, ["Level_5"], null);
        kit.SendProgression(LevelStatus.Fail, ["Level_5", "ND"], 312);
        // JSON has no number for infinity, so it is written as the string "-Infinity"; NaN is
        // treated alike further down.
        kit.SendDesign("Volume", float.NegativeInfinity);
        // Must come out as 0.1, not as the longer digits that a float shows once widened to
        // double.
        kit.SendDesign("Volume", 0.1f);
        kit.SendDesign("Hardware", fields);
        kit.SendAd(AdAction.RewardReceived, AdType.MREC, "a net", "");
        // An enum value without a name is written as its number, 99, where a named one is written
        // as text.
        kit.SendAd((AdAction)99, AdType.Banner, "", "Revive");
        network.Initialize("", () => network.Load(LMAdType.Banner, "banner"));
        // Each frame lasts 0.0166666 s. The impression falls in the sixth, at 0.0999996 s, and the
        // ten frames of both steps put everything recorded after them at 0.166666 s.
        host.Step(5);
        network.Show(LMAdType.Banner, "banner", "Menu");
        host.Step(5);

        var attribution = new LocalAttribution();
        // Added before Start, because the start line carries the session parameters.
        attribution.AddSessionParameter("user_cohort", "none");
        attribution.Start(new AttributionConfig("token", IsSandbox: true, default, false, false, _ => { }, _ => { }));
        attribution.TrackEvent("ltv-0.1");
        attribution.TrackAdRevenue(new AdRevenue("applovin", double.NaN, "USD", "a net", "unit", "Revive"));
        attribution.TrackPartnerSharing(enabled: true, "google_dma", new EventFields { ["eea"] = "0" });
        attribution.TrackMeasurementConsent(consented: false);

        var social = new LocalSocialNetwork();
        social.ActivateApp();
        social.LogAppEvent("ad_revenue_0_25_usd");
        social.LogPurchase(0.1m, "USD", new EventFields { ["placement"] = "Revive" });

        var events = new LocalEventAnalytics { CollectionEnabled = true };
        events.LogEvent("Start", new EventFields { ["level_name"] = "Level 5" });
        App.Host.Provide<IEventAnalytics>(events);
        // Constructing the reporter is enough for the exception below to reach the crashes record,
        // so the instance is not kept.
        _ = new LocalCrashReporter();
        Journal.Exception(new InvalidOperationException("Jammed"), "the reload");
        host.ExpectError("Jammed");

        // A plain object, unlike EventFields, has its property names turned to camel case: Count
        // becomes "count".
        var outside = new { Count = 2, Ratio = double.NaN, When = (DateTime?)null, Kind = AdType.Video };
        new LocalRecord("outside").Append("shape", outside);

        Assert.Equal(
            [
                """{"time":"2026-03-02T12:00:00Z","name":"start","data":{"builds":{"Android":"1.6.0","IOS":""},"reportsHealth":true,"customDimension":"HighEnd"}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"progression","data":{"status":"Start","levels":["Level_5"],"score":null}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"progression","data":{"status":"Fail","levels":["Level_5","ND"],"score":312}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"design","data":{"eventId":"Volume","value":"-Infinity"}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"design","data":{"eventId":"Volume","value":0.1}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"design","data":{"eventId":"Hardware","fields":{"text":"\u00E9 \u003Cb\u003E\u0026\u0027\u0022\n","whole":3,"real":0.1,"none":null,"flag":true}}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"ad","data":{"action":"RewardReceived","type":"MREC","sdkName":"a net","placement":""}}""",
                """{"time":"2026-03-02T12:00:00Z","name":"ad","data":{"action":99,"type":"Banner","sdkName":"","placement":"Revive"}}""",
            ],
            Lines("analytics")[..8]);
        // Only the first eight lines and the last are compared; the impression comes last because
        // the banner is shown after all direct calls to the kit.
        Assert.Equal(
            """{"time":"2026-03-02T12:00:00.0999996Z","name":"impression","data":{"format":"Banner","placement":"Menu","revenue":0.25}}""",
            Lines("analytics")[^1]);
        Assert.Equal(
            [
                """{"time":"2026-03-02T12:00:00.166666Z","name":"start","data":{"isSandbox":true,"session":{"user_cohort":"none"}}}""",
                """{"time":"2026-03-02T12:00:00.166666Z","name":"event","data":{"token":"ltv-0.1"}}""",
                """{"time":"2026-03-02T12:00:00.166666Z","name":"revenue","data":{"source":"applovin","amount":"NaN","currency":"USD","network":"a net","unit":"unit","placement":"Revive"}}""",
                """{"time":"2026-03-02T12:00:00.166666Z","name":"sharing","data":{"enabled":true,"partner":"google_dma","options":{"eea":"0"}}}""",
                """{"time":"2026-03-02T12:00:00.166666Z","name":"measurement","data":{"consented":false}}""",
            ],
            Lines("attribution"));
        Assert.Equal(
            [
                """{"time":"2026-03-02T12:00:00.166666Z","name":"activate","data":null}""",
                """{"time":"2026-03-02T12:00:00.166666Z","name":"ad_revenue_0_25_usd","data":null}""",
                """{"time":"2026-03-02T12:00:00.166666Z","name":"purchase","data":{"amount":0.1,"currency":"USD","parameters":{"placement":"Revive"}}}""",
            ],
            Lines("social"));
        Assert.Equal("""{"time":"2026-03-02T12:00:00.166666Z","name":"Start","data":{"level_name":"Level 5"}}""", Lines("events")[0]);
        // Only the beginning is compared, since the stack trace that follows depends on the build.
        Assert.StartsWith("""{"time":"2026-03-02T12:00:00.166666Z","name":"exception","data":{"message":"InvalidOperationException: Jammed [in the reload]","stackTrace":""", Lines("crashes")[0]);
        Assert.Equal(
            """{"time":"2026-03-02T12:00:00.166666Z","name":"shape","data":{"count":2,"ratio":"NaN","when":null,"kind":"Video"}}""",
            Lines("outside")[0]);

        static string[] Lines(string file) => File.ReadAllLines(new LocalRecord(file).Path);
    });

    [Fact]
    public void A_line_that_a_full_disk_cuts_short_is_taken_back_and_the_lines_after_it_are_whole()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        Launch.Fresh(host =>
        {
            var record = new LocalRecord("events");
            record.Append("before");
            // The next line holds 10,000 letters, so with 4,096 bytes left it can be written only
            // in part.
            disk.Fill(leaving: 4096);
            record.Append("cut", new EventFields { ["text"] = new string('x', 10_000) });
            // The failed write is logged and not thrown, so the caller goes on.
            Assert.Contains(host.Log, line => line.Message.StartsWith($"Unable to write {record.Path}", StringComparison.Ordinal));
            disk.MakeRoom();
            record.Append("after");

            // Had the fragment stayed, "after" would be joined to it on one line and the parse
            // would fail.
            var lines = File.ReadAllLines(record.Path);
            Assert.Equal(["before", "after"], lines.Select(line => JsonNode.Parse(line)!["name"]!.GetValue<string>()));
        }, disk);
    }
}
