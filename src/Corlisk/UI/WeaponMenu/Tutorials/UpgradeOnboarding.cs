namespace Corlisk;

/// <summary>Teaches, once, how to upgrade the equipped weapon. It gives way to the equip tutorial.</summary>
public sealed class UpgradeOnboarding() : MenuTutorial(delay: 0.5f)
{
    /// <summary>The level count from which the tutorial may run.</summary>
    public int onboardingLevel;

    public Button upgradeButton = null!;
    public MenuSelectionButton menuWeaponSelectButton = null!;

    public static event Action? OnUpgradeOnboardingFinished;

    protected override bool IsDue => PlayerState.Instance is { OnBoardingUpgradeFinished: false } player
        && !IsEquipOnboardingLevel()
        && player.CurrentLevelProgression >= onboardingLevel
        && !player.CurrentWeaponProgression.HaveUpgradedOnce()
        && player.GetWeaponUpgradeCost(WeaponMenu.EquippedWeaponName) < player.GetCurrencyAmount(Currencies.CurrencyType.Dollars);

    protected override MenuSelectionButton WeaponTab => menuWeaponSelectButton;

    /// <summary>The equip tutorial is due in this visit, and goes first.</summary>
    public bool IsEquipOnboardingLevel() => EquipWeaponOnboarding.IsOnboardingLevel();

    /// <summary>The weapon was upgraded, which is the lesson; the rest leads back to the map.</summary>
    public void BackToPlayMenuOnboarding()
    {
        OnUpgradeOnboardingFinished?.Invoke();
        Finish(BackToPlayMenuOnboarding);
    }

    /// <summary>The map is open again: on to play.</summary>
    public void BackToLevel() => Finish(BackToLevel);

    protected override Step[] Lesson() =>
        [new(upgradeButton, BackToPlayMenuOnboarding), new(mapButton, BackToLevel), new(playButton, DestroyPointingHand)];
}
