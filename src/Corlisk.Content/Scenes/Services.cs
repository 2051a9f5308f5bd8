using Lumora;
using Lumora.Mediation.ApplovinMax.AmazonWithMax;

namespace Corlisk.Content;

/// <summary>The boot scene's share of services: the publisher SDK, the framework's service managers and the ad overlay.</summary>
public static class Services
{
    /// <summary>The game brings its own managers for ads and notifications, which hold its policy and its schedule.</summary>
    public static void Add(GameAdsManager ads, GameNotifsManager notifications) => Construction.Run(() =>
    {
        FrameworkDebugInterfaceData.LoadInstance(new() { adsInterfaceTemplate = AdScreens.Overlay });
        DebugAdsDisplay.CreateIfMissing();

        // The level asks for the banner once play begins; until then it would cover the first level and the menu.
        ads.bannersEnabled = false;
        foreach (var manager in new Behaviour[] { new GameCohortManager(), new GameAnalyticsManager(), ads, notifications })
            new SceneObject(manager.GetType().Name).Add(manager);

        var core = new LMCore
        {
            DebugConsoleBuilder = SdkDebugScreen.Overlay,
            NoInternetPopup = SdkPopups.NoInternet,
            UpdateVersionPopup = SdkPopups.Update,
        };
        var sdk = LumoraTree.Build(core, ConsentScreens.All);
        new SceneObject(nameof(LMAmazonWithMax), sdk.Owner.Transform).Add(new LMAmazonWithMax());
        return sdk;
    });
}
