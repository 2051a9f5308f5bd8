namespace Corlisk;

/// <summary>Teaches, once, how to equip the first weapon that playing has earned.</summary>
public sealed class EquipWeaponOnboarding() : MenuTutorial(delay: 1)
{
    public WeaponMenu weaponMenu = null!;
    public Button equipWeaponButton = null!;
    public MenuSelectionButton weaponMenuSelectButton = null!;

    /// <summary>The weapon to equip, found when the tutorial starts.</summary>
    private WeaponButtonDisplay? buttonDisplay;

    public static event Action? OnEquipOnboardingFinished;

    protected override bool IsDue => IsOnboardingLevel();

    protected override MenuSelectionButton WeaponTab => weaponMenuSelectButton;

    private static string WeaponName => WeaponList.Instance.GetFirstUnlockedWeaponName();

    private static bool IsUnlearned => !PlayerState.Instance.OnBoardingEquipFinished
        && PlayerState.Instance.CurrentWeaponProgression.GetProgression(WeaponName) is { isLocked: false };

    public static bool IsOnboardingLevel() => IsUnlearned && WeaponMenu.EquippedWeaponName != WeaponName;

    /// <summary>The weapon was chosen: on to its equip button.</summary>
    public void EquipTutorial() => Finish(EquipTutorial);

    /// <summary>It was equipped, which is the lesson; the rest leads back to the map.</summary>
    public void BackToMap()
    {
        OnEquipOnboardingFinished?.Invoke();
        Finish(BackToMap);
    }

    /// <summary>The map is open again: on to play.</summary>
    public void BackToPlay() => Finish(BackToPlay);

    protected override void OnWake()
    {
        // Whoever holds the weapon already has nothing to learn, and no equip button to point at.
        if (IsUnlearned && !IsDue)
            OnEquipOnboardingFinished?.Invoke();

        base.OnWake();
    }

    protected override Step[] Lesson()
    {
        buttonDisplay = IsDue ? weaponMenu.GetWeaponButton(WeaponName) : null;
        return buttonDisplay is null
            ? []
            : [new(buttonDisplay.Button, EquipTutorial), new(equipWeaponButton, BackToMap), new(mapButton, BackToPlay), new(playButton, DestroyPointingHand)];
    }
}
