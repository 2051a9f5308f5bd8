/*
 * Stands between a level's Waiting state and its Playing state. Level_OnWait either opens the
 * offer or goes straight to ExitPanel, and both buttons that end the offer lead there too, so
 * ExitPanel is the one place that requests Playing. An accepted offer plays an ad, applies the
 * bonus once it is watched, and then shows a confirmation or leaves.
 */
namespace Corlisk;

/// <summary>Starts the waiting level; before every sixth one it first offers more damage for an ad.</summary>
public sealed class PowerBonusPanel : Behaviour
{
    private const string Placement = "LevelPowerBonus";
    private const int LevelsBetweenOffers = 6;
    private const float DeathForce = 4;

    public Image icon = null!;
    public Label title = null!;
    public Button takeButton = null!;
    public Button exitButton = null!;
    public RectTransform content = null!;

    /// <summary>Seconds before the offer can be declined.</summary>
    public float durationDisplayExitButton = 3;

    public int damageMultiplicator = 2;
    public Button validationButton = null!;
    public UIAnimator? animator;
    public string obtainBonusAnimationId = "";
    public string obtainBonusAudioEvent = "Sfx_UI_PowerBonusPanel_ObtainBonus";

    public void SetEnabled(bool enabled) => content.Owner.SetActive(enabled);

    public void DisplayBonus(PowerBonus bonus) => (icon.Sprite, title.Text) = (bonus.Icon, bonus.Name);

    protected override void OnWake() => LevelInstance.RegisterStateEvent(LevelInstance.LevelState.Waiting, Level_OnWait);

    /// <summary>
    /// Undoes the registration in OnWake, so that a destroyed panel is not called when a later
    /// level waits.
    /// </summary>
    protected override void OnDestroy() => LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.Waiting, Level_OnWait);

    private void Level_OnWait()
    {
        // A remainder of 1 picks levels 1, 7, 13 and so on. Without a PlayerState the left side is
        // null, which does not equal 1, so play starts with no offer.
        if (PlayerState.Existing?.CurrentLevelProgression % LevelsBetweenOffers == 1)
            Initialize();
        else
            ExitPanel();
    }

    private void Initialize()
    {
        SetEnabled(true);
        takeButton.Clicked += TakeBonus;
        exitButton.Clicked += ExitPanel;
        validationButton.Clicked += ExitPanel;
        StartRoutine(ShowExitLater());
        RewardedAd.Suggest(Placement);
    }

    private IEnumerator<Wait> ShowExitLater()
    {
        exitButton.Owner.SetActive(false);
        yield return Wait.Seconds(durationDisplayExitButton);
        // If the ad was finished during the wait, the validation button is already up and the exit
        // button stays hidden. With the default 3 seconds, a bonus obtained after 2 is not
        // followed by a second way out.
        exitButton.Owner.SetActive(!validationButton.Owner.ActiveSelf);
    }

    private void TakeBonus() => RewardedAd.Play(Placement, () =>
    {
        // Applied before the panel can exit, so the bonus is in place when Playing is requested.
        ApplyBonus();
        takeButton.Owner.SetActive(false);
        if (GameAdsManager.IsValid())
            ShowObtained();
        else
            ExitPanel();
    });

    private void ApplyBonus()
    {
        PlayerState.Instance.ApplyBonus(new PlayerState.LevelBonus(damageMultiplicator, WeaponStats.StatType.Damage, DeathForce));
        Sfx.PlayOn(obtainBonusAudioEvent, Transform);
    }

    private void ShowObtained()
    {
        exitButton.Owner.SetActive(false);
        // ShowExitLater reads this button's active state to tell that the bonus has been taken.
        validationButton.Owner.SetActive(true);
        animator?.PlayAnimationQueud(obtainBonusAnimationId);
    }

    private void ExitPanel()
    {
        // Also reached when nothing was offered, so it hides content that may never have been
        // opened. Without a level instance no state is requested.
        SetEnabled(false);
        LevelInstance.Existing?.RequestState(LevelInstance.LevelState.Playing);
    }

    /// <summary>What the offer shows.</summary>
    public sealed record PowerBonus(string Name, Sprite Icon);
}
