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

    public string CohortId => DefaultCohortId;

    /// <summary>The number of finished levels, which is also the index of the next one.</summary>
    public int CurrentLevelProgression { get; private set; }

    public Currencies.CurrencyContainer CurrentCurrencies { get; private set; } = new();
    public int HealthKitAmount { get; private set; }
    public int ChestRoomKeysAmount { get; private set; }

    /// <summary>The player's choice. In a level, <see cref="CurrentWeapon"/> may be another.</summary>
    public Template<PlayerWeapon> CurrentEquippedWeapon { get; private set; } = null!;

    public string CurrentCharacterId { get; private set; } = "";
    public string CurrentOutfitId { get; private set; } = "";
    public string CurrentHatId { get; private set; } = "";

    public WeaponProgression CurrentWeaponProgression { get; private set; } = null!;
    public CustomizationProgression CurrentCustomizationProgression { get; private set; } = null!;
    public CharactersProgression CurrentCharactersProgression { get; private set; } = null!;

    /// <summary>Lasts until a level is won, so it survives a retry.</summary>
    public LevelBonus? CurrentBonus { get; private set; }

    public bool HaveLevelBonus => CurrentBonus is not null;
    public bool OnBoardingUpgradeFinished { get; private set; }
    public bool OnBoardingEquipFinished { get; private set; }
    public bool FacebookPopupDisplayed { get; private set; }

    /// <summary>Whether the daily calendar has been shown since launch. It is not saved.</summary>
    public bool DisplayedBonusCalendar { get; set; }

    public static CityProgression RetrieveCurrentProgression() => RetrieveProgressionAtLevel(Existing?.CurrentLevelProgression ?? 0);

    public static CityProgression RetrieveProgressionAtLevel(int levelProgression) =>
        CityDatabase.Instance.RetrieveCurrentProgression(IsValid() ? levelProgression : 0);

    public void IncrementLevelProgression()
    {
        CurrentLevelProgression++;
        SaveManager.TriggerSave(SaveFlags.LevelProgression);
    }

    /// <summary>Equips a weapon, locked or not. The sniper rifle belongs to its levels and is ignored.</summary>
    public void SetCurrentWeapon(string weaponName)
    {
        if (weaponName == SniperWeaponName || WeaponList.Instance.GetWeaponData(weaponName) is not { } data)
            return;

        CurrentEquippedWeapon = data.weaponPrefab;
        SaveManager.TriggerSave(SaveFlags.WeaponData);
    }

    /// <summary>Leaves the outfit and the hat to their own calls.</summary>
    public void SetCurrentCharacter(string characterId)
    {
        CurrentCharacterId = characterId;
        SaveManager.TriggerSave(SaveFlags.CharacterProgression);
    }

    public void SetCurrentHatId(string characterId, string hatId)
    {
        CurrentHatId = hatId;
        CurrentCharactersProgression.SetCharacterHat(characterId, hatId);
        SaveManager.TriggerSave(SaveFlags.CharacterProgression);
    }

    public void SetCurrentOutfit(string characterId, string outfitId)
    {
        CurrentOutfitId = outfitId;
        CurrentCharactersProgression.SetCharacterOutfit(characterId, outfitId);
        SaveManager.TriggerSave(SaveFlags.CharacterProgression);
    }

    public int GetCurrencyAmount(CurrencyType type) => CurrentCurrencies.GetValue(type);

    public bool CanPay(int cost, CurrencyType type) => CurrentCurrencies.CanPay(type, cost);

    /// <summary>Saves nothing: the caller saves the wallet together with what was bought.</summary>
    public bool Pay(int cost, CurrencyType type)
    {
        if (!CurrentCurrencies.Spend(type, cost))
            return false;

        OnCurrencyChanged?.Invoke(type, GetCurrencyAmount(type));
        return true;
    }

    public void AddCurrency(int amount, CurrencyType type)
    {
        var before = GetCurrencyAmount(type);
        CurrentCurrencies.Add(type, amount);
        OnCurrencyChanged?.Invoke(type, GetCurrencyAmount(type));
        if (type == CurrencyType.Dollars)
            OnMoneyChanged?.Invoke(before, GetCurrencyAmount(type));
        SaveManager.TriggerSaveCurrencies();
    }

    public void AddHealthKits(int amount)
    {
        HealthKitAmount += amount;
        SaveManager.TriggerSave(SaveFlags.ItemConsumables);
    }

    public bool ConsumeHealthKits(int amount)
    {
        if (HealthKitAmount < amount)
            return false;

        AddHealthKits(-amount);
        return true;
    }

    public void AddChestRoomKeys(int amount)
    {
        ChestRoomKeysAmount += amount;
        SaveManager.SetFlag(SaveManager.ValueType.ObtainedKey, true, triggerSave: false);
        SaveManager.TriggerSave(SaveFlags.ItemConsumables);
    }

    public bool ConsumeChestRoomKeys(int amount)
    {
        if (ChestRoomKeysAmount < amount)
            return false;

        ChestRoomKeysAmount -= amount;
        SaveManager.TriggerSave(SaveFlags.ItemConsumables);
        return true;
    }

    public void FinishedUpgradeOnboarding()
    {
        OnBoardingUpgradeFinished = true;
        SaveManager.TriggerSave(SaveFlags.OnBoarding);
    }

    public void FinishedEquipOnboarding()
    {
        OnBoardingEquipFinished = true;
        SaveManager.TriggerSave(SaveFlags.OnBoarding);
    }

    public void DisplayedFacebookPopup()
    {
        FacebookPopupDisplayed = true;
        SaveManager.TriggerSave(SaveFlags.FacebookPopup);
    }

    public void ApplyBonus(LevelBonus bonus) => CurrentBonus = bonus;

    public void ResetLevelBonus() => CurrentBonus = null;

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
