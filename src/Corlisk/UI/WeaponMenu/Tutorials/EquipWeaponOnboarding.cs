namespace Corlisk;

/// <summary>Teaches, once, how to equip the first weapon that playing has earned.</summary>
public sealed class EquipWeaponOnboarding() : MenuTutorial(delay: 1)
{
    public WeaponMenu weaponMenu = null!;
    public Button equipWeaponButton = null!;

    public static event Action? OnEquipOnboardingFinished;

    protected override bool IsDue => IsOnboardingLevel();

    private static string WeaponName => WeaponList.Instance.GetFirstUnlockedWeaponName();

    private static bool IsUnlearned => !PlayerState.Instance.OnBoardingEquipFinished
        && PlayerState.Instance.CurrentWeaponProgression.GetProgression(WeaponName) is { isLocked: false };

    public static bool IsOnboardingLevel() => IsUnlearned && WeaponMenu.EquippedWeaponName != WeaponName;

    protected override void OnWake()
    {
        // Whoever holds the weapon already has nothing to learn, and no equip button to point at.
        if (IsUnlearned && !IsDue)
            OnLearned();

        base.OnWake();
    }

    protected override Button[] LessonButtons() =>
        IsDue && weaponMenu.GetWeaponButton(WeaponName) is { } display ? [display.Button, equipWeaponButton] : [];

    protected override void OnLearned() => OnEquipOnboardingFinished?.Invoke();
}
