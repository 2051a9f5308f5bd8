/*
 * Defines what an ad back end must offer GameAdsManager and how it answers. Calls go down through
 * the abstract methods; results come back through delegate properties, which Create points at the
 * manager's Event_ methods. Create therefore has to run before Initialize or any load or play, as
 * the notices are null until then. DefaultAdsHandler raises them with a null check, so unbound
 * ones are passed over in silence.
 */
namespace Halvorn;

public partial class GameAdsManager
{
    /// <summary>An advertising back end, which reports to the manager through the notices that <see cref="Create"/> binds.</summary>
    public abstract class AdsHandler : ManagerModules.ManagerHandler
    {
        public GameAdsManager? AdsManager { get; private set; }

        public Action? OnInitialized { get; set; }

        public Action? OnBannerLoadSuccess { get; set; }

        public Action? OnBannerLoadFail { get; set; }

        public Action? OnInterstitialLoadSuccess { get; set; }

        public Action? OnInterstitialLoadFail { get; set; }

        public Action? OnInterstitialStart { get; set; }

        /// <summary>The requested interstitial will never show: neither a start nor an end follows.</summary>
        public Action? OnInterstitialShowFail { get; set; }

        public Action? OnInterstitialEnd { get; set; }

        public Action? OnRewardedLoadSuccess { get; set; }

        public Action? OnRewardedLoadFail { get; set; }

        public Action? OnRewardedStart { get; set; }

        /// <summary>
        /// DefaultAdsHandler passes true when the ad ran its full time, and false when the player
        /// left it.
        /// </summary>
        public Action<bool>? OnRewardedEnd { get; set; }

        public abstract bool IsAvailable { get; }

        /// <summary>The back end loads ads by itself, so the manager never loads before it plays.</summary>
        public abstract bool AutomaticLoadAds { get; }

        /// <summary>
        /// Assigns rather than adds: a second call rebinds the notices to the new manager, and a
        /// delegate set on one of them beforehand is lost.
        /// </summary>
        public void Create(GameAdsManager manager)
        {
            AdsManager = manager;
            OnInitialized = manager.Event_OnInitialize;
            OnBannerLoadSuccess = manager.Event_OnBannerLoadSuccess;
            OnBannerLoadFail = manager.Event_OnBannerLoadFail;
            OnInterstitialLoadSuccess = manager.Event_InterstitialLoadSuccess;
            OnInterstitialLoadFail = manager.Event_InterstitialLoadFail;
            OnInterstitialStart = manager.Event_InterstitialStarted;
            OnInterstitialShowFail = manager.Event_InterstitialShowFail;
            OnInterstitialEnd = manager.Event_InterstitialFinished;
            OnRewardedLoadSuccess = manager.Event_RewardedLoadSuccess;
            OnRewardedLoadFail = manager.Event_RewardedLoadFail;
            OnRewardedStart = manager.Event_RewardedStarted;
            OnRewardedEnd = manager.Event_RewardedFinished;
        }

        public abstract bool IsInterstitialReady();

        public abstract bool IsRewardedReady();

        public abstract void Initialize();

        /// <summary>
        /// Does nothing unless a back end overrides it.
        /// </summary>
        public virtual void UpdateAdsStatus(bool enabled) { }

        /// <summary>
        /// DefaultAdsHandler raises the start notice first and the end notice once the ad is over,
        /// possibly both before returning.
        /// </summary>
        public abstract void PlayInterstitial(string placement);

        public abstract void PlayRewarded(string placement);

        public abstract void LoadRewarded();

        public abstract void LoadInterstitial();

        public abstract void ShowBanner();

        public abstract void HideBanner();
    }
}
