namespace Corlisk;

/// <summary>After a death, offers a revive for an ad, and failing that a restart or the way out.</summary>
public sealed class GameOverPanel : Behaviour
{
    public RectTransform revivePopupWindow = null!;
    public RectTransform restartPopupWindow = null!;
    public Button reviveButton = null!;
    public Button skipButton = null!;
    public Button exitButton = null!;
    public Button restartButton = null!;

    /// <summary>Real seconds between the death and the panel.</summary>
    public float openDelay = 2;

    public float popupOpenAnimationDuration = 0.8f;
    public SceneObject content = null!;

    private RectTransform? currentOpennedPopup;

    public void Open()
    {
        SetEnabled(true);
        // As in the pause, the first level has no way out but its end: it alone teaches how to shoot, and leaving it
        // would skip it for good once the next level is won.
        exitButton.Owner.SetActive(GameManager.Existing is not { IsOnboardingLevel: true });
        OpenPopup(revivePopupWindow);
    }

    public void SetEnabled(bool enabled) => content.SetActive(enabled);

    public void OpenPopup(RectTransform popup)
    {
        currentOpennedPopup?.Owner.SetActive(false);
        currentOpennedPopup = popup;
        StopAllRoutines();
        StartRoutine(Grow(popup));
    }

    protected override void OnWake()
    {
        reviveButton.Clicked += Revive_OnClick;
        skipButton.Clicked += () => OpenPopup(restartPopupWindow);
        restartButton.Clicked += () => GameManager.Existing?.ReloadCurrentLevel();
        exitButton.Clicked += Leave;
        PlayerHealth.OnPlayerDeath += Player_OnDeath;
        revivePopupWindow.Owner.SetActive(false);
        restartPopupWindow.Owner.SetActive(false);
        SetEnabled(false);
    }

    protected override void OnDestroy() => PlayerHealth.OnPlayerDeath -= Player_OnDeath;

    private static void Leave()
    {
        // Without this mark the map would take the return for a win.
        GameManager.Existing?.SetStateData(new GameManager.SpecificStateData { unfinishedLevel = true });
        GameManager.Existing?.LoadMainMenu();
    }

    private void Player_OnDeath() => StartRoutine(OpenAfterDelay());

    private IEnumerator<Wait> OpenAfterDelay()
    {
        yield return Wait.RealSeconds(openDelay);
        TimescaleManager.ResetTimescale();
        RewardedAd.Suggest("Revive");
        Open();
    }

    /// <summary>Shows the popup a frame after it is shrunk to nothing, and bounces it back to the scale it had.</summary>
    private IEnumerator<Wait> Grow(RectTransform popup)
    {
        var scale = popup.LocalScale;
        popup.LocalScale = Vector3.Zero;
        yield return Wait.Frame;
        popup.Owner.SetActive(true);
        var timer = new Timer(popupOpenAnimationDuration, loop: false);
        while (!timer.IsOver)
        {
            yield return Wait.Frame;
            timer.Update(Time.Delta);
            popup.LocalScale = Interpolation.Interpolate(Vector3.Zero, scale, timer.NormalizedElapsed, InterpolationType.OutBounce);
        }
    }

    private void Revive_OnClick()
    {
        RewardedAd.Play("Revive", RevivePlayer);
        // Where no ad pays for it, there is only one revive.
        reviveButton.Owner.SetActive(GameAdsManager.IsValid());
    }

    private void RevivePlayer()
    {
        Scenes.Find<PlayerHealth>()?.Revive();
        SetEnabled(false);
    }
}
