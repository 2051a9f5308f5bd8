namespace Corlisk;

// Reads the profile back. Whatever cannot be used is dropped with a warning, and the rest is kept.
public static partial class SaveManager
{
    /// <summary>Far beyond any real play, and low enough that nothing computed from a level overflows.</summary>
    private const int HighestLevel = 1_000_000;

    /// <summary>What a weapon's key or the level count holds when it stands for nothing saved.</summary>
    private const int NotSaved = -1;

    public static PlayerSavedData LoadSavedData(WeaponList weaponList) => new()
    {
        gameVersion = ReadText(GameVersionId) ?? "0.0",
        levelProgression = GetLevelProgression(),
        characterStats = LoadCharacterStats(),
        currencies = LoadCurrencies(),
        serializedCustomizationItemProgression = LoadCustomization(),
        serializedCharactersProgression = LoadCharacters(),
        currentCharacterSelection = LoadCurrentCharacterSelection(),
        tutorialsState = LoadTutorialStatus(),
        facebookPopupState = LoadFacebookPopupStatus(),
        weapons = LoadWeapons(weaponList),
        consumables = LoadConsumable(),
        equippedWeapon = LoadEquippedWeapon(),
    };

    /// <summary>Says that a stored value is of no use, and gives what takes its place.</summary>
    internal static T Drop<T>(string what, object stored, T fallback)
    {
        Journal.Warning($"Unable to use the stored {what} (Dropped:{stored})");
        return fallback;
    }

    private static Currencies.CurrencyContainer LoadCurrencies()
    {
        var wallet = new Currencies.CurrencyContainer();
        foreach (var (type, _) in wallet.Values)
            wallet.SetValue(type, ReadCount(Currencies.GetId(type)) ?? 0);
        return wallet;
    }

    private static int GetLevelProgression() => ReadCount(LevelProgressionId, HighestLevel) ?? 0;

    private static PlayerSavedData.CharacterStats LoadCharacterStats() => new() { characterLevel = ReadCount(PlayerCharacterLevelId, HighestLevel) };

    private static string[] LoadCustomization() => RetrieveSerializedDataArray(CustomizationProgressionId);

    private static string[] LoadCharacters() => RetrieveSerializedDataArray(CharacterDataId);

    private static string LoadCurrentCharacterSelection() => ReadText(CharacterSelectionId) ?? "";

    private static PlayerSavedData.TutorialsState LoadTutorialStatus() => new()
    {
        upgradeDone = ReadCount(OnBoardingUpgrade) > 0,
        equipDone = ReadCount(OnBoardingEquip) > 0,
    };

    private static bool LoadFacebookPopupStatus() => ReadCount(FacebookPopup) > 0;

    private static string LoadEquippedWeapon() => ReadText(EquippedWeaponId) ?? "";

    /// <summary>Only the consumables that the player has some of; any other counts 0.</summary>
    private static Dictionary<string, int> LoadConsumable()
    {
        var held = new Dictionary<string, int>();
        foreach (var (name, key) in ConsumableKeyId)
        {
            if (ReadCount(key) is { } count && count > 0)
                held[name] = count;
        }

        return held;
    }

    /// <summary>A weapon whose level cannot be read is still owned, and starts again at level 1.</summary>
    private static PlayerSavedData.WeaponStat[] LoadWeapons(WeaponList weaponList) =>
    [
        .. weaponList.weaponDatas.Select(GetWeaponId)
            .Where(name => Preferences.Peek(name) is not (null or NotSaved))
            .Select(name => new PlayerSavedData.WeaponStat(name, ReadCount(name, HighestLevel) ?? 1)),
    ];

    private static string[] RetrieveSerializedDataArray(string identifier)
    {
        if (ReadText(identifier) is null)
            return [];

        var stored = new PrefsListString(identifier);
        stored.Release();
        return [.. stored.list];
    }

    /// <summary>A count out of its bounds gives way to the backup's, which is then stored, so that the next save keeps it.</summary>
    private static int? ReadCount(string key, int highest = int.MaxValue)
    {
        if (!Preferences.TryGet(key, out int count))
            return ReadNothing<int?>(key);
        if (count >= 0 && count <= highest)
            return count;
        if (!Preferences.TryGetKept(key, out int kept) || kept < 0 || kept > highest)
            return Drop<int?>(key, count, null);

        Journal.Warning($"Unable to use the stored {key} (Dropped:{count}): the backup's {kept} is used");
        Preferences.SetInt(key, kept);
        return kept;
    }

    private static string? ReadText(string key) => Preferences.TryGet<string>(key, out var text) ? text : ReadNothing<string?>(key);

    /// <summary>A key that holds nothing of the kind asked for: missing, or dropped with a warning.</summary>
    private static T? ReadNothing<T>(string key) => Preferences.Peek(key) is { } other ? Drop<T?>(key, other, default) : default;

    /// <summary>The profile as the store holds it.</summary>
    public sealed class PlayerSavedData
    {
        public required string gameVersion;
        public int levelProgression;
        public CharacterStats characterStats;
        public required Currencies.CurrencyContainer currencies;
        public required string[] serializedCustomizationItemProgression;
        public required string[] serializedCharactersProgression;
        public required string currentCharacterSelection;
        public TutorialsState tutorialsState;
        public bool facebookPopupState;
        public required WeaponStat[] weapons;
        public required Dictionary<string, int> consumables;
        public required string equippedWeapon;

        public int GetConsumableCount(string id) => consumables.GetValueOrDefault(id);

        public struct CharacterStats
        {
            /// <summary>The one hero level of saves before version 1.6, which later saves do not have.</summary>
            public int? characterLevel;
        }

        public struct TutorialsState
        {
            public bool upgradeDone;
            public bool equipDone;
        }

        /// <summary>An unlocked weapon.</summary>
        public readonly record struct WeaponStat(string Name, int Level);
    }
}
