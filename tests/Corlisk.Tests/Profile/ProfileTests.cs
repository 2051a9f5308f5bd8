/*
 * Checks how the player's profile is loaded, changed, saved and migrated, by storing raw
 * preference values, launching the game headless and reading back either the PlayerState or the
 * preferences. Most tests go through LoadProfile, which takes the key and value pairs to store
 * beforehand; a pair for LevelProgressionId matters, because without a level count the save is
 * fresh and the other stored values are replaced by defaults. Later tests boot into a level to
 * follow the lent sniper rifle and the level bonus through retry, win and menu.
 */
using static Corlisk.Currencies.CurrencyType;
using static Corlisk.SaveManager;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class ProfileTests
{
    private const string DollarsKey = "CURRENCY_DOLLARS_ID";

    [Fact]
    public void A_profile_survives_a_crash_exactly()
    {
        // The folder is shared by both launches, so the second one reads what the first left on
        // disk.
        using var data = new TemporaryFolder();
        var before = Launch.Fresh(host =>
        {
            var player = host.LoadProfile();
            player.IncrementLevelProgression();
            player.AddCurrency(9000, Dollars);
            ShopCatalog.Instance.GetBuyableItem("weapon_duchess")!.ItemBoughtCallback();
            player.Pay(player.GetWeaponUpgradeCost("Duchess"), Dollars);
            player.CurrentWeaponProgression.AddWeaponLevel("Duchess");
            player.CurrentCustomizationProgression.GetItemProgression("Captain")!.DecreaseRemainingRewarded();
            player.CurrentCharactersProgression.AddLevel("CH02");
            TriggerSave(SaveFlags.CustomizationProgression);
            player.SetCurrentCharacter("CH02");
            player.SetCurrentOutfit("CH02", "CH02_3");
            player.SetCurrentHatId("CH02", "Fez");
            player.AddHealthKits(3);
            player.AddChestRoomKeys(2);
            player.FinishedEquipOnboarding();
            player.DisplayedFacebookPopup();
            // The crash comes before the description, so what was in memory is compared with what
            // the next launch can load.
            host.Crash();
            return Describe(player);
        }, data);

        // These two lines prove that the changes took hold; otherwise two equal default profiles
        // would satisfy the comparison. Captain starts at 2, so one decrease leaves 1.
        Assert.Contains("CH02:2:CH02_3:Fez", before);
        Assert.Contains("Captain:Locked:1", before);
        Assert.Equal(before, Launch.Fresh(host => Describe(host.LoadProfile()), data));
    }

    [Fact]
    public void A_save_stays_fresh_until_the_level_count_is_stored() => Launch.Fresh(host =>
    {
        var player = host.LoadProfile((DollarsKey, 7777), ("Longhorn", 3));

        // No level count was stored, so the 7777 dollars and the level 3 Longhorn are not taken
        // over, and the defaults are written in their place.
        Assert.Equal(player.defaultValues[Dollars], Preferences.GetInt(DollarsKey));
        Assert.True(player.CurrentWeaponProgression.IsWeaponLocked("Longhorn"));
        Assert.StartsWith("CH01:1:CH01_1:Fedora|CH02:1:", Preferences.GetString(CharacterDataId));
        Assert.True(FreshSave);
        TriggerSaveProgression(levelIncrementOffset: false);
        Assert.False(FreshSave);
    });

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(3, false)]
    public void A_level_count_of_minus_one_is_still_a_fresh_save(int stored, bool fresh) => Launch.Fresh(_ =>
    {
        Store((LevelProgressionId, stored));
        Assert.Equal(fresh, FreshSave);
    });

    [Fact]
    public void Only_the_consumables_that_the_player_has_some_of_are_loaded() => Launch.Fresh(host =>
    {
        host.LoadProfile();
        // Stored after the profile has loaded, so LoadSavedData has to read these from the
        // preferences. The kit count of zero makes no entry, and asking for the missing entry
        // still gives 0.
        Store((LevelProgressionId, 2), ("CONSUMABLE_HEALTHKIT_COUNT", 0), ("CONSUMABLE_KEYS_COUNT", 4));

        var saved = LoadSavedData(WeaponList.Instance);
        Assert.Equal(new Dictionary<string, int> { ["Keys"] = 4 }, saved.consumables);
        Assert.Equal((0, 4), (saved.GetConsumableCount("HealthKit"), saved.GetConsumableCount("Keys")));
    });

    [Fact]
    public void Nothing_is_saved_before_the_profile_has_loaded() => Launch.Fresh(_ =>
    {
        Store((LevelProgressionId, 12), (DollarsKey, 900));
        // This PlayerState was added without LoadProfile, so its wallet does not hold the stored
        // 900. If either save went through, the 12 or the 900 would be overwritten.
        new SceneObject().Add<PlayerState>().AddCurrency(5, Dollars);
        TriggerSaveAll();
        TriggerSaveProgression(levelIncrementOffset: true);

        Assert.Equal((12, 900), (Preferences.GetInt(LevelProgressionId), Preferences.GetInt(DollarsKey)));
    });

    /// <summary>
    /// The character data says level 2, and the old key wins only when the version is old and its
    /// level is higher: 4 replaces 2, but 1 does not. "1.10" must be compared by number, since as
    /// text it would sort before "1.5.2" and migrate wrongly. "1.6b" shows that a version with a
    /// letter does not migrate either.
    /// </summary>
    [Theory]
    [InlineData("1.5.2", 4, 4)]
    [InlineData("1.5.2", null, 2)]
    [InlineData("1.5.2", 1, 2)]
    [InlineData("1.6", 4, 2)]
    [InlineData("1.10", 4, 2)]
    [InlineData("1.6b", 4, 2)]
    public void Only_an_old_save_with_the_old_key_migrates(string version, int? oldLevel, int expected) => Launch.Fresh(host =>
    {
        if (oldLevel is { } level)
            Store((PlayerCharacterLevelId, level));
        host.LoadProfile((LevelProgressionId, 5), (GameVersionId, version), (CharacterDataId, "CH01:2:CH01_1:Fedora|"));

        Assert.StartsWith($"CH01:{expected}:", Preferences.GetString(CharacterDataId));
        // The version is brought up to date whether or not anything migrated.
        Assert.Equal(App.Version, Preferences.GetString(GameVersionId));
    });

    [Theory]
    [InlineData(LevelProgressionId, "twelve")]
    [InlineData(LevelProgressionId, -4)]
    [InlineData(LevelProgressionId, int.MaxValue)]
    [InlineData("CURRENCY_GOLD_ID", -3)]
    [InlineData("CONSUMABLE_KEYS_COUNT", "many")]
    [InlineData("Bulldog", -7)]
    [InlineData(EquippedWeaponId, 3)]
    [InlineData(CharacterSelectionId, "CH99")]
    [InlineData(CharacterDataId, 17)]
    [InlineData(CharacterDataId, "CH01:-2:Gone:Gone|")]
    [InlineData(CharacterDataId, "CH01:1:CH03_2:Fedora|")]
    [InlineData(CustomizationProgressionId, "Fez:7:3|")]
    [InlineData(CustomizationProgressionId, "Fez:Locked:-2|")]
    [InlineData("PROGRESSION_UNPAID_WIN", 7)]
    [InlineData("PROGRESSION_UNPAID_WIN", "x:-1:|;NaN|")]
    [InlineData("PROGRESSION_UNPAID_WIN", "1:300:0:Town:")]
    public void An_unusable_value_is_dropped_aloud_and_the_rest_is_kept(string key, object garbled) => Launch.Fresh(host =>
    {
        // The garbled pair comes last so that it replaces an earlier one with the same key, as in
        // the rows for the level count. An unusable level count falls back to 0 without making the
        // save fresh, which is why the 900 dollars and the Longhorn must survive it.
        var player = host.LoadProfile((LevelProgressionId, 0), (DollarsKey, 900), ("Longhorn", 3), (key, garbled));

        Assert.Contains(host.Log, entry => entry.Message.StartsWith("Unable to use the stored"));
        Assert.Equal((900, 3), (player.GetCurrencyAmount(Dollars), player.CurrentWeaponProgression.GetWeaponLevel("Longhorn")));
        Assert.Equal((0, 0, 0), (player.CurrentLevelProgression, player.GetCurrencyAmount(Gold), player.ChestRoomKeysAmount));
        Assert.Equal("Bulldog", player.CurrentWeapon.Prototype.weaponName);
        Assert.Equal(1, player.CurrentWeaponProgression.GetWeaponLevel("Bulldog"));
        Assert.Equal(("CH01", "CH01_1", "Fedora"), (player.CurrentCharacterId, player.CurrentOutfitId, player.CurrentHatId));
        // Fez costs 3 by default, so the rows with an unknown state or a count of -2 must both
        // come back to this.
        Assert.Equal("Fez:Locked:3", player.CurrentCustomizationProgression.GetItemProgression("Fez")!.Serialize());
    });

    /// <summary>
    /// The lower remaining count wins: Captain stored at 9 loads as 2, its present price, while
    /// Rancher stored at 1 stays at 1. An item already available stays so, and one that is now
    /// available from the start, like Fedora, opens despite its stored lock. The spelling
    /// "Avalaible" is part of the saved format and has to match.
    /// </summary>
    [Theory]
    [InlineData("Rancher:Locked:1", "Rancher:Locked:1")]
    [InlineData("Captain:Locked:9", "Captain:Locked:2")]
    [InlineData("Rancher:Avalaible:0", "Rancher:Avalaible:0")]
    [InlineData("Fedora:Locked:3", "Fedora:Avalaible:0")]
    public void A_stored_item_keeps_the_better_of_its_old_and_new_price(string stored, string loaded) => Launch.Fresh(host =>
    {
        var items = host.LoadProfile((LevelProgressionId, 1), (CustomizationProgressionId, stored + "|")).CurrentCustomizationProgression;
        Assert.Contains(loaded, items.Progression.Select(item => item.Serialize()));
    });

    [Fact]
    public void The_wallet_never_goes_below_zero_and_paying_saves_nothing() => Launch.Fresh(host =>
    {
        var player = host.LoadProfile((LevelProgressionId, 1), (DollarsKey, 100));
        List<string> heard = [];
        PlayerState.OnCurrencyChanged += (type, amount) => heard.Add($"{type} {amount}");
        PlayerState.OnMoneyChanged += (before, after) => heard.Add($"{before} to {after}");

        // Of 100 dollars, 101 is too much and a negative price is refused, so only the 60 is taken
        // and 40 remain. The preference still says 100, because Pay does not write it.
        Assert.Equal([false, false, true], [player.Pay(101, Dollars), player.Pay(-10, Dollars), player.Pay(60, Dollars)]);
        Assert.Equal(100, Preferences.GetInt(DollarsKey));
        // 40 - 500 would give -460, which is refused with an error and leaves 40. AddCurrency does
        // save, so the preference catches up with the earlier payment.
        player.AddCurrency(-500, Dollars);
        player.AddCurrency(5, Gold);

        host.ExpectError("Trying to set invalid value for currency : [val:-460:Dollars]");
        // No "100 to 40" is heard, so a listener that has to follow payments needs
        // OnCurrencyChanged rather than OnMoneyChanged.
        Assert.Equal(["Dollars 40", "Dollars 40", "40 to 40", "Gold 5"], heard);
        Assert.Equal(40, Preferences.GetInt(DollarsKey));
        Assert.False(player.ConsumeHealthKits(1));
    });

    [Fact]
    public void Combat_numbers_follow_levels_bonus_and_difficulty() => Launch.Fresh(host =>
    {
        var player = host.LoadProfile((LevelProgressionId, 6), ("Bulldog", 3), (CharacterDataId, "CH01:3|"));
        // The higher level comes first on purpose: a level 3 owner must get the level 2 upgrade
        // and not the 100 that belongs to level 4.
        StatUpgrade[] unsorted = [new() { level = 4, value = 100 }, new() { level = 2, value = 7.9f }];
        foreach (var weapon in WeaponList.Instance.weaponDatas)
            weapon.stats = new() { damage = 30, damageUpgrades = unsorted, rateOfFire = 120 };
        // The profile stands at level 6 and the only entry is for index 5; its factor applies to
        // the sniper rifle alone.
        LevelsDifficultyDatabase.Instance.opponentsDifficulty = [new() { levelIndex = 5, sniperDamagesMultiplier = 1.5f }];
        var heroes = CharacterStatsDatabase.Instance;
        heroes.characterStats[0].stats = new() { healthUpgrades = unsorted, reloadSpeed = 150 };
        (heroes.startReload, heroes.maxReload) = (new() { reloadSpeed = 100, mult = 1 }, new() { reloadSpeed = 200, mult = 2 });

        // Bulldog has 30 + 7.9 = 37.9, cut to 37; Nightingale has 30 * 1.5 = 45; and 120 shots a
        // minute leave 0.5 seconds between two.
        Assert.Equal((37f, 45f, 0.5f), (player.GetDamage("Bulldog"), player.GetDamage("Nightingale"), player.GetFiringInterval("Bulldog")));
        // A reload speed of 150 lies halfway between 100 and 200, so its factor lies halfway
        // between 1 and 2; 900 is held at the upper end.
        Assert.Equal((107, 1.5f, 2f), (player.GetPlayerMaxHealth(), player.GetReloadFactor(), heroes.GetReloadFactor(900)));
        player.ApplyBonus(new(2, WeaponStats.StatType.Damage));
        // The bonus doubles the uncut damage, 37.9 * 2 = 75.8, and only then is the fraction
        // dropped. Cutting first would give 74.
        Assert.Equal(75, player.GetDamage("Bulldog"));
    });

    [Fact]
    public void A_sniper_level_lends_its_rifle_and_a_bonus_lasts_through_a_retry_until_the_win() => Launch.Fresh(host =>
    {
        host.BootToLevel(3);
        // On a sniper level the weapon in hand and the equipped weapon differ; code that needs the
        // player's own choice must read CurrentEquippedWeapon.
        Assert.Equal("Nightingale", Player.CurrentWeapon.Prototype.weaponName);
        Assert.Equal("Bulldog", Player.CurrentEquippedWeapon.Prototype.weaponName);

        Player.ApplyBonus(new(2, WeaponStats.StatType.Damage));
        Flow.ReloadCurrentLevel();
        host.WaitForScene();
        Assert.True(Player.HaveLevelBonus);

        LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
        // The requested state is given a frame to take effect before the bonus is looked at.
        host.Step();
        Assert.False(Player.HaveLevelBonus);
    });

    [Fact]
    public void Only_owned_affordable_weapons_below_their_last_level_are_upgradable() => Launch.Fresh(host =>
    {
        // Bulldog and Jackhammer are owned and still left out: there must be a next level, and the
        // 1000 dollars must cover it.
        var player = host.LoadProfile((LevelProgressionId, 1), (DollarsKey, 1000), ("Bulldog", 10), ("Typewriter", 2), ("Jackhammer", 9));
        Assert.Equal(["Typewriter"], player.CurrentWeaponProgression.GetUpgradableWeaponNames());
    });

    [Fact]
    public void The_sniper_rifle_is_only_lent_and_the_bonus_lasts_through_a_retry() => Launch.Fresh(host =>
    {
        host.BootToLevel(3);
        Player.ApplyBonus(new(2, WeaponStats.StatType.Damage));
        // Even choosing the lent rifle by name must not make it the player's own: the menu below
        // finds Bulldog again.
        Player.SetCurrentWeapon("Nightingale");
        Flow.ReloadCurrentLevel();
        host.WaitForScene();
        Assert.Equal(("Nightingale", true), (Player.CurrentWeapon.Prototype.weaponName, Player.HaveLevelBonus));

        LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
        Flow.LoadMainMenu();
        host.WaitForScene();
        Assert.Equal(("Bulldog", false), (Player.CurrentWeapon.Prototype.weaponName, Player.HaveLevelBonus));
    });

    /// <summary>
    /// Flattens the profile into text so that two launches can be compared in one assertion. The
    /// crash test notices only what is listed here, so new saved state needs a line of its own.
    /// </summary>
    private static string Describe(PlayerState player) => string.Join('\n',
    [
        $"{player.CurrentLevelProgression} {player.HealthKitAmount} {player.ChestRoomKeysAmount} {player.CurrentEquippedWeapon}",
        $"{player.CurrentCharacterId} {player.CurrentOutfitId} {player.CurrentHatId}",
        $"{player.OnBoardingEquipFinished} {player.OnBoardingUpgradeFinished} {player.FacebookPopupDisplayed}",
        .. player.CurrentCurrencies.Values.Select(held => held.ToString()),
        .. player.CurrentWeaponProgression.Progressions.Select(weapon => $"{weapon.weaponName} {weapon.level} {weapon.isLocked}"),
        .. player.CurrentCharactersProgression.CharacterLevels.Select(hero => hero.Serialize()),
        .. player.CurrentCustomizationProgression.Progression.Select(item => item.Serialize()),
    ]);
}
