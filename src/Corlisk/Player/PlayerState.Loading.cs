using SaveFlags = Corlisk.SaveManager.SaveFlags;

namespace Corlisk;

// Fills the profile, once, at the end of start-up.
public sealed partial class PlayerState
{
    /// <summary>The first version in which each hero has a level of its own.</summary>
    private const string HeroLevelsVersion = "1.6";

    public string startingCharacterId = "CH01";

    /// <summary>The wallet of a new player.</summary>
    public Dictionary<Currencies.CurrencyType, int> defaultValues = [];

    /// <summary>Until then the profile has no records, and nothing of it is saved.</summary>
    public bool IsLoaded { get; private set; }

    public void LoadSavedData()
    {
        var weapons = WeaponList.Instance;
        var characterIds = AvatarCustomizationDatabase.Instance.characterModelItems.Select(character => character.id);
        CurrentEquippedWeapon = weapons.GetStartingWeapon();
        CurrentCharacterId = startingCharacterId;
        CurrentWeaponProgression = new(weapons, CurrentEquippedWeapon.Prototype.weaponName, SniperWeaponName);
        CurrentCustomizationProgression = new();
        CurrentCharactersProgression = new(characterIds);

        if (SaveManager.FreshSave)
            FillStartingWallet();
        else
            Restore(SaveManager.LoadSavedData(weapons));

        weapons.BuildWeaponUnlockList();
        CurrentOutfitId = CurrentCharacter.outfitId;
        CurrentHatId = CurrentCharacter.hatId;
        IsLoaded = true;

        // Not the level count: its absence is what keeps a save fresh.
        SaveManager.TriggerSave(SaveFlags.Currencies | SaveFlags.CharacterProgression | SaveFlags.ItemConsumables);
    }

    /// <summary>The named weapon if the player owns it, and otherwise the starting one.</summary>
    public Template<PlayerWeapon> RetrieveWeapon(string weaponName) =>
        CurrentWeaponProgression.GetProgression(weaponName) is { isLocked: false }
            ? DataOf(weaponName).weaponPrefab
            : WeaponList.Instance.GetStartingWeapon();

    protected override void OnStart()
    {
        if (CurrentLevelProgression > 0)
            GameManager.Existing?.OverrideLastLevelIndex(CurrentLevelProgression);
    }

    private void FillStartingWallet()
    {
        foreach (var (type, amount) in defaultValues)
            CurrentCurrencies.SetValue(type, amount);
    }

    private void Restore(SaveManager.PlayerSavedData saved)
    {
        CurrentLevelProgression = saved.levelProgression;
        CurrentCurrencies = new(saved.currencies);
        HealthKitAmount = saved.GetConsumableCount(SaveManager.HealthKit);
        ChestRoomKeysAmount = saved.GetConsumableCount(SaveManager.Keys);
        OnBoardingEquipFinished = saved.tutorialsState.equipDone;
        OnBoardingUpgradeFinished = saved.tutorialsState.upgradeDone;
        FacebookPopupDisplayed = saved.facebookPopupState;
        RestoreWeapons(saved);
        RestoreCharacters(saved);
        Migrate(saved);
    }

    private void RestoreWeapons(SaveManager.PlayerSavedData saved)
    {
        foreach (var (name, level) in saved.weapons)
        {
            var record = CurrentWeaponProgression.GetProgression(name)!;
            record.Unlock();
            record.level = level;
        }

        CurrentEquippedWeapon = RetrieveWeapon(saved.equippedWeapon);
    }

    private void RestoreCharacters(SaveManager.PlayerSavedData saved)
    {
        foreach (var text in saved.serializedCustomizationItemProgression)
            CurrentCustomizationProgression.ApplySerializedData(text);
        foreach (var text in saved.serializedCharactersProgression)
            CurrentCharactersProgression.ApplySerializedData(text);

        if (saved.currentCharacterSelection is { Length: > 0 } selection)
        {
            CurrentCharacterId = CurrentCharactersProgression.GetCharacterProgression(selection)?.characterId
                ?? SaveManager.Drop(SaveManager.CharacterSelectionId, selection, startingCharacterId);
        }
    }

    private void Migrate(SaveManager.PlayerSavedData saved)
    {
        var age = SaveManager.CompareBuildVersionNumbers(saved.gameVersion, HeroLevelsVersion);
        if (age == SaveManager.VersionComparisonResult.Anterior && saved.characterStats.characterLevel is > 0 and var level)
            CurrentCharactersProgression.GetCharacterProgression(startingCharacterId)!.SetLevel(level);
    }
}
