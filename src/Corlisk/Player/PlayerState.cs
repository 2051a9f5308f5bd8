using CurrencyType = Corlisk.Currencies.CurrencyType;
using SaveFlags = Corlisk.SaveManager.SaveFlags;

namespace Corlisk;

/// <summary>The player's profile: all that is owned and chosen. Every change but <see cref="Pay"/> saves itself.</summary>
public sealed partial class PlayerState : SingletonBehaviour<PlayerState>
{
    /// <summary>Start-up skips the wait for remote values when this key exists.</summary>
    public const string CohortIdSaveKey = "PLAYER_COHORT_ID_WeaponProgression";

    public const string DefaultCohortId = "Default";

    /// <summary>The dollars before, then the dollars after. Only income raises it.</summary>
    public static event Action<int, int>? OnMoneyChanged;

    /// <summary>A currency and its new amount.</summary>
    public static event Action<CurrencyType, int>? OnCurrencyChanged;

    /// <summary>
    /// The level count that a decided win reached without its level finishing: the mission was left, or the game was killed
    /// before the level's panels.
    /// </summary>
    public static event Action<int>? OnUnfinishedWinCounted;

    private Template<PlayerWeapon> currentWeapon = null!;
    private WeaponProgression currentWeaponProgression = null!;
    private string currentCharacterId = "";
    private string currentOutfitId = "";
    private string currentHatId = "";
    private CustomizationProgression currentCustomizationProgression = null!;
    private CharactersProgression currentCharactersProgression = null!;
    private int currentLevelProgression;
    private int healthKitAmount;
    private int chestRoomKeysAmount;
    private Currencies.CurrencyContainer currencies = new();
    private LevelBonus? currentBonus;
    private bool onBoardingUpgradeFinished;
    private bool onBoardingEquipFinished;
    private bool facebookPopupDisplayed;

    public string CohortId => DefaultCohortId;

    /// <summary>The number of finished levels, which is also the index of the next one.</summary>
    public int CurrentLevelProgression => currentLevelProgression;

    public Currencies.CurrencyContainer CurrentCurrencies => currencies;
    public int HealthKitAmount => healthKitAmount;
    public int ChestRoomKeysAmount => chestRoomKeysAmount;

    /// <summary>The player's choice. In a level, <see cref="CurrentWeapon"/> may be another.</summary>
    public Template<PlayerWeapon> CurrentEquippedWeapon => currentWeapon;

    public string CurrentCharacterId => currentCharacterId;
    public string CurrentOutfitId => currentOutfitId;
    public string CurrentHatId => currentHatId;

    public WeaponProgression CurrentWeaponProgression => currentWeaponProgression;
    public CustomizationProgression CurrentCustomizationProgression => currentCustomizationProgression;
    public CharactersProgression CurrentCharactersProgression => currentCharactersProgression;

    /// <summary>Lasts until a level is won, so it survives a retry.</summary>
    public LevelBonus? CurrentBonus => currentBonus;

    public bool HaveLevelBonus => currentBonus is not null;
    public bool OnBoardingUpgradeFinished => onBoardingUpgradeFinished;
    public bool OnBoardingEquipFinished => onBoardingEquipFinished;
    public bool FacebookPopupDisplayed => facebookPopupDisplayed;

    /// <summary>Whether the daily calendar has been shown since launch. It is not saved.</summary>
    public bool DisplayedBonusCalendar { get; set; }

    public static CityProgression RetrieveCurrentProgression() => RetrieveProgressionAtLevel(Existing?.CurrentLevelProgression ?? 0);

    public static CityProgression RetrieveProgressionAtLevel(int levelProgression) =>
        CityDatabase.Instance.RetrieveCurrentProgression(IsValid() ? levelProgression : 0);

    public void IncrementLevelProgression()
    {
        currentLevelProgression++;
        SaveManager.TriggerSave(SaveFlags.LevelProgression);
    }

    /// <summary>Equips a weapon, locked or not. The sniper rifle belongs to its levels and is ignored.</summary>
    public void SetCurrentWeapon(string weaponName)
    {
        if (weaponName == SniperWeaponName || WeaponList.Instance.GetWeaponData(weaponName) is not { } data)
            return;

        currentWeapon = data.weaponPrefab;
        SaveManager.TriggerSave(SaveFlags.WeaponData);
    }

    /// <summary>Leaves the outfit and the hat to their own calls.</summary>
    public void SetCurrentCharacter(string characterId)
    {
        currentCharacterId = characterId;
        SaveManager.TriggerSave(SaveFlags.CharacterProgression);
    }

    public void SetCurrentHatId(string characterId, string hatId)
    {
        currentHatId = hatId;
        currentCharactersProgression.SetCharacterHat(characterId, hatId);
        SaveManager.TriggerSave(SaveFlags.CharacterProgression);
    }

    public void SetCurrentOutfit(string characterId, string outfitId)
    {
        currentOutfitId = outfitId;
        currentCharactersProgression.SetCharacterOutfit(characterId, outfitId);
        SaveManager.TriggerSave(SaveFlags.CharacterProgression);
    }

    public int GetCurrencyAmount(CurrencyType type) => currencies.GetValue(type);

    public bool CanPay(int cost, CurrencyType type) => currencies.CanPay(type, cost);

    /// <summary>Saves nothing: the caller saves the wallet together with what was bought.</summary>
    public bool Pay(int cost, CurrencyType type)
    {
        if (!currencies.Spend(type, cost))
            return false;

        OnCurrencyChanged?.Invoke(type, GetCurrencyAmount(type));
        return true;
    }

    public void AddCurrency(int amount, CurrencyType type)
    {
        var before = GetCurrencyAmount(type);
        currencies.Add(type, amount);
        OnCurrencyChanged?.Invoke(type, GetCurrencyAmount(type));
        if (type == CurrencyType.Dollars)
            OnMoneyChanged?.Invoke(before, GetCurrencyAmount(type));
        SaveManager.TriggerSaveCurrencies();
    }

    /// <summary>A count beyond the largest stops there, as the wallet's amounts do.</summary>
    public void AddHealthKits(int amount)
    {
        healthKitAmount = int.CreateSaturating((long)healthKitAmount + amount);
        SaveManager.TriggerSave(SaveFlags.ItemConsumables);
    }

    public bool ConsumeHealthKits(int amount)
    {
        if (healthKitAmount < amount)
            return false;

        AddHealthKits(-amount);
        return true;
    }

    public void AddChestRoomKeys(int amount)
    {
        chestRoomKeysAmount += amount;
        SaveManager.SetFlag(SaveManager.ValueType.ObtainedKey, true, triggerSave: false);
        SaveManager.TriggerSave(SaveFlags.ItemConsumables);
    }

    public bool ConsumeChestRoomKeys(int amount)
    {
        if (chestRoomKeysAmount < amount)
            return false;

        chestRoomKeysAmount -= amount;
        SaveManager.TriggerSave(SaveFlags.ItemConsumables);
        return true;
    }

    public void FinishedUpgradeOnboarding()
    {
        onBoardingUpgradeFinished = true;
        SaveManager.TriggerSave(SaveFlags.OnBoarding);
    }

    public void FinishedEquipOnboarding()
    {
        onBoardingEquipFinished = true;
        SaveManager.TriggerSave(SaveFlags.OnBoarding);
    }

    public void DisplayedFacebookPopup()
    {
        facebookPopupDisplayed = true;
        SaveManager.TriggerSave(SaveFlags.FacebookPopup);
    }

    public void ApplyBonus(LevelBonus bonus) => currentBonus = bonus;

    public void ResetLevelBonus() => currentBonus = null;

    protected override void SingletonAwake()
    {
        LevelInstance.CreateLevelInstance += RegisterToLevelFinished;
        EquipWeaponOnboarding.OnEquipOnboardingFinished += FinishedEquipOnboarding;
        UpgradeOnboarding.OnUpgradeOnboardingFinished += FinishedUpgradeOnboarding;
        Game.Events.RegisterEvent(Game.Events.GamePostInitialize, LoadSavedData);
    }

    protected override void SingletonDestroy()
    {
        LevelInstance.CreateLevelInstance -= RegisterToLevelFinished;
        EquipWeaponOnboarding.OnEquipOnboardingFinished -= FinishedEquipOnboarding;
        UpgradeOnboarding.OnUpgradeOnboardingFinished -= FinishedUpgradeOnboarding;
        Game.Events.UnregisterEvent(Game.Events.GamePostInitialize, LoadSavedData);
    }

    private void RegisterToLevelFinished(LevelInstance levelInstance) =>
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.Finished, ResetLevelBonus);

    /// <summary>A boost bought for one level.</summary>
    public sealed class LevelBonus(int bonusValue, WeaponStats.StatType statType, float deathForce = 4)
    {
        /// <summary>What damage is multiplied by.</summary>
        public readonly int bonusValue = bonusValue;
        public readonly WeaponStats.StatType statType = statType;

        /// <summary>The push given to those killed while it lasts.</summary>
        public readonly float deathForce = deathForce;
    }
}
