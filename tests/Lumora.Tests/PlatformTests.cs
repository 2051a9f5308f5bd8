namespace Lumora.Tests;

/// <summary>The branches that the desktop, which counts as an Android phone, never takes.</summary>
public sealed class PlatformTests
{
    /// <summary>
    /// The first two rows share one Platform value, so the model name alone must move the second to
    /// the fire ids. Its high-value unit stays that of Android.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "Pixel", "rewarded", "rewarded-high-value", "local-app")]
    [InlineData(Platform.Android, "Amazon KFMAWI", "fire-rewarded", "rewarded-high-value", "fire-app")]
    [InlineData(Platform.IOS, "Phone", "ios-rewarded", "ios-high-value", "ios-app")]
    public void Each_store_pays_with_its_own_ids(Platform platform, string model, string unit, string highValue, string biddingApp) =>
        Launch.Fresh(host =>
        {
            var ids = LMApplovinMaxSettings.settings!;
            // The blanks around the id must be gone by the time the unit is compared with
            // "ios-rewarded".
            ids.iOSRewardedAdUnitId = " ios-rewarded ";
            ids.amazonRewardedAdUnitId = "fire-rewarded";
            ids.AdditionalUnitIds.Add(new() { unitId = "ios-high-value", adType = LMAdType.Rewarded, platform = LMPlatform.IOS });
            LMAmazonSettings.settings!.iosAppID = "ios-app";
            LMAmazonSettings.settings.fireOSAppID = "fire-app";
            LMAnalyticsKitSettings.settings!.gameKeyIos = LMAnalyticsKitSettings.settings.secretKeyIos = "ios-key";
            RunOn(platform, model);
            Sdk.Start(host);

            // Order counts here: the store's main unit comes first and its additional high-value
            // unit second, with units of other platforms left out.
            var ready = LMMediationManager.Instance.AllAdUnits.Where(ad => ad.adType == LMAdType.Rewarded && ad.IsReady());
            Assert.Equal([unit, highValue], ready.Select(ad => ad.AdUnitId));
            Assert.Equal(biddingApp, LMAmazonSettings.settings.AppID);
            Assert.True(LMAnalyticsKit.Instance.IsInitialized && LMAmazonWithMax.Instance.IsInitialized && LMUserConsent.HasFullConsent);

            var answers = new List<bool>();
            LMMediation.ShowRewarded(answers.Add);
            host.Step(5);
            Assert.Equal([true], answers);
        });

    /// <summary>
    /// On the Pixel the build flag decides and the developer install does not. On the Fire model
    /// the result is false even with both set. On IOS only the developer install counts, and the
    /// editor is a test with neither.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "Pixel", true, false, true, "shared")]
    [InlineData(Platform.Android, "Pixel", false, true, false, "shared")]
    [InlineData(Platform.Android, "Fire HD", true, true, false, "shared")]
    [InlineData(Platform.IOS, "Phone", true, false, false, "own")]
    [InlineData(Platform.IOS, "Phone", false, true, true, "own")]
    [InlineData(Platform.Editor, "Desk", false, false, true, "")]
    public void The_platform_decides_what_is_a_test_build_and_where_consent_is_kept(
        Platform platform, string model, bool isTestBuild, bool isDeveloperInstall, bool isTest, string consent) => Launch.Fresh(host =>
    {
        // The same key gets a different value in each store, so the string that comes back tells
        // which one was read: "shared" on Android, "own" on IOS, and neither in the editor.
        RunOn(platform, model).SharedPreferences["IABTCF_TCString"] = "shared";
        Preferences.SetString("IABTCF_TCString", "own");
        LMBuildInfo.Instance.testEnvironment = isTestBuild;
        App.Host.IsDev = isDeveloperInstall;
        Sdk.Wake();

        Assert.Equal((isTest, consent), (LMBuildInfo.IsTestEnvironment(), LMCMPReader.GetTCFString()));
    });

    [Fact]
    public void An_editor_sends_no_events_asks_for_no_bids_and_takes_only_a_test_devices_values() => Launch.Fresh(host =>
    {
        // The entry for all devices is ignored, so IS_Trigger keeps its default of 2 rather than
        // 0, while the entry with a device_id brings First_IS_Level to 9.
        using var server = new LoopbackServer("""
            [{ "type": "CONFIG", "name": "all", "params": { "IS_Trigger": 0, "First_IS_Level": 1 } },
             { "type": "CONFIG", "name": "mine", "device_id": "desk", "params": { "First_IS_Level": 9 } }]
            """);
        Sdk.Settings.ApiAddress = server.Address;
        RunOn(Platform.Editor, "Desk");
        Sdk.Start(host);

        Assert.Equal((2, 9), (LMRemoteConfig.GetIntValue("IS_Trigger"), LMRemoteConfig.GetIntValue("First_IS_Level")));
        Assert.Equal(["mine"], LMRZRemoteConfig.Instance.CurrentCache.Select(node => node.Key));
        Assert.True(LumoraSDK.IsInitialized && LMMediation.IsRewardedReady);
        Assert.Empty(Sdk.Network.ExtraParameters);
        Assert.Empty(Sdk.Recorded("events"));
    });

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    public void After_refused_tracking_gdpr_is_asked_only_if_the_remote_values_say_so(int gdprFirst, int ifRefused, bool isAsked) =>
        Launch.Fresh(host =>
        {
            var asked = false;
            RunOn(Platform.IOS, "Phone");
            Sdk.Wake(("GdprBeforeAtt", gdprFirst), ("GdprIfAttRefused", ifRefused));
            // The tree starts in the frame after Wake, so the prompt is in the scene before
            // anything asks for it.
            new SceneObject("Prompt").Add<RefusedTracking>();
            // An update of the GDPR consent is the sign that the question was put; with both
            // remote values at 0 it must not come, yet consent must still complete.
            LMGDPRManager.Instance.Callbacks.OnConsentUpdated += _ => asked = true;
            host.RunUntil(() => LMUserConsent.IsComplete);

            Assert.Equal((isAsked, false), (asked, LMUserConsent.HasFullConsent));
            Assert.Equal((false, null), (Sdk.Network.HasUserConsent, Sdk.Network.UserId));
        });

    /// <summary>
    /// Returns the device so that a caller can also fill its SharedPreferences.
    /// </summary>
    private static LocalDevice RunOn(Platform platform, string model)
    {
        var device = new LocalDevice { Platform = platform, Info = new(model, "Handheld", "Phone", 4096, 0, 8, 0) };
        App.Host.Provide<IDevice>(device);
        return device;
    }

    private sealed class RefusedTracking : LMATTAbstract<RefusedTracking, LMDeviceATTSettings>
    {
        protected override string EventName => "Prompt";

        protected override string RemoteConfigKey => "Prompt";

        /// <summary>
        /// Answers within the call, so no frame passes between the request and the refusal.
        /// </summary>
        protected override void Request() => ATTAnswered(false);
    }
}
