namespace Lumora;

/// <summary>
/// The SDK as a boot scene holds it: one object with every module under the core. Header bidding is not among them: it takes
/// part only when the game's own scene adds it under the same root.
/// </summary>
public static class LumoraTree
{
    /// <summary>Every module wakes before any starts.</summary>
    /// <param name="core">The core, with the templates of its tools.</param>
    /// <param name="gdprWindows">The publisher's consent windows.</param>
    public static LMCore Build(LMCore core, params IEnumerable<Template<LMGDPRDisplayAbstract>> gdprWindows) => Construction.Run(() =>
    {
        // The order is that of starting, for modules that share a trigger: cached remote values must come first.
        Behaviour[] modules =
        [
            new LMRemoteConfigManager(), new LMRZRemoteConfig(),
            new LMUserConsentManager(), new LMGDPRManager(), new LMGoogleUMP(), new LMCustomGDPR { gdprWindows = [.. gdprWindows] },
            new LMATTPrePopupManager(), new LMATTManager(), new LMDeviceATT(),
            new LMAnalyticsManager(), new LMAnalyticsKit(), new LMFireBase(), new LMFirebaseCustomAdImpression(),
            new LMMMPManager(), new LMAdjust(), new LMAdjustLtvTracker(), new LMFacebook(), new LMFacebookLtvTracker(),
            new LMNotificationManager(), new LMDeviceNotifs(),
            new LMInAppReviewManager(), new LMGoogleInAppReview(), new LMIOSInAppReview(),
            new LMMediationManager(), new LMMax(),
            new LMPlaytimeMeasurement(),
        ];

        var root = new SceneObject("Lumora");
        root.Add<LMPersistentObject>();
        foreach (var module in modules)
            new SceneObject(module.GetType().Name, root.Transform).Add(module);
        return root.Add(core);
    });
}
