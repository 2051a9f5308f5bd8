namespace Corlisk;

/// <summary>The save schema: which preference keys hold the profile. Callers change the profile, then name the parts to save.</summary>
public static partial class SaveManager
{
    public const string EquippedWeaponId = "WEAPON_EQUIPPED";
    public const string LevelProgressionId = "PROGRESSION_LEVELCOUNT";
    public const string OnBoardingUpgrade = "TUTORIAL_UPGRADE";
    public const string OnBoardingEquip = "TUTORIAL_EQUIP";
    public const string GameVersionId = "CORLISK_VERSION";
    public const string FacebookPopup = "FACEBOOK_POPUP";
    public const string CustomizationProgressionId = "PROGRESSION_CUSTOMIZATION";
    public const string CharacterDataId = "PROGRESSION_CHARACTERDATA";
    public const string CharacterSelectionId = "CHARACTER_SELECTION";

    /// <summary>The one hero level of saves before version 1.6. It is only read.</summary>
    public const string PlayerCharacterLevelId = "PROGRESSION_CHARACTERLEVEL";

    internal const string HealthKit = "HealthKit";
    internal const string Keys = "Keys";

    public static readonly IReadOnlyDictionary<string, string> ConsumableKeyId = new Dictionary<string, string>
    {
        [HealthKit] = "CONSUMABLE_HEALTHKIT_COUNT",
        [Keys] = "CONSUMABLE_KEYS_COUNT",
    };

    [Flags]
    public enum SaveFlags
    {
        LevelProgression = 1,
        WeaponData = 2,
        CharacterStats = 4,
        ItemConsumables = 8,
        CustomizationProgression = 32,
        CharacterProgression = 64,
        Currencies = 256,
        OnBoarding = 4096,
        FacebookPopup = 8192,
        All = int.MaxValue,
    }

    /// <summary>The names are part of the stored keys, so the third keeps its misspelling.</summary>
    public enum ValueType { KeyLastLevelShot, KeyLastLevelSaw, ChestRoomLevelOpenned, ObtainedKey }

    public enum VersionComparisonResult { Equal, Anterior, Superior }

    /// <summary>
    /// True until the level count has been stored, whatever else is; a count of -1 is no count. A count that is not a number
    /// is dropped when the profile loads, so that the rest of a save that is not fresh is kept.
    /// </summary>
    public static bool FreshSave => Preferences.Peek(LevelProgressionId) is null or NotSaved;

    /// <summary>A profile that has not loaded yet holds only zeros, which must never reach the store.</summary>
    private static PlayerState? LoadedProfile => PlayerState.Existing is { IsLoaded: true } player ? player : null;

    public static void TriggerSave(SaveFlags flags)
    {
        if (LoadedProfile is not { } player)
            return;

        SaveVerion();
        if (flags.HasFlag(SaveFlags.Currencies))
            SaveCurrencies(player.CurrentCurrencies);
        if (flags.HasFlag(SaveFlags.LevelProgression))
            SaveLevelProgression(player.CurrentLevelProgression);
        if (flags.HasFlag(SaveFlags.ItemConsumables))
            SavePlayerConsumables(player);
        if (flags.HasFlag(SaveFlags.WeaponData))
        {
            SaveWeaponData(player.CurrentWeaponProgression);
            SaveEquippedWeapon(player.CurrentEquippedWeapon.Prototype);
        }

        if (flags.HasFlag(SaveFlags.CustomizationProgression))
            SaveCustomization(player.CurrentCustomizationProgression);
        if (flags.HasFlag(SaveFlags.CharacterProgression))
            SaveCharacters(player.CurrentCharactersProgression, player.CurrentCharacterId);
        if (flags.HasFlag(SaveFlags.OnBoarding))
        {
            SaveTutorialStep(player.OnBoardingUpgradeFinished, OnBoardingUpgrade);
            SaveTutorialStep(player.OnBoardingEquipFinished, OnBoardingEquip);
        }

        if (flags.HasFlag(SaveFlags.FacebookPopup))
            SaveFacebookPopupDisplay(player.FacebookPopupDisplayed, FacebookPopup);
        Preferences.Flush();
    }

    public static void TriggerSaveAll() => TriggerSave(SaveFlags.All);

    public static void TriggerSaveCurrencies() => TriggerSave(SaveFlags.Currencies);

    /// <param name="levelIncrementOffset">Stores one level more than the profile has counted yet.</param>
    public static void TriggerSaveProgression(bool levelIncrementOffset)
    {
        if (LoadedProfile is not { } player)
            return;

        SaveLevelProgression(player.CurrentLevelProgression + (levelIncrementOffset ? 1 : 0));
        Preferences.Flush();
    }

    public static string RetrieveFlagName(ValueType flag) => $"FLAG_{flag}";

    public static void SetFlag(ValueType flagType, bool enabled, bool triggerSave) => SetFlag(flagType, enabled ? 1 : 0, triggerSave);

    public static void SetFlag(ValueType flagType, int value, bool triggerSave)
    {
        Preferences.SetInt(RetrieveFlagName(flagType), value);
        if (triggerSave)
            Preferences.Flush();
    }

    public static bool GetFlagValueBool(ValueType flagType, bool defaultValue) => GetFlagValueInt(flagType, defaultValue ? 1 : 0) == 1;

    public static int GetFlagValueInt(ValueType flagType, int defaultValue) => Preferences.GetInt(RetrieveFlagName(flagType), defaultValue);

    public static string GetShopItemSaveId(string? item) => string.IsNullOrEmpty(item) ? "" : $"SHOPCOOLDOWN_{item}_DATA";

    public static string GetShopOfferSaveId(string? id) => string.IsNullOrEmpty(id) ? "" : $"SHOPOFFER_{id}_DATE";

    /// <summary>Pieces that are not numbers are left out, and a first version that is only shorter counts as equal.</summary>
    public static VersionComparisonResult CompareBuildVersionNumbers(string first, string second)
    {
        var (mine, theirs) = (NumbersOf(first), NumbersOf(second));
        foreach (var (a, b) in mine.Zip(theirs))
        {
            if (a != b)
                return a < b ? VersionComparisonResult.Anterior : VersionComparisonResult.Superior;
        }

        return mine.Length > theirs.Length ? VersionComparisonResult.Superior : VersionComparisonResult.Equal;
    }

    private static int[] NumbersOf(string version) => [.. version.Split('.').Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    /// <summary>Every form gives the weapon's name, which is the key of its level.</summary>
    public static string GetWeaponId(WeaponList.WeaponData data) => data.WeaponName;

    public static string GetWeaponId(WeaponProgression.Progression record) => record.weaponName;

    public static string GetWeaponId(PlayerWeapon weapon) => weapon.weaponName;

    private static void SaveVerion() => Preferences.SetString(GameVersionId, App.Version);

    private static void SaveLevelProgression(int progression) => Preferences.SetInt(LevelProgressionId, progression);

    private static void SaveCurrencies(Currencies.CurrencyContainer currencies)
    {
        foreach (var (type, amount) in currencies.Values)
            Preferences.SetInt(Currencies.GetId(type), amount);
    }

    private static void SavePlayerConsumables(PlayerState state) =>
        SaveConsumables([new(HealthKit, state.HealthKitAmount), new(Keys, state.ChestRoomKeysAmount)]);

    /// <summary>A consumable is stored only under a key of its own; any other is left out of the save.</summary>
    private static void SaveConsumables(IEnumerable<KeyValuePair<string, int>> items)
    {
        foreach (var (name, count) in items)
        {
            if (ConsumableKeyId.TryGetValue(name, out var key))
                Preferences.SetInt(key, count);
            else
                Journal.Error($"Unable to save item {name} (UnknownKey)");
        }
    }

    /// <summary>A weapon's key is its name, and having one is what makes it unlocked.</summary>
    private static void SaveWeaponData(WeaponProgression progression)
    {
        foreach (var record in progression.Progressions.Where(record => !record.isLocked))
            Preferences.SetInt(GetWeaponId(record), record.level);
    }

    private static void SaveEquippedWeapon(PlayerWeapon weapon) => Preferences.SetString(EquippedWeaponId, GetWeaponId(weapon));

    private static void SaveCustomization(CustomizationProgression progression) =>
        SaveSerializableObjectsArray(progression.Progression, CustomizationProgressionId);

    private static void SaveCharacters(CharactersProgression progression, string characterSelection)
    {
        SaveSerializableObjectsArray(progression.CharacterLevels, CharacterDataId);
        Preferences.SetString(CharacterSelectionId, characterSelection);
    }

    private static void SaveTutorialStep(bool step, string id) => SaveOnceDone(step, id);

    private static void SaveFacebookPopupDisplay(bool displayedOnce, string id) => SaveOnceDone(displayedOnce, id);

    /// <summary>A done step is stored as 1, and one not yet done is never stored, so that a step once done stays done.</summary>
    private static void SaveOnceDone(bool isDone, string id)
    {
        if (isDone)
            Preferences.SetInt(id, 1);
    }

    private static void SaveSerializableObjectsArray(IEnumerable<ISerializableObject> array, string identifier)
    {
        var stored = new PrefsListString(identifier) { list = [.. array.Select(record => record.Serialize())] };
        stored.Apply();
        stored.Release();
    }
}
