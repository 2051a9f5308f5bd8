/*
 * Checks the rules of the game's catalogues: weapons, difficulty, shop, chest prizes, cities and
 * avatars. Each test runs in a launch of its own, loads a profile or boots to the menu where it
 * needs one, then reads either the shipped catalogue or a small table built on the spot. Remote
 * values are planted through LMRemoteConfig before the lookup that should take them up. Bad input
 * is expected to be logged and skipped, which ExpectError confirms, while the good entries around
 * it still count.
 */
using Lumora;
using static Corlisk.SaveManager;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Remote_prices_apply_once_and_bad_elements_are_dropped() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        string[] others = ["Ironside", "Thunderclap", "Jackhammer", "Duchess"];
        var authored = others.Select(Player.GetWeaponPrice).ToList();

        // Only the first Longhorn element counts: its price is 0, not 9, and its upgrade costs 100
        // + 50 = 150. The other four weapons keep their authored prices, since their elements hold
        // a word, a negative number or too few fields.
        LMRemoteConfig.OverrideDefaultValue(
            "Weapons_Economy_Override",
            "Longhorn;0;100;50|Longhorn;9;9;9|Ironside;free;1;1|Thunderclap;-5;1;1|Jackhammer;7|Duchess;7;-1;1|");
        Assert.Equal((0, 150), (Player.GetWeaponPrice("Longhorn"), Player.GetWeaponUpgradeCost("Longhorn")));
        Assert.Equal(authored, others.Select(Player.GetWeaponPrice));
        Assert.Equal(4, host.ExpectError("Error parsing Weapon Override"));
        host.ExpectError("Unable to parse variable free");

        // The override was already taken up by the lookups above, so a later value leaves the
        // price at 0.
        LMRemoteConfig.OverrideDefaultValue("Weapons_Economy_Override", "Longhorn;1;1;1");
        Assert.Equal(0, Player.GetWeaponPrice("Longhorn"));
    });

    [Fact]
    public void A_weapon_looked_up_at_every_frame_comes_at_its_remote_price_without_allocating() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        LMRemoteConfig.OverrideDefaultValue("Weapons_Economy_Override", "Longhorn;3;100;50");
        var weapons = WeaponList.Instance;
        // This first lookup must stay ahead of the measurement: it takes up the remote price, work
        // that may allocate.
        Assert.Equal(3, weapons.GetWeaponData("Longhorn")!.price);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var looked = weapons.GetWeaponData("Longhorn");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("Longhorn", 3), (looked!.WeaponName, looked.price));

        Assert.Null(weapons.GetWeaponData("Peashooter"));
        host.ExpectError("Unable to find Weapon Data");
    });

    [Fact]
    public void Difficulty_rows_apply_above_their_index_and_take_remote_changes() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        // The rows are out of order and two share index 5. A row applies to levels strictly above
        // its index, and the later of two equals wins: level 5 still gets the default 1, levels 6
        // and 10 get 5, and level 11 gets 8.
        var table = new LevelsDifficultyDatabase { opponentsDifficulty = [Row(10, life: 8), Row(5, life: 4), Row(5, life: 5)] };
        float[] Lives(params int[] levels) => [.. levels.Select(level => table.RetrieveOpponentDifficulty(level).lifepointMultiplier)];

        Assert.Equal([1, 1, 5, 5, 8], Lives(0, 5, 6, 10, 11));
        // Levels 0 and 5 both fell back to the default, yet it is logged once.
        Assert.Equal(1, host.ExpectError("default difficulty"));

        // The fields are index, attack, life and sniper. Remote rows join the authored ones or
        // replace those of the same index: level 11 now gets 9 instead of 8. The last row is
        // dropped for its life of 0, so level 7, not above 7, still gets the authored 5.
        LMRemoteConfig.OverrideDefaultValue("Opponents_Difficulty", "0;2;3;1|7;1;6.5;1|10;1;9;1|5;1;0;1");
        Assert.Equal([3, 5, 6.5f, 9], Lives(5, 7, 8, 11));
        Assert.Equal(2, table.RetrieveOpponentDifficulty(0).attackDamagesMultiplier);

        static LevelsDifficultyDatabase.LevelDifficultyData Row(int index, float life) =>
            new() { levelIndex = index, lifepointMultiplier = life };
    });

    [Theory]
    [InlineData("4;1;1e39;1")]
    [InlineData("4;Infinity;1;1")]
    [InlineData("4;1;1;1e39")]
    public void A_remote_difficulty_row_past_any_number_is_dropped(string row) => Launch.Fresh(host =>
    {
        host.BootToMenu();
        LMRemoteConfig.OverrideDefaultValue("Opponents_Difficulty", "0;2;3;1|" + row);
        // Level 6 lies above index 4, so the bad row would win if it were kept; the values of row
        // 0 show that it was dropped.
        var difficulty = new LevelsDifficultyDatabase().RetrieveOpponentDifficulty(6);
        Assert.Equal(
            (2f, 3f, 1f), (difficulty.attackDamagesMultiplier, difficulty.lifepointMultiplier, difficulty.sniperDamagesMultiplier));
    });

    [Fact]
    public void Owned_weapons_take_the_first_unlock_levels_and_too_few_levels_do_not_throw() => Launch.Fresh(host =>
    {
        host.LoadProfile((LevelProgressionId, 6), ("Ironside", 1), ("Duchess", 1));
        var weapons = WeaponList.Instance;
        Assert.Equal((2, 9), (weapons.GetUnlockLevel("Ironside"), weapons.GetUnlockLevel("Typewriter")));

        weapons.weaponUnlockLevels = [3, 6, 10, 12];
        // New levels take effect only once the list is rebuilt. A weapon left without a level
        // reports -1.
        weapons.BuildWeaponUnlockList();

        host.ExpectError("Jackhammer (NotEnoughUnlockLevels)");
        string[] names = ["Ironside", "Typewriter", "Longhorn", "Jackhammer", "Bulldog", "Duchess", "Nightingale"];
        Assert.Equal([3, 6, 10, -1, -1, -1, -1], names.Select(weapons.GetUnlockLevel));
        Assert.Equal("Typewriter", weapons.GetNextUnlockWeaponName());
        // At level count 6 Typewriter, due at 6, is still the next weapon, so the last level
        // passed is 3; the search from 6 looks strictly beyond it and finds 10.
        Assert.Equal((3, 10), (weapons.GetLastUnlockedLevel(), weapons.GetNextUnlockLevel(6)));
    });

    [Fact]
    public void A_bundle_grants_all_its_known_contents_and_then_counts_as_bought() => Launch.Fresh(host =>
    {
        var player = host.LoadProfile((LevelProgressionId, 9));
        var shop = ShopCatalog.Instance;
        var bundle = (BundleItem)shop.GetBuyableItem(shop.GetShopWeaponItemId("Maestro"))!;
        // The unknown id goes first, to show that the grant continues past it to the real
        // contents.
        bundle.contentIds.Insert(0, "gone");
        Assert.False(shop.IsItemBought(bundle));

        bundle.ItemBoughtCallback();

        host.ExpectError("gone");
        Assert.True(shop.IsItemBought(bundle));
        Assert.Equal("Maestro", Preferences.GetString(EquippedWeaponId));
        Assert.Equal(["Maestro"], player.CurrentWeaponProgression.GetUnlockedWeaponNames());
        Assert.True(player.GetCurrencyAmount(Currencies.CurrencyType.Dollars) > 0);
        // Currency can be bought again and again, so it never counts as bought, even after the
        // bundle paid out dollars.
        Assert.DoesNotContain(shop.GetItemsOfType<CurrencyItem>(), shop.IsItemBought);
    });

    [Fact]
    public void The_big_prize_is_the_first_hat_that_can_still_be_won() => Launch.Fresh(host =>
    {
        // 'Avalaible' is spelled as the saved profile has it; keep it so.
        host.LoadProfile((LevelProgressionId, 9), (CustomizationProgressionId, "Fez:Avalaible:0|"));
        var room = new ChestRoomDatabase { prizeHats = ["Fez", "Gone", "Cloche", "Crown", "TopHat"] };

        Assert.Equal("Crown", room.GetHatPrize()?.id);
        host.ExpectError("Gone");

        ChestRoomDatabase.SaveValue(ChestRoomDatabase.CooldownType.KeySeen, 6, triggerSave: false);
        var cooldowns = Enum.GetValues<ChestRoomDatabase.CooldownType>();
        // A cooldown that was never saved reads as -100, and the one saved without triggering a
        // write is readable at once.
        Assert.Equal([6, -100, -100], cooldowns.Select(ChestRoomDatabase.GetLastLevelIndexForCooldown));
        Assert.Equal(6, Preferences.GetInt("FLAG_KeyLastLevelSaw"));
    });

    [Fact]
    public void A_level_takes_the_colour_of_the_boss_who_ends_its_district() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        // The colour changes between levels 9 and 10, and level 30 begins again with the first
        // one.
        var colours = Array.ConvertAll([0, 9, 10, 13, 29, 30], LevelMetaDatabase.Instance.RetrieveColorFromCurrentProgression);

        Assert.Equal("Green Green Yellow Yellow Red Green", string.Join(' ', colours));
    });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(59, 0, 59)]
    [InlineData(60, 2, 0)]
    [InlineData(99, 2, 39)]
    [InlineData(100, 3, 0)]
    public void A_level_index_walks_through_maps_of_any_size(int index, int city, int level) => Launch.Fresh(_ =>
    {
        // A district holds ten levels, so the maps have 60, 0 and 40. Index 60 skips the empty map
        // and opens city 2; index 100 is past them all, and the city index counts on to 3 instead
        // of returning to 0.
        var place = new CityDatabase { cityMaps = [MapOf(6), MapOf(0), MapOf(4)] }.RetrieveCurrentProgression(index);
        Assert.Equal((city, level), (place.currentCityIndex, place.currentLevel));
    });

    [Fact]
    public void Names_are_dealt_stably_without_touching_the_shared_generator() => Launch.Fresh(host =>
    {
        var cities = new CityDatabase { cityMaps = [MapOf(6)], retrieveDistrictNameFromMap = false };
        // Taken before any name is dealt, so that a single draw from the shared generator would
        // show below.
        var state = Rng.Shared.State;
        var city = cities.LoadCity(7);

        Assert.All(city.Families!.Chunk(2), pair => Assert.NotEqual(pair[0], pair[1]));
        Assert.Equal(cities.districtNames.Order(), city.Districts!.Order());
        Assert.Equal(city.Districts![4], cities.GetDistrictFullDisplayName(7, 4));
        Assert.Equal(state, Rng.Shared.State);

        var gap = MapOf(2);
        gap.Prototype.districts[1] = null!;
        // A district without a name gives an empty text, a missing district gives 'UNNAMED'.
        Assert.Equal(["", "UNNAMED"], new CityDatabase { cityMaps = [gap] }.GetDistrictsNames(gap, 0));

        Assert.Equal(25, new CityDatabase { cityMaps = [MapOf(0)] }.RetrieveCurrentProgression(25).currentLevel);
        host.ExpectError("There is no map to retrieve");
    });

    [Fact]
    public void The_avatar_keeps_its_hat_and_fits_it_to_each_outfit() => Launch.Fresh(host =>
    {
        host.LoadProfile();
        var stage = new SceneObject();
        var avatar = stage.Add(new PlayerAvatar { characterContainer = stage.Transform });
        var hero = AvatarCustomizationDatabase.Instance.GetPlayerCharacterModel("CH01")!;
        avatar.SetCharacterModel(hero);
        avatar.SetHat(new Template<Hat>("Hat", () => new SceneObject().Add(new Hat
        {
            positionsOverrides =
            [
                new() { overridenId = "CH01_2", position = Vector3.Up },
                new() { overridenId = "CH01", position = Vector3.Left },
            ],
        })));
        // The position is chosen by the outfit's id and not by order: the entry for CH01_2 is
        // listed first, but the hero wears CH01.
        Assert.Equal(Vector3.Left, Worn().LocalPosition);

        avatar.SetOutfit("CH01_2");
        avatar.SetCharacterModel(hero);
        host.Step();
        Assert.Equal(Vector3.Up, Worn().LocalPosition);

        // Demands exactly one hat on the stage, so one left behind by the earlier outfit fails the
        // test.
        Transform Worn() => Assert.Single(stage.FindAllInChildren<Hat>()).Transform;
    });

    private static Template<CityMap> MapOf(int districts) => new("Map", () => RectTransform.Create("Map").Owner.Add(
        new CityMap { districts = [.. Enumerable.Range(0, districts).Select(_ => new CityDistrict())] }));
}
