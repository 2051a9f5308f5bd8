namespace Lumora;

/// <summary>The outside services. Each is whatever the host provides, or else a stand-in that stays on this machine.</summary>
public static class Vendors
{
    public static IDevice Device => App.Host.Service<IDevice>(() => new LocalDevice());

    public static INotificationCenter Notifications => App.Host.Service<INotificationCenter>(() => new LocalNotificationCenter());

    public static IStoreReview StoreReview => App.Host.Service<IStoreReview>(() => new LocalStoreReview());

    public static IConsentForms ConsentForms => App.Host.Service<IConsentForms>(() => new LocalConsentForms());

    public static IAnalyticsKit AnalyticsKit => App.Host.Service<IAnalyticsKit>(() => new LocalAnalyticsKit());

    public static IEventAnalytics EventAnalytics => App.Host.Service<IEventAnalytics>(() => new LocalEventAnalytics());

    public static ICrashReporter CrashReporter => App.Host.Service<ICrashReporter>(() => new LocalCrashReporter());

    public static IAdNetwork AdNetwork => App.Host.Service<IAdNetwork>(() => new LocalAdNetwork());

    public static IBiddingService Bidding => App.Host.Service<IBiddingService>(() => new LocalBidding());

    public static IAttributionService Attribution => App.Host.Service<IAttributionService>(() => new LocalAttribution());

    public static ISocialNetwork SocialNetwork => App.Host.Service<ISocialNetwork>(() => new LocalSocialNetwork());
}
