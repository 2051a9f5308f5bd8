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
        currentWeapon = weapons.GetStartingWeapon();
        currentCharacterId = startingCharacterId;
        currentWeaponProgression = new(weapons, currentWeapon.Prototype.weaponName, SniperWeaponName);
        currentCustomizationProgression = new();
        currentCharactersProgression = new(characterIds);

        var collected = false;
        if (SaveManager.FreshSave)
            FillStartingWallet();
        else
        {
            Restore(SaveManager.LoadSavedData(weapons));
            collected = CollectUnpaidWin();
        }

        weapons.BuildWeaponUnlockList();
        currentOutfitId = CurrentCharacter.outfitId;
        currentHatId = CurrentCharacter.hatId;
        IsLoaded = true;

        // Not the level count: its absence is what keeps a save fresh.
        var saved = SaveFlags.Currencies | SaveFlags.CharacterProgression | SaveFlags.ItemConsumables;
        SaveManager.TriggerSave(collected ? saved | SaveFlags.LevelProgression | SaveFlags.WeaponData : saved);
    }

    /// <summary>The named weapon if the player owns it, and otherwise the starting one.</summary>
    public Template<PlayerWeapon> RetrieveWeapon(string weaponName) =>
        currentWeaponProgression.GetProgression(weaponName) is { isLocked: false }
            ? DataOf(weaponName).weaponPrefab
            : WeaponList.Instance.GetStartingWeapon();

    protected override void OnStart()
    {
        if (currentLevelProgression > 0)
            GameManager.Existing?.OverrideLastLevelIndex(currentLevelProgression);
    }

    private void FillStartingWallet()
    {
        foreach (var (type, amount) in defaultValues)
            currencies.SetValue(type, amount);
    }

    private void Restore(SaveManager.PlayerSavedData saved)
    {
        currentLevelProgression = saved.levelProgression;
        currencies = new(saved.currencies);
        healthKitAmount = saved.GetConsumableCount(SaveManager.HealthKit);
        chestRoomKeysAmount = saved.GetConsumableCount(SaveManager.Keys);
        onBoardingEquipFinished = saved.tutorialsState.equipDone;
        onBoardingUpgradeFinished = saved.tutorialsState.upgradeDone;
        facebookPopupDisplayed = saved.facebookPopupState;
        RestoreWeapons(saved);
        RestoreCharacters(saved);
        Migrate(saved);
    }

    /// <summary>
    /// Pays at once what a decided win owes, as the next launch would: for a level that is left before its panels, whose
    /// menu then shows the level after it.
    /// </summary>
    public void CollectLeftWin()
    {
        using var together = Preferences.Together();
        if (CollectUnpaidWin())
            SaveManager.TriggerSave(SaveFlags.Currencies | SaveFlags.LevelProgression | SaveFlags.WeaponData);
    }

    /// <summary>Pays what a crash after a win kept its panels from paying. The save that follows stores it.</summary>
    private bool CollectUnpaidWin()
    {
        if (UnpaidWin.Collect() is not { } owed)
            return false;

        var counted = currentLevelProgression;
        currentLevelProgression = int.Max(currentLevelProgression, owed.Level);
        CurrentCurrencies.Add(Currencies.CurrencyType.Dollars, owed.Dollars);
        CurrentCurrencies.Add(Currencies.CurrencyType.Dollars, owed.District);
        if (CurrentWeaponProgression.GetProgression(owed.Weapon) is { isLocked: true } weapon)
        {
            weapon.Unlock();
            CurrentWeaponProgression.SetUnlockNotification(owed.Weapon, true);
        }

        // A level that finished has counted itself by the time its panels pay, so only a count raised here is one it never told.
        if (currentLevelProgression > counted)
            OnUnfinishedWinCounted?.Invoke(currentLevelProgression);
        return true;
    }

    private void RestoreWeapons(SaveManager.PlayerSavedData saved)
    {
        foreach (var (name, level) in saved.weapons)
        {
            var record = currentWeaponProgression.GetProgression(name)!;
            record.Unlock();
            record.level = level;
        }

        currentWeapon = RetrieveWeapon(saved.equippedWeapon);
    }

    private void RestoreCharacters(SaveManager.PlayerSavedData saved)
    {
        foreach (var text in saved.serializedCustomizationItemProgression)
            currentCustomizationProgression.ApplySerializedData(text);
        foreach (var text in saved.serializedCharactersProgression)
            currentCharactersProgression.ApplySerializedData(text);

        if (saved.currentCharacterSelection is { Length: > 0 } selection)
        {
            currentCharacterId = currentCharactersProgression.GetCharacterProgression(selection)?.characterId
                ?? SaveManager.Drop(SaveManager.CharacterSelectionId, selection, startingCharacterId);
        }
    }

    /// <summary>
    /// The old level never lowers the hero's own: a save that came back from an older version still holds the levels that were
    /// bought since, which that version neither knew nor changed.
    /// </summary>
    private void Migrate(SaveManager.PlayerSavedData saved)
    {
        var age = SaveManager.CompareBuildVersionNumbers(saved.gameVersion, HeroLevelsVersion);
        var hero = currentCharactersProgression.GetCharacterProgression(startingCharacterId)!;
        if (age == SaveManager.VersionComparisonResult.Anterior && saved.characterStats.characterLevel is > 0 and var level)
            hero.SetLevel(int.Max(hero.level, level));
    }
}
