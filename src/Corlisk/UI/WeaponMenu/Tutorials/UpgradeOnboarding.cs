namespace Corlisk;

/// <summary>Teaches, once, how to upgrade the equipped weapon. It gives way to the equip tutorial.</summary>
public sealed class UpgradeOnboarding() : MenuTutorial(delay: 0.5f)
{
    /// <summary>The level count from which the tutorial may run.</summary>
    public int onboardingLevel;

    public Button upgradeButton = null!;

    public static event Action? OnUpgradeOnboardingFinished;

    protected override bool IsDue => PlayerState.Instance is { OnBoardingUpgradeFinished: false } player
        && !EquipWeaponOnboarding.IsOnboardingLevel()
        && player.CurrentLevelProgression >= onboardingLevel
        && !player.CurrentWeaponProgression.HaveUpgradedOnce()
        && player.GetWeaponUpgradeCost(WeaponMenu.EquippedWeaponName) < player.GetCurrencyAmount(Currencies.CurrencyType.Dollars);

    protected override Button[] LessonButtons() => [upgradeButton];

    protected override void OnLearned() => OnUpgradeOnboardingFinished?.Invoke();
}
