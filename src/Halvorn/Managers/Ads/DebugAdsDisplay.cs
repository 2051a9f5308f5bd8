/*
 * Plays pretend ads on two panels and toggles a banner, reporting the end of an ad through a
 * callback. SingletonAwake collects the panels, hides them and registers the component as the
 * IAdScreen. ShowInterstitial and ShowRewarded write the placement and start Play, a routine that
 * advances a loading image frame by frame until time runs out or the exit button is clicked.
 * SetLayout decides which panel is visible.
 */
using Lumora;

namespace Halvorn;

/// <summary>Imitates ads on screen: a timed interstitial, a rewarded ad that can be left early, and a banner.</summary>
public sealed class DebugAdsDisplay : SingletonBehaviour<DebugAdsDisplay>, IAdScreen
{
    public SceneObject? content;
    public SceneObject interstitialPanel = null!;
    public Image? interstitialLoadingImage;
    public Label? interstitialPlacementId;
    public SceneObject rewardedPanel = null!;
    public Image? rewardedLoadingImage;
    public Button? rewardedExitButton;
    public Label? rewardedPlacementId;
    public SceneObject? bannerPanel;

    /// <summary>
    /// Indexed by AdType, so the order must match that enum; None, 2, matches no panel and hides
    /// both.
    /// </summary>
    private SceneObject[] panels = [];

    public enum AdType { Interstitial, Rewarded, None }

    public bool BannerEnabled { get; private set; }

    /// <summary>Makes the overlay from its authored template, unless it exists or has none.</summary>
    public static void CreateIfMissing()
    {
        if (!IsValid() && FrameworkDebugInterfaceData.Instance.AdsInterfaceTemplate is { } template)
            template.Copy().Owner.Name = "Generated_DebugAdsDisplay";
    }

    public void ShowInterstitial(Action? callback, string placement, float duration)
    {
        SetText(interstitialPlacementId, placement);
        StartRoutine(Play(AdType.Interstitial, interstitialLoadingImage, exitButton: null, duration, _ => callback?.Invoke()));
    }

    /// <summary>Answers true when the ad ran its full time, and false when the player left it.</summary>
    public void ShowRewarded(Action<bool>? callback, string placement, float duration)
    {
        SetText(rewardedPlacementId, placement);
        StartRoutine(Play(AdType.Rewarded, rewardedLoadingImage, rewardedExitButton, duration, callback));
    }

    public void ShowBanner(bool enabled) => SetBannerEnabled(enabled);

    public void SetBannerEnabled(bool enabled)
    {
        // Without a banner panel BannerEnabled stays false.
        if (bannerPanel is null)
            return;

        bannerPanel.SetActive(enabled);
        BannerEnabled = enabled;
    }

    public void SetLayout(AdType type)
    {
        foreach (var (index, panel) in panels.Index())
            panel.SetActive(index == (int)type);
    }

    public void SetEnable(bool enabled) => content?.SetActive(enabled);

    protected override void SingletonAwake()
    {
        // Must precede SetLayout, which would otherwise walk an empty array and hide nothing.
        panels = [interstitialPanel, rewardedPanel];
        SetLayout(AdType.None);
        SetBannerEnabled(false);
        App.Host.Provide<IAdScreen>(this);
    }

    private static void SetText(Label? label, string placement) => label?.Text = placement;

    private IEnumerator<Wait> Play(AdType type, Image? progress, Button? exitButton, float duration, Action<bool>? callback)
    {
        var exited = false;
        void Exit() => exited = true;

        exitButton?.Clicked += Exit;
        SetLayout(type);
        // Unscaled time keeps the ad running while the game's clock is slowed or stopped.
        for (var timer = new Timer(duration, false); !timer.IsOver && !exited; timer.Update(Time.UnscaledDelta))
        {
            progress?.FillAmount = timer.NormalizedElapsed;
            yield return Wait.Frame;
        }

        // The panel is hidden and the button released before the callback, so that a new ad
        // started from it keeps its layout and no old handler lingers.
        SetLayout(AdType.None);
        exitButton?.Clicked -= Exit;
        // A click in the last frame counts as leaving, even when the time is up too.
        callback?.Invoke(!exited);
    }
}
